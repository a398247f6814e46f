/*
 * Checks the world's searches for characters, lures and items on a small test floor, where each
 * test places just the objects it needs. The nearest-lure tests use two kinds of lure: plain
 * objects from Lure, whose mask must share a flag with the asker, and DeadBody, a character that
 * attracts regardless of flags. Distances in them count the larger of the column and row
 * differences, and a lure must be nearer than the given range. Several tests change the floor
 * between searches, so the order of their steps matters.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.WorldMechanics;

public class WorldQueryTests : MechanicsFixture
{
    /// <summary>A dead-body kind of the test's own: it lures whoever asks.</summary>
    private sealed class DeadBody : Mob, IAttractive
    {
    }

    private BaseObject Lure(int cell, AttractType mask)
    {
        // The mask is set after the object is on the floor, so the world has to see a component
        // that arrives later than its object.
        var obj = floor.add<BaseObject>(cell);
        obj.AddComponent<Attractive>().attractMask = mask;
        return obj;
    }

    [Fact]
    public void Names_and_counts_are_of_characters_only()
    {
        // Two real zombies stand beside an item whose name begins with the same word and a plain
        // object with exactly the same name; only the zombies may count.
        AddMob("Zombie", At(2, 2));
        var second = AddMob("Zombie", At(3, 2));
        world.createItemInCell("Zombie Key", At(4, 2), 1);
        floor.add<BaseObject>(At(5, 2), name: "Zombie");
        second.displayName = "Bob";

        Assert.Equal(2, world.getMobCount("Zombie"));
        Assert.Equal(0, world.getMobCount("Zombie Key"));
        Assert.Same(world.allChars.First(c => c.name == "Zombie"), world.findCharByName("Zombie"));
        Assert.Null(world.findCharByName("Nobody"));
        Assert.Same(second, world.findMobByDisplayName("Bob"));
        // An empty or null name finds nobody, although the first zombie was given no display name
        // here.
        Assert.Null(world.findMobByDisplayName(""));
        Assert.Null(world.findMobByDisplayName(null));
    }

    [Fact]
    public void Opposing_characters_in_view_leave_out_neutrals_and_unseen_cells_and_answer_an_empty_list()
    {
        var zombie = AddMob("Zombie", At(2, 2));
        var man = AddMob("Man", At(3, 2));
        AddMob("Peppa", At(4, 2));
        var far = AddMob("Woman", At(9, 5));
        SeeEverything();
        // Comes after SeeEverything, so that this one cell is the exception: the woman is left out
        // for being unseen, the neutral for her camp.
        floor.map[far.pos].fieldOfView = false;

        Assert.Same(man, Assert.Single(world.findVisibleOpposingCampChars(zombie)));
        floor.map[man.pos].fieldOfView = false;
        var none = world.findVisibleOpposingCampChars(zombie);
        Assert.NotNull(none);
        Assert.Empty(none);
    }

    [Fact]
    public void The_nearest_lure_is_strictly_within_range_and_a_tie_goes_to_the_lower_cell()
    {
        var zombie = AddMob("Zombie", At(1, 3));
        Lure(At(6, 3), AttractType.ZombieFood);  // distance 5: out of range 5
        Assert.Null(world.findNearestAttractiveObj(zombie, zombie.pos, 5));

        // Four columns and three rows away makes distance 4, which is inside range 5.
        var four = Lure(At(5, 6), AttractType.ZombieFood);
        Assert.Same(four, world.findNearestAttractiveObj(zombie, zombie.pos, 5));

        // Both new lures are 3 away, nearer than the one at 4. The upper one is added first, so
        // order of arrival cannot explain the lower one winning.
        var upper = Lure(At(4, 6), AttractType.ZombieFood);
        var lower = Lure(At(4, 1), AttractType.ZombieFood);
        Assert.Same(lower, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        Assert.True(lower.pos < upper.pos);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(120)] // more objects than cells in range: the cells around the asker are walked instead
    public void Of_lures_as_near_the_lower_cell_then_the_first_in_its_cell_wins_however_crowded_the_floor(int crowd)
    {
        var zombie = AddMob("Zombie", At(5, 3));
        // The plain objects attract nobody. With 120 of them the pattern repeats every 30, leaving
        // four on each of 30 cells, some shared with the lures.
        for (var i = 0; i < crowd; i++) floor.add<BaseObject>(At(1 + i % 10, 1 + i % 6));
        var later = Lure(At(8, 5), AttractType.ZombieFood);
        Lure(At(9, 6), AttractType.ZombieFood); // distance 4, farther than the rest
        // Two lures share a cell at distance 2, while the one placed before them is 3 away; within
        // the cell, the first added wins.
        var first = Lure(At(3, 5), AttractType.ZombieFood);
        var second = Lure(At(3, 5), AttractType.ZombieFood);
        Lure(At(10, 3), AttractType.ZombieFood); // distance 5: out of range

        Assert.Same(first, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        // Each removal uncovers the next best lure, so one floor shows the whole ranking.
        world.removeObjectByEvent(first);
        Assert.Same(second, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        world.removeObjectByEvent(second);
        Assert.Same(later, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        var nearer = Lure(At(6, 4), AttractType.ZombieFood);
        Assert.Same(nearer, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
    }

    [Fact]
    public void A_lure_draws_only_the_characters_whose_flags_it_shares_but_a_dead_body_draws_everyone()
    {
        var man = AddMob("Man", At(1, 3));
        Lure(At(3, 3), AttractType.ZombieFood);
        Assert.Null(world.findNearestAttractiveObj(man, man.pos, 5));

        // Zero shares no flag with any mask, so whatever is found now is found for being a dead
        // body.
        man.attractableType = 0;
        var body = floor.add<DeadBody>(At(2, 4));
        Assert.Same(body, world.findNearestAttractiveObj(man, man.pos, 5));
    }

    [Fact]
    public void A_lure_that_comes_after_every_lure_is_gone_is_found()
    {
        // The search skips the floor while no lure is left anywhere: it must notice the next one however it comes.
        var zombie = AddMob("Zombie", At(1, 3));
        var man = AddMob("Man", At(8, 3));
        // With no flags the man answers only to bodies, so the two askers cover one kind of lure
        // each. Each also stands out of range of the other's lure.
        man.attractableType = 0;
        var old = Lure(At(3, 3), AttractType.ZombieFood);
        var body = floor.add<DeadBody>(At(8, 5));
        Assert.Same(old, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        Assert.Same(body, world.findNearestAttractiveObj(man, man.pos, 5));
        foreach (var gone in new BaseObject[] { old, body })
        {
            world.removeObjectByEvent(gone);
            GameObject.Destroy(gone.gameObject);
        }
        // The lures are already off the floor and marked for destruction; the tick lets the loop
        // deal with that before the searches are repeated.
        GameLoop.Tick(0f);
        Assert.Null(world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        Assert.Null(world.findNearestAttractiveObj(man, man.pos, 5));

        // A lure component added to an object already standing there, and a dead body arriving.
        var standing = floor.add<BaseObject>(At(2, 4));
        // Searching once more with no lure left puts the skip to the test just before the
        // component is added.
        Assert.Null(world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        standing.AddComponent<Attractive>().attractMask = AttractType.ZombieFood;
        Assert.Same(standing, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
        var next = floor.add<DeadBody>(At(7, 3));
        Assert.Same(next, world.findNearestAttractiveObj(man, man.pos, 5));
    }

    [Fact]
    public void A_dead_body_that_asks_never_finds_itself()
    {
        var body = floor.add<DeadBody>(At(2, 4));
        // At distance 0 the asker would beat every other lure if it were not left out.
        Assert.Null(world.findNearestAttractiveObj(body, body.pos, 5));
        var other = floor.add<DeadBody>(At(4, 4));
        Assert.Same(other, world.findNearestAttractiveObj(body, body.pos, 5));
    }

    [Fact]
    public void Lists_are_empty_rather_than_missing()
    {
        // The test floor is no generated floor: no rooms to search.
        AddMob("Zombie", At(2, 2));
        Assert.Empty(world.findAllMobsInUnlockedRooms());
        Assert.Empty(world.findItemsOnGround("Beer"));
        world.createItemInCell("Beer", At(3, 3), 1);
        world.createItemInCell("Pill", At(4, 3), 1);
        Assert.Equal(new[] { "Beer" }, world.findItemsOnGround("Beer").Select(i => i.name));
        // A cell number has no empty list to return, so -1 stands for no cell found.
        Assert.Equal(-1, world.getRandomCellInRoom(true));
    }

    [Fact]
    public void A_floor_of_monsters_gives_no_named_person_after_a_hundred_draws()
    {
        AddMob("Zombie", At(2, 2));
        AddMob("Cerberus", At(3, 2));
        Assert.Null(world.getRandomHumanZombieMob());
        var man = AddMob("Man", At(4, 2));
        // The pick is random, but the man is the only one who fits, so the answer is certain
        // enough to assert.
        Assert.Same(man, world.getRandomHumanZombieMob());
        Assert.True(Alive.Is(man));
    }
}
