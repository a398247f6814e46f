/*
 * Checks how the world makes chests, mobs and gene drops, and which generator settings it answers
 * for a depth. The constructor resets the engine and builds a headless world with a 12 by 12
 * level, floor inside and wall outside, so cell numbers are x + y * 12. Tests create objects
 * through the world and then look them up in its lists and cells. Dispose clears the random source
 * and resets the engine, since both are shared between tests.
 */
using Outbreak.Engine;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game.Tests.Generation;

public class FactoryTests : IDisposable
{
    private readonly World world;

    public FactoryTests()
    {
        GameLoop.ResetEngine();
        world = World.createHeadless();
        var level = new GameObject("level").AddComponent<Level>();
        // World and level point at each other, and both links are set before any test creates an
        // object.
        level.world = world;
        world.level = level;
        // The size has to be set before the loop, which takes its bound from LENGTH.
        level.setSize(12, 12);
        for (var i = 0; i < level.LENGTH; i++) level.setCellType(i, level.insideMap(i) ? Tiles.EMPTY : Tiles.WALL, false);
    }

    public void Dispose()
    {
        SharedRandom.Source = null!;
        GameLoop.ResetEngine();
    }

    /// <summary>
    /// Seven sizes map onto four templates: grass and trashcan use the small chest, and both base
    /// supplies share one.
    /// </summary>
    [Theory]
    [InlineData(ChestSize.Small, "SmallChest")]
    [InlineData(ChestSize.Grass, "SmallChest")]
    [InlineData(ChestSize.Trashcan, "SmallChest")]
    [InlineData(ChestSize.Mid, "MidChest")]
    [InlineData(ChestSize.Big, "BigChest")]
    [InlineData(ChestSize.BaseSupply, "BaseSupplyChest")]
    [InlineData(ChestSize.BaseSupplyMid, "BaseSupplyChest")]
    public void A_chest_takes_the_template_of_its_size_and_its_cell(ChestSize size, string template)
    {
        // Cell 30 is (6, 2), a floor cell inside the wall.
        var chest = world.createChestECS(30, size);
        Assert.NotNull(chest);
        Assert.Equal(template, chest!.getTemplateName());
        Assert.Same(chest, world.findInCell<BaseObject>(30));
        Assert.Contains(chest, world.allBaseObjects);
        Assert.NotEqual(ObjRef.InvalidID, chest.ECSID);
    }

    [Fact]
    public void A_mob_made_by_name_has_an_id_is_registered_and_stands_in_its_cell()
    {
        var mob = world.createMob("Zombie", 3, 4, false);
        Assert.NotNull(mob);
        Assert.Equal(3 + 4 * 12, mob!.pos);
        Assert.Contains(mob, world.allChars);
        Assert.Same(mob, world.findInCell<Mob>(mob.pos));
        Assert.NotEqual(ObjRef.InvalidID, mob.ECSID);
    }

    [Theory]
    [InlineData("no such thing")]
    [InlineData("Wood Box")]   // a destroyable object's design, not a mob's
    public void A_name_that_is_no_mob_design_makes_nothing(string name)
    {
        Assert.Null(world.createMob(name, 30, false));
        // A refused name must also leave nothing registered, so a half-made mob in the list would
        // fail here.
        Assert.Empty(world.allChars);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(11)]
    [InlineData(13)]
    [InlineData(30)]
    public void Gene_points_are_spent_exactly_in_the_biggest_genes_they_allow(int points)
    {
        for (var seed = 0; seed < 10; seed++)
        {
            SharedRandom.Seed(seed);
            // ToList takes a snapshot, because removeItem changes the collection being walked.
            foreach (var item in world.allItemsOnGround.ToList()) world.removeItem(item);
            world.CreateGene(points, 5 + 5 * 12);
            var genes = world.allItemsOnGround.Select(i => (i.name, i.amount)).ToList();
            Assert.Equal(points, genes.Sum(g => g.amount));
            var left = points;
            foreach (var (name, amount) in genes)
            {
                // The rule depends on the points left before each drop, so the items must be
                // listed in the order they were made. With 11 left a purple gene may take 10 or
                // 11; after 10, the last point becomes a blue one.
                var expected = left > 10 ? ("Purple Gene", 10, Math.Min(13, left))
                    : left > 3 ? ("Red Gene", 3, Math.Min(5, left))
                    : ("Blue Gene", 1, 1);
                Assert.Equal(expected.Item1, name);
                Assert.InRange(amount, expected.Item2, expected.Item3);
                left -= amount;
            }
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(18)]
    public void Boss_floors_ask_for_the_linear_layout_without_a_draw(int depth)
    {
        world.depth = depth;
        // Nothing is queued in the scripted source, so the answer has to come from the depth
        // alone.
        SharedRandom.Source = new ScriptedRandomSource();
        Assert.True(world.useLinearBuilder());
    }

    [Fact]
    public void The_generator_answers_for_the_current_depth()
    {
        world.depth = 13;
        // Depths count from 1 and the table from 0, so depth 13 reads entry 12.
        Assert.Equal(100 - Design.zombieCampChance[12], world.humanCampChance());
        Assert.Equal(new float[] { 20, 5, 2 }, world.standardRoomChances());
        // Writing into the returned array must not change the next answer, so callers may edit
        // what they get.
        world.standardRoomChances()[0] = 0;
        Assert.Equal(20, world.standardRoomChances()[0]);
    }
}
