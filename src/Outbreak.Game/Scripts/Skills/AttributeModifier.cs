namespace Outbreak.Game;

/// <summary>How a talent changes a value; the base kind leaves it as it is.</summary>
public class AttributeModifier
{
    public virtual float Apply(float attribute, float modifyValue) => attribute;
}
