namespace Outbreak.Game;

/// <summary>Poison eats at the owner; acid shows on it at every check.</summary>
public class DebuffPoison : BuffHP
{
    public DebuffPoison() => buffType = BuffType.PoisonDebuff;

    public override bool check()
    {
        if (expiredHidingIcon()) return true;
        if (owner != null) Effects.acidDamage(owner.transform);
        return false;
    }
}
