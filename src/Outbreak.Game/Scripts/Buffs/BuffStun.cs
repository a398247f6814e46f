using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The owner loses its turns while it lasts; the turn step reads it.</summary>
public class BuffStun : Buff
{
    private readonly ResistedDuration resisted = new();

    public BuffStun()
    {
        buffType = BuffType.Stun;
        duration = 3000;
    }

    public override void apply()
    {
        base.apply();
        duration = resisted.apply(duration, owner?.debuffResistance ?? 0f);
        showIcon(false);
    }

    public override bool check() => expiredHidingIcon();

    public override void load(SaveReader reader)
    {
        base.load(reader);
        resisted.loaded(duration, owner?.debuffResistance ?? 0f);
    }
}
