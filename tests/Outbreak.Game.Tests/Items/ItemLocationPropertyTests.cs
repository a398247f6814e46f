/*
 * Drives one hero through 150 random actions per seed over a floor strewn with 60 items. Each step
 * calls Act, runs frames until nothing is Flying, then checks locations with CheckOnePlaceEach and
 * compares Totals with the snapshot taken before the first step. The trace field collects the text
 * Act returns, and a failure message quotes its last three entries. New kinds or actions must keep
 * the total amount per name unchanged, or the comparison fails.
 */
using Outbreak.Engine;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game.Tests.Items;

/// <summary>
/// Random sequences of pick-up, equip, take off, drop and throw: after every step each item is in exactly
/// one place (its cell on the ground, the bag, or one slot) and every name keeps its total amount.
/// </summary>
public class ItemLocationPropertyTests : ItemFixture
{
    // Kinds whose landing rules leave them as they are; eggs, beers, bodies and turrets turn into something else.
    private static readonly string[] Kinds =
        { "Key", "Cleaver", "Pistol", "Straw Hat", "Gold Helmet", "Gold Boots", "Chip of Cash", "Grenade", "Medikit", "Freeze Ray", "Zombie Makeup" };

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_item_stays_in_exactly_one_place(int seed)
    {
        // The game draws from SharedRandom and the test from its own Random, so a change in how
        // often the game draws does not shift the random numbers behind the test's choices.
        SharedRandom.Seed(seed);
        var pick = new Random(seed);
        var hero = AddHero(Cell(10, 10));
        for (var i = 0; i < 60; i++)
        {
            var kind = Kinds[pick.Next(Kinds.Length)];
            // Coordinates run from 2 to 17 on a grid 20 cells wide.
            var item = Ground(kind, Cell(2 + pick.Next(16), 2 + pick.Next(16)), 1);
            if (item is IStackable) item.amount = 1 + pick.Next(3);
            // Wear over 150 steps cannot use up this much durability, so no piece breaks and
            // lowers the totals.
            if (item is Equipment e) e.durability = 10000f;
        }
        // Must come after the amounts are set, since this is the reference for every later step.
        var totals = Totals(hero);

        for (var step = 0; step < 150; step++)
        {
            var before = Live(hero).ToList();
            var what = Act(hero, pick);
            trace.Add(what);
            // The cap of 300 frames keeps a flight that never ends from hanging the test.
            for (var f = 0; f < 300 && Flying(); f++) Frame();
            // Gives actions without a flight a frame as well.
            Frame();
            CheckOnePlaceEach(hero, string.Join(" | ", trace.TakeLast(3)));
            // Used only in the failure message. Stacks that merged into another are marked
            // destroyed and are not reported as lost.
            var lost = before.Where(i => !Live(hero).Contains(i) && !i.hasDestroyed).Select(i => i.name).ToList();
            Assert.True(totals.SequenceEqual(Totals(hero)), "after " + string.Join(" | ", trace.TakeLast(3)) + " lost " + string.Join(",", lost));
        }
    }

    private readonly List<string> trace = new();

    /// <summary>
    /// Performs one of five equally likely actions and returns a description of it. When nothing
    /// suits the action, it changes nothing and says so.
    /// </summary>
    private string Act(Hero hero, Random pick)
    {
        var bag = hero.bagItems;
        switch (pick.Next(5))
        {
            case 0:
                // The cell may be anywhere in the scatter area, not just where the hero stands.
                var cell = Cell(2 + pick.Next(16), 2 + pick.Next(16));
                return "pick up " + hero.pickUpItems(cell) + " at " + cell;
            case 1:
                if (bag.OfType<Equipment>().ToList() is not { Count: > 0 } pieces) return "no equip";
                var p = pieces[pick.Next(pieces.Count)];
                p.equipFromBag();
                return "equip " + p.name;
            case 2:
                if (Worn(hero).ToList() is not { Count: > 0 } worn) return "no takeoff";
                var w = worn[pick.Next(worn.Count)];
                return "take off " + w.name + " " + w.takeoff();
            case 3:
                if (bag.Count == 0) return "no drop";
                var d = bag[pick.Next(bag.Count)];
                hero.dropItemFromBag(d);
                return "drop " + d.name;
            default:
                var throwable = bag.Concat(Worn(hero)).ToList();
                if (throwable.Count == 0) return "no throw";
                var item = throwable[pick.Next(throwable.Count)];
                // A worn piece has to leave its slot first, or it would be in the slot and on the
                // ground at once.
                if (item is Equipment piece) hero.removeEquipmentFromBody(piece);
                var to = Cell(1 + pick.Next(18), 1 + pick.Next(18));
                item.throwMe(hero.pos, to);
                // After throwing from a stack, the amount printed is what remains in the bag.
                return "throw " + item.name + " x" + item.amount + " to " + to;
        }
    }

    /// <summary>
    /// OfType also drops the nulls of empty slots.
    /// </summary>
    private static IEnumerable<Equipment> Worn(Hero hero) => Character.Slots.Select(hero.GetEquipment).OfType<Equipment>();

    /// <summary>
    /// A thrown item is listed among the ground items while still in the air; a dropSequence marks
    /// it as flying.
    /// </summary>
    private bool Flying() => world.allItemsOnGround.Any(i => i.dropSequence != null);

    /// <summary>
    /// Distinct lists an item once even if it sits in two places, leaving CheckOnePlaceEach to
    /// count the places.
    /// </summary>
    private IEnumerable<Item> Live(Hero hero) =>
        world.allItemsOnGround.Concat(hero.bagItems).Concat(Worn(hero)).Where(i => !i.hasDestroyed && Alive.Is(i)).Distinct();

    /// <summary>
    /// Sums amounts instead of counting objects, so merging or splitting stacks changes nothing.
    /// Sorting by name lets two results be compared as sequences.
    /// </summary>
    private Dictionary<string, int> Totals(Hero hero) =>
        Live(hero).GroupBy(i => i.name).OrderBy(g => g.Key, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.Sum(i => i.amount));

    private void CheckOnePlaceEach(Hero hero, string after)
    {
        foreach (var item in Live(hero))
        {
            var onGround = world.allItemsOnGround.Count(i => i == item);
            var inBag = hero.bagItems.Count(i => i == item);
            var inSlots = Character.Slots.Count(s => hero.GetEquipment(s) == item);
            Assert.True(onGround + inBag + inSlots == 1, $"after {after}: {item.name} is on the ground {onGround}, in the bag {inBag}, in {inSlots} slots");
            // Searches the whole grid, so a reference left behind in an old cell is found too.
            var cells = world.objectsArray.Count(list => list.Contains(item));
            if (onGround == 1)
            {
                Assert.Equal(1, cells);
                Assert.Contains(world.objectsArray[item.pos], x => ReferenceEquals(x, item));
                Assert.True(item.owner == null, $"after {after}: {item.name} on the ground at {item.pos} is owned");
            }
            else
            {
                Assert.Equal(0, cells);
                // Off the ground, an item has position -1 and the hero as owner.
                Assert.Equal(-1, item.pos);
                Assert.Same(hero, item.owner);
            }
        }
        Assert.True(hero.bagItems.Count <= Design.BagCapacity);
    }
}
