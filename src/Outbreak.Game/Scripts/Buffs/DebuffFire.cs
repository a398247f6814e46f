namespace Outbreak.Game;

/// <summary>Flames lick the owner; the second fire shows on it at every check.</summary>
public class DebuffFire : BuffHP
{
    public DebuffFire() => buffType = BuffType.FireDebuff;

    public override bool check()
    {
        if (expiredHidingIcon()) return true;
        if (owner != null) Effects.fire2(owner.transform);
        return false;
    }
}
