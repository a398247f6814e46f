/*
 * Adds range, bullet and firing sound to the inherited weapon data.
 */
namespace Outbreak.Game;

public class RangedWeaponDesign : WeaponDesign
{
    public int range;
    public string bullet = "";
    public string fireSound = "";
}
