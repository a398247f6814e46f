namespace Outbreak.Game;

/// <summary>Armour carries its attribute numbers in the data; the bonuses that count come from its effect components.</summary>
public class ArmorDesign : EquipmentDesign
{
    public int HP;
    public int STR;
    public int ACC;
    public int CRI;
    public int AC;
    public int SPEED;
    public int ATK_SPD;
    public int INF_SPD;
}
