namespace Outbreak.Game;

/// <summary>What every character design holds: level, hit points, sight, speeds and body kind.</summary>
public class CharDesign : ActorDesign
{
    /// <summary>"m" or "f" gives a random male or female first name; "c" never gets a generated dialogue.</summary>
    public string nameType = "";
    public int lvl;
    public int hp;
    public int viewDistance;
    public float moveSpeed;
    public float attackSpeed;
    /// <summary>"H", "Z", "Animal", "Plant", "Insect" or "Robot"; another value leaves the kind as it was.</summary>
    public string bioType = "";
    public string bloodType = "";
}
