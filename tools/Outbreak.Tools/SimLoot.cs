using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// Where the bot walks: to the exit, with a short way round for what lies in view on the floor, as a player
/// picks up what it passes and can use when no foe is about. A pile it could not take is not tried again on the floor.
/// </summary>
public sealed class SimLoot
{
    /// <summary>Items further than this many steps are left where they lie.</summary>
    public const int Reach = 7;
    /// <summary>A bag this full takes nothing more on the way.</summary>
    public const int RoomKept = 4;

    private readonly HashSet<int> givenUp = new();

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    public void newFloor() => givenUp.Clear();

    public void giveUp(int cell) => givenUp.Add(cell);

    /// <summary>What a player walks over for: medicine, antiserum, fight drinks, gold and gear better than what it wears.</summary>
    public static bool worth(Hero hero, Item item) => item switch
    {
        PowerupItem => true,
        Equipment piece => SimGear.improves(hero, piece),
        _ => SimBag.heals(hero, item) > 0f || SimBag.isSerum(item) || SimBag.isBoost(item),
    };

    /// <summary>The cell to walk to: the nearest pile worth the detour, else the exit.</summary>
    public int target(Hero hero, int exit, HashSet<int> avoided)
    {
        var level = world.level!;
        if (hero.bagItems.Count > Design.BagCapacity - RoomKept || SimFight.foesInView(hero).Count > 0) return exit;
        // Standing on a pile that stays means it cannot be taken.
        if (world.getItemsAtPos(hero.pos) != null) givenUp.Add(hero.pos);
        var piles = world.allItemsOnGround.Where(i => Alive.Is(i) && worth(hero, i) && level.isCellValid(i.pos) && !givenUp.Contains(i.pos)
                && i.pos != exit && world.Visible(i.pos) && level.distance(i.pos, hero.pos) <= Reach && !avoided.Contains(i.pos))
            .Select(i => i.pos).Distinct().OrderBy(c => level.distance(c, hero.pos));
        foreach (var cell in piles)
        {
            var steps = SimPath.distance(level, hero.pos, cell, avoided);
            if (steps >= 0 && steps <= Reach) return cell;
            givenUp.Add(cell);
        }
        return exit;
    }
}
