namespace Outbreak.Game;

/// <summary>
/// The design record every grid object is built from, looked up by name. Fields keep their JSON key
/// names; a key missing from the design data leaves the field empty, zero or false.
/// </summary>
public class ActorDesign
{
    /// <summary>The design's key, and the object and display name of whatever is built from it.</summary>
    public string name = "";
    /// <summary>The sprite resource name of the picture.</summary>
    public string sprite = "";
    /// <summary>When not empty, the object has a description (the localisation term of its name plus ".d").</summary>
    public string desc = "";

    /// <summary>Checks the record after loading; false with a logged reason when it cannot be used.</summary>
    public virtual bool Validate() => true;
}
