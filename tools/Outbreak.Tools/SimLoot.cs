using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// Where the bot walks: to the exit, with a short way round for what lies in view on the floor, as a player
/// picks up what it passes and can use and opens the chests it passes, when no foe is about. A pile it could
/// not take, or a chest tapped once, is not tried again on the floor.
/// </summary>
public sealed class SimLoot
{
    /// <summary>Items further than this many steps are left where they lie.</summary>
    public const int Reach = 7;
    /// <summary>A bag this full takes nothing more on the way.</summary>
    public const int RoomKept = 4;

    public const string ZombieKey = "Zombie Key";

    private readonly HashSet<int> givenUp = new();
    private readonly HashSet<BaseObject> tried = new();
    // The pile walked to, and the steps taken towards it.
    private int chosen = -1;
    private int detour;

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    public void newFloor()
    {
        givenUp.Clear();
        tried.Clear();
        chosen = -1;
    }

    /// <summary>
    /// A closed chest, trash can or body in view and in reach, tapped once: the hero walks up to it and opens
    /// it, and what falls out is picked up on the way. None while a foe is in view or the bag is nearly full.
    /// </summary>
    public bool open(Hero hero, Action<int> tap)
    {
        var level = world.level!;
        if (hero.bagItems.Count > Design.BagCapacity - RoomKept || SimFight.foesInView(hero).Count > 0) return false;
        var closed = world.allBaseObjects.Where(o => Alive.Is(o) && !tried.Contains(o) && o.GetComponent<ItemContainer>() != null
                && o.GetComponent<InteractOpenable>() is { opened: false, lockedByAds: false }
                && level.isCellValid(o.pos) && world.Visible(o.pos) && level.distance(o.pos, hero.pos) <= Reach)
            .OrderBy(o => level.distance(o.pos, hero.pos)).FirstOrDefault();
        if (closed == null) return false;
        tried.Add(closed);
        tap(closed.pos);
        return true;
    }

    public void giveUp(int cell) => givenUp.Add(cell);

    /// <summary>What a player walks over for: keys, medicine, antiserum, brains, fight drinks, gold and gear better than what it wears.</summary>
    public static bool worth(Hero hero, Item item) => item switch
    {
        PowerupItem => true,
        _ when item.name is "Key" or ZombieKey => true,
        Equipment piece => SimGear.improves(hero, piece),
        _ => SimBag.heals(hero, item) > 0f || SimBag.isSerum(item) || SimBag.isBoost(item) || SimBag.isInfecting(item),
    };

    /// <summary>The cell to walk to: the nearest pile worth the detour, else the exit.</summary>
    public int target(Hero hero, int exit, HashSet<int> avoided)
    {
        var level = world.level!;
        // The key a fallen boss dropped opens the sealed stairs: fetched from wherever it lies.
        if (exit >= 0 && level.map[exit].type == Tiles.LOCKED_EXIT && hero.findItemInBag(ZombieKey) == null
            && world.allItemsOnGround.FirstOrDefault(i => Alive.Is(i) && i.name == ZombieKey && level.isCellValid(i.pos)) is { } key
            && SimPath.distance(level, hero.pos, key.pos, avoided) >= 0)
            return key.pos;
        if (hero.bagItems.Count > Design.BagCapacity - RoomKept || SimFight.foesInView(hero).Count > 0) return exit;
        // Standing on a pile that stays means it cannot be taken.
        if (world.getItemsAtPos(hero.pos) != null) givenUp.Add(hero.pos);
        // A pile once chosen is walked to, even when a step takes it out of view: else the bot would turn
        // back each time it lost sight of it, and back again when it saw it.
        if (chosen >= 0 && !givenUp.Contains(chosen) && world.getItemsAtPos(chosen) != null && detour++ < 2 * Reach) return chosen;
        chosen = -1;
        detour = 0;
        var piles = world.allItemsOnGround.Where(i => Alive.Is(i) && worth(hero, i) && level.isCellValid(i.pos) && !givenUp.Contains(i.pos)
                && i.pos != exit && world.Visible(i.pos) && level.distance(i.pos, hero.pos) <= Reach && !avoided.Contains(i.pos))
            .Select(i => i.pos).Distinct().OrderBy(c => level.distance(c, hero.pos));
        foreach (var cell in piles)
        {
            var steps = SimPath.distance(level, hero.pos, cell, avoided);
            if (steps >= 0 && steps <= Reach) return chosen = cell;
            givenUp.Add(cell);
        }
        return exit;
    }
}
