/*
 * Scales by one plus the talent's value: 100 with 0.25 gives 125.
 */
namespace Outbreak.Game;

public class AttributeModifierByRate : AttributeModifier
{
    public override float Apply(float attribute, float modifyValue) => attribute * (1 + modifyValue);
}
