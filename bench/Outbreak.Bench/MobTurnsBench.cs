using BenchmarkDotNet.Attributes;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;
using Outbreak.Game;

namespace Outbreak.Bench;

/// <summary>
/// One pass of the turn engine over a crowded floor: 50, 200 or 800 mobs hunting the hero, each computing its
/// view, choosing its enemy, finding a path and stepping (animated where the hero sees it), the work of
/// every turn the hero waits through. With <see cref="ThirdRanged"/>, every third is a shooter that keeps
/// its distance and fires bullets at the hero from range. The floor is one open 64 × 48 hall with
/// pillars, the hero in the middle; every pass starts from the same places and states. The hall keeps its
/// size, so 800 mobs fill a quarter of it: many more of them than of 200 find every way on cut off by the
/// crowd in their view and search round it, which costs more per mob than walking the shared map.
/// Each iteration times a single pass after its reset, so a handful of iterations would time the code
/// before the JIT has optimised it and the caches are warm: the pass is measured in steady state, after
/// enough passes for both, whichever job runs it.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(300)]
[IterationCount(100)]
public class MobTurnsBench
{
    private const int Width = 64;
    private const int Height = 48;
    private const string Shooter = "Zoldier";

    [Params(false, true)]
    public bool ThirdRanged { get; set; }

    private World world = null!;
    private TurnMgr turns = null!;
    private Level level = null!;
    private readonly List<Mob> mobs = new();
    private readonly List<int> starts = new();
    private Action<LogLevel, string> sink = null!;

    /// <summary>How many zombies hunt; the cost should grow in step with it.</summary>
    [Params(50, 200, 800)]
    public int Mobs;

    [GlobalSetup]
    public void Setup()
    {
        // Silenced as in the other benchmarks: with this many mobs in view the voices run out, and the line
        // the sound layer writes for every dropped footstep would be timed instead of the turns.
        sink = Log.Sink;
        Log.Sink = (_, _) => { };
        // Music rendered ahead keeps a worker busy for the first seconds of a game, and every footstep
        // played meanwhile waits on it: that is start-up, not the turns measured here.
        AudioManager.renderMusicAhead = false;
        (world, turns, level) = BenchFloor.Make(Width, Height, typeAt);

        var hero = new GameObject("Hero").AddComponent<Hero>();
        hero.hp = 1000;
        hero.CreateID();
        world.addObject(hero, isLoading: false);
        hero.setAndMoveToPos(Width / 2 + Height / 2 * Width);
        world.hero = hero;
        // The hero waits for input in play; here it is left out of the turns so only mobs act.
        turns.removeUnit(hero);

        var random = new Random(17);
        while (mobs.Count < Mobs)
        {
            var cell = random.Next(level.LENGTH);
            if (!level.map[cell].passable || world.findActor(cell) != null || level.distance(cell, hero.pos) < 3) continue;
            var design = ThirdRanged && mobs.Count % 3 == 0 ? Shooter : "Zombie";
            var mob = world.createMob(design, cell, false) ?? throw new InvalidOperationException("no design " + design);
            mobs.Add(mob);
            starts.Add(cell);
        }
        world.observe();
    }

    [IterationSetup]
    public void Reset()
    {
        TweenManager.KillAll();
        // Bullets still in the air from the pass before go, in a frame in which no turn is handed out.
        foreach (var bullet in GameObject.FindObjectsOfType<Bullet>()) GameObject.Destroy(bullet.gameObject);
        turns.isPaused = true;
        GameLoop.Tick(0f);
        turns.isPaused = false;
        turns.worldTime = 0;
        for (var i = 0; i < mobs.Count; i++)
        {
            var mob = mobs[i];
            mob.setAndMoveToPos(starts[i]);
            mob.state = MobAiState.Hunting;
            mob.parentAi = MobAiState.Wandering;
            mob.targetPos = world.hero!.pos;
            mob.myTime = 0;
            mob.isDoingMyTurn = false;
        }
        turns.sortUnitList();
        turns.startGame(new NoDelegate());
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        GameLoop.ResetEngine();
        Log.Sink = sink;
        AudioManager.renderMusicAhead = true;
    }

    /// <summary>Every mob takes its turn once.</summary>
    [Benchmark]
    public int OnePass()
    {
        for (var i = 1; i < Mobs; i++) turns.gotoNextUnit();
        return turns.worldTime;
    }

    private static int typeAt(int x, int y)
    {
        if (x == 0 || y == 0 || x == Width - 1 || y == Height - 1) return Tiles.WALL;
        return x % 8 == 4 && y % 8 == 4 ? Tiles.WALL : Tiles.EMPTY;
    }

    private sealed class NoDelegate : TurnMgrDelegate
    {
        public void onAdvanceWorldTime()
        {
        }
    }
}
