using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Rendering;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// A player who knows the way: it taps the neighbouring cell on the shortest walk to the exit, waits for the
/// hero to be ready again, and so on until the floor changes. Cells it cannot get through are avoided.
/// </summary>
public sealed class SimBot
{
    /// <summary>Ten minutes of game time: a floor not left by then counts as one the bot cannot leave.</summary>
    public const int MaxFramesPerFloor = 60 * 60 * 10;
    /// <summary>Taps at one cell that do not move the hero before the bot walks round it.</summary>
    public const int TapsBeforeDetour = 6;

    private HeadlessHost host;
    private readonly HashSet<int> avoided = new();

    public SimBot(int seed)
    {
        GameScenes.Register();
        SharedRandom.Seed(seed);
        host = boot(newGame: true);
    }

    public bool won { get; private set; }

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    /// <summary>Walks the current floor to its exit; with <paramref name="reload"/> the run is saved and continued first.</summary>
    public FloorResult playFloor(bool reload)
    {
        if (reload) saveAndContinue();
        var depth = world.depth;
        var level = world.level!;
        var exit = SimPath.exitCell(level);
        avoided.Clear();
        int lastTarget = -1, tapsAtTarget = 0, turns = 0, seen = 0;
        for (var frame = 0; frame < MaxFramesPerFloor; frame++)
        {
            var hero = world.hero;
            if (hero == null || !Alive.Is(hero) || !hero.isAlive())
                return new FloorResult(depth, turns, seen, false, reload, "the hero died");
            if (world.runEnded)
            {
                won = true;
                return new FloorResult(depth, turns, seen, true, reload, null);
            }
            if (world.depth != depth || !ReferenceEquals(world.level, level))
                return new FloorResult(depth, turns, seen, world.depth > depth, reload, world.depth > depth ? null : "went back up");
            turns = world.turnManager!.worldTime / Design.TICK;
            seen = level.map.Count(c => c.visited);
            if (!hero.isReadyForInput())
            {
                host.Step();
                continue;
            }
            var next = exit < 0 ? -1 : SimPath.nextStep(level, hero.pos, exit, avoided);
            if (next < 0) return new FloorResult(depth, turns, seen, false, reload, "no way to the exit");
            tapsAtTarget = next == lastTarget ? tapsAtTarget + 1 : 0;
            lastTarget = next;
            if (tapsAtTarget >= TapsBeforeDetour && next != exit)
            {
                avoided.Add(next);
                continue;
            }
            tap(next);
        }
        return new FloorResult(depth, turns, seen, false, reload, "not left in " + MaxFramesPerFloor + " frames");
    }

    /// <summary>Closing the window saves; the menu's continue boots the game scene on the saved run.</summary>
    private void saveAndContinue()
    {
        var depth = world.depth;
        var pos = world.hero!.pos;
        AppEvents.RaisePaused(true);
        AppEvents.RaisePaused(false);
        host = boot(newGame: false);
        if (world.depth != depth || world.hero!.pos != pos)
            throw new InvalidOperationException($"continued at depth {world.depth} cell {world.hero!.pos}, saved at depth {depth} cell {pos}");
    }

    private static HeadlessHost boot(bool newGame)
    {
        var h = HeadlessHost.Boot(World.GAME_SCENE);
        GameLogic.Instance.IsNewGame = newGame;
        h.Step(2);
        if (World.instance?.level == null) throw new InvalidOperationException("the game scene did not start a floor");
        return h;
    }

    /// <summary>A tap at the cell's centre on screen, as the mouse would give it.</summary>
    private void tap(int cell)
    {
        var camera = Camera.main ?? throw new InvalidOperationException("no camera");
        var point = camera.WorldToScreenPoint(World.TileToWorldPos(cell));
        host.Tap(new Vector2(point.X, point.Y));
    }
}
