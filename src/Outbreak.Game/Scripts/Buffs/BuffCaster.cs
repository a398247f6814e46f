using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The buffs a template's object casts on a character it touches (a liquid stepped in).</summary>
public class BuffCaster : Component
{
    public BuffDesc[]? buffsToCast;

    /// <summary>Objects that are not characters take no buffs.</summary>
    public void Cast(BaseObject target)
    {
        if (target is not Character ch || buffsToCast == null) return;
        foreach (var desc in buffsToCast)
        {
            if (desc == null || ch.addBuff(desc.buffType) is not { } buff) continue;
            buff.setupFromBuffDesc(desc);
            buff.apply();
        }
    }
}
