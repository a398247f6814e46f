namespace Outbreak.Game;

/// <summary>A pet's design. The design data holds none; pets take theirs from where they are made.</summary>
public class PetDesign : CharDesign
{
    public int attackBonus;
    public int AC;
    /// <summary>"normal" selects the pet's normal behaviour.</summary>
    public string ai = "";
    public int attackRange;
    public string bullet = "";
}
