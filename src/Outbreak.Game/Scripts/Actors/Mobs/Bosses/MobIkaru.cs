using RogueLevel;

namespace Outbreak.Game;

/// <summary>A protection boss that sends a worker each wave, and two spitfires with it once the hero is helping.</summary>
public class MobIkaru : MobKQ
{
    public const string SpitfireName = "Spitfires α";
    public const string WorkerName = "Worker";

    protected override int dialogueDesignId => 1012;
    protected override string? bossMusic => "boss joker";

    protected override void callWave(Room room)
    {
        if (isProtectionMode)
            for (var i = 0; i < 2; i++) spawnMob(SpitfireName, core.cellInRoom(room));
        spawnMob(WorkerName, core.cellBesideWall(room));
    }

    /// <summary>Spitfires are announced as every follower is; a worker comes quietly.</summary>
    public Mob? spawnMob(string mobName, int cell) => callFollower(mobName, cell, mobName != WorkerName);

    protected override bool huntsNow() => turnCounter % TurnsPerDesicion > 4;
}
