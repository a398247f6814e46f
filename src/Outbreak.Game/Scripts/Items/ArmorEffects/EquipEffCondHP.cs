namespace Outbreak.Game;

/// <summary>Holds while the wearing hero's hit points, as a share of the maximum, compare as set; on anyone else it always holds.</summary>
public class EquipEffCondHP : EquipEffectCondition
{
    public float hpPercentage;
    public ConditionEquality equality;
    public Armor? armor;

    // The maximum the share is taken of counts the piece's own maximum bonus only if this condition holds,
    // so a piece that makes its maximum depend on its hit points would ask itself again; the inner question
    // is answered "no", leaving its bonus out of the maximum it is measured against.
    private bool asking;

    protected override void Awake() => armor = GetComponentInParent<Armor>();

    public override bool MeetCondition()
    {
        if (armor?.owner is not Hero hero) return true;
        if (asking) return false;
        asking = true;
        try
        {
            return MeetEquality(hero.HpPercentage(), hpPercentage, equality);
        }
        finally
        {
            asking = false;
        }
    }

    public override string GetFullDesc() => describe("IfHP", equality, hpPercentage);
}
