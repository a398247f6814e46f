namespace Outbreak.Game;

/// <summary>A weapon: dice, attack speed, critical bonus and the material its hits sound like.</summary>
public class WeaponDesign : EquipmentDesign
{
    /// <summary>Dice text such as "2d6+1".</summary>
    public string damage = "";
    /// <summary>Multiplies the wielder's attack time; must be above 0.</summary>
    public float speed;
    public float critical;
    /// <summary>"ColdSteel", "Gas", "Arrow", "GunBullet", "Explosion" or "Blunt".</summary>
    public string soundMaterial = "";

    public override bool Validate() => Design.checkSpeed(name, speed);
}
