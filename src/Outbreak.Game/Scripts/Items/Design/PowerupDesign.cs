namespace Outbreak.Game;

public class PowerupDesign : ItemDesign
{
    /// <summary>"brain", "egg", "gold", "gene" or "toilet".</summary>
    public string type = "";
    public int effect;
}
