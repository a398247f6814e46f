namespace Outbreak.Game;

/// <summary>A weapon that strikes a neighbouring cell.</summary>
public class MeleeWeapon : Weapon
{
}
