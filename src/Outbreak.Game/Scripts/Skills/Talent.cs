namespace Outbreak.Game;

/// <summary>A permanent upgrade bought with gene points; authored data, never changed by play.</summary>
public class Talent
{
    public TalentType type;
    public string talentName = "";
    public string desc = "";
    public int price;
    public float modifyValue;
    public AttributeModifier attributeModifier = new();
    /// <summary>The talents next to this one in the talent tree; one of them must be bought first.</summary>
    public Talent[] neighbours = Array.Empty<Talent>();
    /// <summary>The sprite resource name of the talent's icon.</summary>
    public string icon = "";
    public bool initiallyActivated;
    /// <summary>Where the talent's button sits on the tree panel, in the tree's columns and rows.</summary>
    public System.Numerics.Vector2 treePosition;

    public float Apply(float value) => attributeModifier.Apply(value, modifyValue);
}
