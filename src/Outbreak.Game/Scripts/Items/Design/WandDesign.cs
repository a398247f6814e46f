namespace Outbreak.Game;

public class WandDesign : EquipmentDesign
{
    public int capacity;
    public int chargeTime;
    public string damage = "";
    /// <summary>Multiplies the attack time a cast costs; must be above 0.</summary>
    public float speed;
    public string bullet = "";
    public string sound = "";

    public override bool Validate() => Design.checkSpeed(name, speed);
}
