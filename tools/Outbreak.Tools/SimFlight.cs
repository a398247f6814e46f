using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// Where the bot runs from a fight it cannot win: down open stairs a few steps off, which leaves the foes
/// behind; else to the free neighbouring cell furthest from them, when the hero is quicker than they are and
/// can heal once out of their sight. Against a foe as quick as the hero, running only gives it free blows.
/// </summary>
public static class SimFlight
{
    /// <summary>Stairs this many steps off are worth running for whatever follows.</summary>
    public const int StairsReach = 4;

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    /// <summary>The cell to step to, or -1 when the hero had better stand and fight.</summary>
    public static int step(Level level, Hero hero, List<Mob> foes, int exit, HashSet<int> avoided, bool canRecover)
    {
        if (exit >= 0 && level.map[exit].type == Tiles.EXIT && SimPath.distance(level, hero.pos, exit, avoided) is var d and >= 0 and <= StairsReach)
        {
            var next = SimPath.nextStep(level, hero.pos, exit, avoided);
            if (next >= 0 && world.findActor(next) == null) return next;
        }
        if (!canRecover || foes.Any(m => m.moveSpeed() >= hero.moveSpeed())) return -1;
        var here = nearest(level, hero.pos, foes);
        var best = level.NEIGHBOURS8.Select(o => hero.pos + o)
            .Where(n => level.isCellValid(n) && level.adjacent(hero.pos, n) && SimPath.walkable(level.map[n]) && !avoided.Contains(n)
                        && world.findActor(n) == null && level.map[n].type != Tiles.EXIT)
            .OrderByDescending(n => nearest(level, n, foes)).FirstOrDefault(-1);
        return best >= 0 && nearest(level, best, foes) > here ? best : -1;
    }

    private static int nearest(Level level, int cell, List<Mob> foes) => foes.Count == 0 ? int.MaxValue : foes.Min(m => level.distance(m.pos, cell));
}
