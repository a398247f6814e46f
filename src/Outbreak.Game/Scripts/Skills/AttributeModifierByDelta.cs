/*
 * Adds the talent's value to the attribute: 10 with -3 gives 7.
 */
namespace Outbreak.Game;

public class AttributeModifierByDelta : AttributeModifier
{
    public override float Apply(float attribute, float modifyValue) => attribute + modifyValue;
}
