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

    public float Apply(float value) => attributeModifier.Apply(value, modifyValue);
}
