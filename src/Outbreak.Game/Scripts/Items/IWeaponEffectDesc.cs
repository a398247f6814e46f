namespace Outbreak.Game;

/// <summary>A weapon effect's line in its weapon's description.</summary>
public interface IWeaponEffectDesc
{
    string getDesc();
}
