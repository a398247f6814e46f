/*
 * Builds whole floors from a seed, fills them with populateMobs and populateItems, and checks
 * counts, cells and shares rather than exact layouts. Floor prepares the random sequence, the
 * special rooms and the item droppers before it generates the level. A test that needs a hero adds
 * one after that but before populating, since the serums carried affect the mob shares. Mobs come
 * before items, because items may end up in their bags. As populating can rewrite a static table
 * in Design, each test saves that table and Dispose puts it back.
 */
using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.Mobs;

/// <summary>Generated floors filled with their mobs and items by the headless world.</summary>
public class PopulationTests : IDisposable
{
    private readonly World world = World.createHeadless();
    /// <summary>
    /// A copy, not a reference: populateMobs may change Design's own array, and later tests would
    /// otherwise start from the altered shares.
    /// </summary>
    private readonly int[] zombieShares = (int[])Design.zombieCampChance.Clone();

    public PopulationTests() => world.itemGenerator = world.gameObject.AddComponent<LevelItemGenerator>();

    public void Dispose()
    {
        Array.Copy(zombieShares, Design.zombieCampChance, zombieShares.Length);
        GameLoop.ResetEngine();
    }

    private RegularLevel Floor(int depth, int seed)
    {
        GameLoop.Tick(0f);
        // Seeding comes before the room setup and the generation, so that whatever they draw
        // follows from the seed.
        SharedRandom.Seed(seed);
        SpecialRoom.initForRun();
        // Depth counts from 1 while the droppers take an index from 0, so depth 16 goes with index
        // 15.
        world.itemGenerator!.startAddingGlobalDroppers(depth - 1);
        return (RegularLevel)world.generateFloor(depth);
    }

    private List<Mob> Mobs() => world.allChars.OfType<Mob>().Where(Alive.Is).ToList();

    private Hero HeroWithSerums(int serums)
    {
        var hero = new GameObject("Hero").AddComponent<Hero>();
        hero.CreateID();
        world.hero = hero;
        if (serums > 0) world.createItemInCharBag("Antiserum", hero, serums);
        return hero;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(4, 3)]
    public void A_floor_gets_about_its_count_of_mobs_and_the_first_floor_only_zombies(int depth, int seed)
    {
        var level = Floor(depth, seed);
        // Generation may already have placed mobs, so they are counted here and skipped below. The
        // skip relies on allChars listing new arrivals last.
        var before = Mobs().Count;

        level.populateMobs(world);

        var added = Mobs().Skip(before).Where(m => m.name != "Robot").ToList();
        Assert.InRange(added.Count, 8, 40);
        // The tier's rare mobs and the treasure goblin may join the zombies whatever their own camp.
        if (depth == 1)
            Assert.All(added.Where(m => m.name != Design.UniqueRareMob && !Design.rareMobsOfTier(0).Contains(m.name)), m => Assert.Equal(Camp.Zombie, m.realCamp));
        Assert.All(added, m => Assert.True(level.map[m.pos].passable));
        Assert.Equal(added.Count, added.Select(m => m.pos).Distinct().Count());
    }

    [Fact]
    public void A_floor_with_every_room_cell_taken_places_no_mob_and_still_finishes()
    {
        var level = Floor(2, 5);
        foreach (var room in level.rooms)
            foreach (var p in room.getPoints(1))
            {
                var cell = level.point2Cell(p);
                // Walls and cells already in use are passed over, so that each blocker fills one
                // free cell.
                if (!level.map[cell].passable || world.findInCell<Actor>(cell) != null) continue;
                // A plain Actor occupies the cell without being a Mob, so the crowd does not enter
                // the counts.
                var blocker = new GameObject("crowd").AddComponent<Actor>();
                blocker.CreateID();
                world.addObject(blocker, false);
                blocker.setAndMoveToPos(cell);
            }
        var before = Mobs().Count;

        level.populateMobs(world);

        Assert.Equal(before, Mobs().Count);
    }

    /// <summary>
    /// The share rises in steps: 25 with no serum or one, 65 with two, 70 with five and 75 with
    /// six.
    /// </summary>
    [Theory]
    [InlineData(6, 75)]
    [InlineData(5, 70)]
    [InlineData(2, 65)]
    [InlineData(1, 25)]
    [InlineData(0, 25)]
    public void Deep_floors_send_more_zombies_the_more_serums_the_hero_carries(int serums, int zombieShare)
    {
        var level = Floor(16, 7);
        HeroWithSerums(serums);

        level.populateMobs(world);

        Assert.Equal(zombieShare, Design.zombieCampChance[15]);
        Assert.Equal(zombieShare, world.zombieCampChance());
        // Only the entry for this depth is rewritten; the next one still equals the saved copy.
        Assert.Equal(zombieShares[16], Design.zombieCampChance[16]);
    }

    [Theory]
    [InlineData(15, 0, 1, 3)]
    [InlineData(15, 4, 1, 3)]
    [InlineData(16, 0, 0, 0)]
    public void Serums_lie_loose_on_the_floor_up_to_depth_15_and_never_more_than_three(int depth, int carried, int min, int max)
    {
        var level = Floor(depth, 3);
        HeroWithSerums(carried);
        level.populateMobs(world);
        // Antiserum may be on the ground before the items are placed, so only the increase is
        // measured.
        var before = world.allItemsOnGround.Count(i => i.name == "Antiserum");

        level.populateItems(world);

        var serums = world.allItemsOnGround.Count(i => i.name == "Antiserum") - before;
        Assert.InRange(serums, min, max);
    }

    [Fact]
    public void Grass_mobs_and_containers_decide_the_padding_of_the_floor_loot_lists()
    {
        var level = Floor(3, 11);
        level.populateMobs(world);
        var mobs = Mobs().Count;

        level.populateItems(world);

        // At 0.4 × 3 = 1.2 potions a mob, ten mobs call for 12, and the check lets the list fall
        // one short, to 11.
        var heal = world.itemGenerator!.GetItemDropperList(ItemDropCategory.HealPotion)!;
        // Every mob made registered 0.4 × 3 expected potion draws; the list is padded to at least that.
        Assert.True(heal.Count >= Rounding.ToInt(mobs * 1.2f) - 1, heal.Count + " potions for " + mobs + " mobs");
        Assert.All(world.allItemsOnGround, i => Assert.True(level.isCellValid(i.pos)));
    }

    [Fact]
    public void Special_items_go_into_the_bags_of_mobs_or_onto_standard_room_floors()
    {
        var level = Floor(2, 13);
        level.populateMobs(world);
        // The floor's own requests are dropped, so exactly the 30 pills added below are to be
        // placed.
        level.specialItemsToSpawn.Clear();
        for (var i = 0; i < 30; i++) level.addSpecialItemToSpawn("Pill");
        var carried = Mobs().Sum(m => m.bagItems.Count(b => b.name == "Pill"));
        var lying = world.allItemsOnGround.Count(i => i.name == "Pill");

        level.populateItems(world);

        var nowCarried = Mobs().Sum(m => m.bagItems.Where(b => b.name == "Pill").Sum(b => b.amount));
        var nowLying = world.allItemsOnGround.Count(i => i.name == "Pill");
        // Every pill must turn up either in a bag or on the ground; none may be lost when a mob
        // cannot be given one.
        Assert.Equal(30, nowCarried - carried + nowLying - lying);
        // At least half must lie on the ground, so mobs may take no more than 15.
        Assert.InRange(nowLying - lying, 15, 30);
    }
}
