namespace Outbreak.Game;

/// <summary>The attributes of a chip. No array of the design data fills it: chips are armour items with an activator-chip component.</summary>
public class ChipDesign : EquipmentDesign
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
