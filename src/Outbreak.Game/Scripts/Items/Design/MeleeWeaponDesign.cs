/*
 * Adds nothing to the weapon data; the speed check is inherited.
 */
namespace Outbreak.Game;

public class MeleeWeaponDesign : WeaponDesign
{
}
