using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game;

/// <summary>The owner cannot step while it lasts (its move speed is -1); ice covers it.</summary>
public class BuffFreeze : Buff
{
    /// <summary>The ice on the owner, returned to the effect pool when the freeze ends.</summary>
    public GameObject? effectObj;
    private readonly ResistedDuration resisted = new();

    public BuffFreeze()
    {
        buffType = BuffType.Freeze;
        duration = 8000;
    }

    public override void apply()
    {
        base.apply();
        duration = resisted.apply(duration, owner?.debuffResistance ?? 0f);
        showIcon(false);
        Feedback.playSE("icebolt");
        // A freeze applied again keeps the ice it has.
        if (!Alive.Is(effectObj) && owner != null) effectObj = Effects.freeze(owner.transform);
    }

    public override bool check()
    {
        if (!expiredHidingIcon()) return false;
        melt();
        return true;
    }

    public override void onDestroy() => melt();

    public override void load(SaveReader reader)
    {
        base.load(reader);
        resisted.loaded(duration, owner?.debuffResistance ?? 0f);
    }

    private void melt()
    {
        if (Alive.Is(effectObj)) Pool.Despawn(effectObj);
        effectObj = null;
    }
}
