namespace Outbreak.Game;

/// <summary>Acid eats at the owner; it shows on it at every check.</summary>
public class DebuffCorrosion : BuffHP
{
    public DebuffCorrosion() => buffType = BuffType.CorrosionDebuff;

    public override bool check()
    {
        if (expiredHidingIcon()) return true;
        if (owner != null) Effects.acidDamage(owner.transform);
        return false;
    }
}
