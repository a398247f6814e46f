using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Bosses;

/// <summary>Every boss of the boss tables, on the floor it guards, fought to its end: the key falls and opens the exit.</summary>
public class BossFightTests : GameSceneFixture
{
    private readonly Action<LogLevel, string> previousSink = Log.Sink;
    private readonly List<string> logged = new();

    public BossFightTests() => Log.Sink = (level, message) =>
    {
        logged.Add(message);
        previousSink(level, message);
    };

    public override void Dispose()
    {
        Log.Sink = previousSink;
        base.Dispose();
    }

    public static IEnumerable<object[]> Bosses() =>
        Design.BossNamePerTire.SelectMany((row, tier) => row.Select(name => new object[] { name, 3 * (tier + 1) }));

    /// <summary>What the fight must have gone through: the forms met, and how often the boss rose again.</summary>
    private static (string[] met, int falls) Phases(string bossName) => bossName switch
    {
        "Dr. Carl001-Z" => (new[] { "Dr. Carl001" }, 0),
        "Rogue001" => (new[] { "Rogue001-Z" }, 0),
        "Rogue002" => (new[] { "Rogue002-Z" }, 0),
        "Pharaoh" => (Array.Empty<string>(), MobPharaoh.maxDieTimes),
        "Mechanic X" => (Array.Empty<string>(), 1),
        "President" => (Array.Empty<string>(), 1),
        _ => (Array.Empty<string>(), 0),
    };

    [Theory]
    [MemberData(nameof(Bosses))]
    public void The_boss_is_fought_to_its_end_and_its_key_opens_the_exit(string bossName, int depth)
    {
        StartGame(newGame: true, seed: depth * 31 + bossName.Length);
        var boss = BossFight.enterBossFloor(world, depth, bossName);
        var fight = new BossFight(host, world);
        if (boss is MobQuorrelZ quorrelZ)
        {
            // It cannot be hurt: the hero takes its quest, kills the clone and hands the quest in.
            quorrelZ.onQuestStarted();
            fight.extraTargets.Add(quorrelZ.cloneId);
            // A clone copies the hero it sees, and this hero has a hundred thousand hit points: it stays as made.
            if (ObjRef.FindObj<MobClone>(quorrelZ.cloneId) is { } clone) clone.roundToTurn = 0;
            fight.play(f =>
            {
                if (quorrelZ.isProtectionComplete() && !f.keyDropped && Outbreak.Engine.Alive.Is(quorrelZ)) quorrelZ.onQuestComplete();
            });
        }
        else fight.play();

        Assert.True(fight.keyDropped, bossName + " left no Zombie Key; " + fight.describe());
        Assert.True(fight.exitOpened, bossName + ": the exit was not opened; " + fight.describe());
        Assert.Equal(Tiles.EXIT, world.level!.map[world.level.exit].type);
        var (met, falls) = Phases(bossName);
        Assert.Superset(met.ToHashSet(), fight.bossesMet);
        Assert.True(fight.falls >= falls, bossName + " fell " + fight.falls + " times " + string.Join(" | ", fight.journal.Distinct()));
        if (bossName == "President") Assert.Contains(fight.bossesMet, n => n.StartsWith("Aspect of ", StringComparison.Ordinal));
        Assert.DoesNotContain(logged, l => l.Contains("infinite loop", StringComparison.Ordinal));
    }
}
