using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The twins' shared fate: each falls as if dead while the other stands; the one that falls while the
/// other lies dead takes both down for good and leaves the one Zombie Key of the pair.
/// </summary>
public static class GeminiTwins
{
    /// <summary>How long a fallen twin lies before it acts (and lies on) again.</summary>
    public const int FallTime = 1000;
    public const string KeyName = "Zombie Key";

    /// <summary>The other twin while it exists; a twin whose id no longer resolves counts as dead.</summary>
    public static Mob? find(string twinId) => ObjRef.FindObj<Mob>(twinId) is { } twin && Alive.Is(twin) ? twin : null;

    /// <summary>
    /// True when both died: the dying twin's death, its twin's, the key on the dying twin's cell (taken
    /// before anything died), and the banner once. False when the dying twin only fell.
    /// </summary>
    public static bool die(Mob self, BossCore core, IGeminiTwin me, string twinId, BaseObject? killer)
    {
        var twin = find(twinId);
        if (twin != null && !twin.isDead()) return false;
        var cell = self.pos;
        me.dieForReal(killer);
        if (twin is IGeminiTwin other) other.dieForReal(killer);
        dropBossLoots(self, cell);
        core.slainEffect();
        return true;
    }

    /// <summary>Unless the aspect is a hologram, a Zombie Key scattered from its cell.</summary>
    public static void dropBossLoots(Mob aspect, int cell)
    {
        if (aspect.isHologram || aspect.getWorld() is not { } world) return;
        world.createItemInCell(KeyName, cell, 1)?.dropAround(cell, interact: false, playAnim: true, aspect);
    }
}
