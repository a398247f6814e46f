namespace Outbreak.Game;

/// <summary>Holds while the wearing hero's infection, as a share of the maximum, compares as set; on anyone else it always holds.</summary>
public class EquipEffCondInfection : EquipEffectCondition
{
    public float infection;
    public ConditionEquality equality;
    public Armor? armor;

    protected override void Awake() => armor = GetComponentInParent<Armor>();

    public override bool MeetCondition() =>
        armor?.owner is not Hero hero || MeetEquality(hero.InfectionPercentage(), infection, equality);

    public override string GetFullDesc() => describe("IfInfection", equality, infection);
}
