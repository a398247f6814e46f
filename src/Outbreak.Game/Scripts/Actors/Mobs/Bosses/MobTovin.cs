using RogueLevel;

namespace Outbreak.Game;

/// <summary>A protection boss whose fans come in four waves and whose help stuns them; it hunts on three of every eight counts.</summary>
public class MobTovin : MobKQ
{
    public override int MaxWave => 4;

    protected override int dialogueDesignId => 1010;
    protected override string followerName => "Super Fans II";
    protected override string? bossMusic => "boss pharaoh";

    protected override void helpHero()
    {
        if (turnCounter % 5 != 0 || RandomExt.Float() >= 0.5f) return;
        foreach (var id in fanIds)
            if (ObjRef.FindObj<Mob>(id) is { } follower) BossCore.give(follower, Buff.BuffType.Stun, 3000);
    }

    protected override bool huntsNow() => turnCounter % TurnsPerDesicion > 4;

    public void spawnMobs(RegularLevel level, Room room, string mobName, int num)
    {
        for (var i = 0; i < num; i++) callFollower(mobName, core.cellBesideWall(room), true);
    }

    protected override void callWave(Room room)
    {
        if (world?.level is RegularLevel level) spawnMobs(level, room, followerName, isProtectionMode ? 3 : 1);
    }
}
