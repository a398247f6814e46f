/*
 * Checks what becomes of an item when it comes down on a cell. Land makes the item and calls drop
 * with interact on, which sets off the landing rule of that item: beer spills, an egg fries or
 * hatches, a brain turns into food on the ground. What lies or stands in the cell matters too,
 * since a mob keeps the bottle from breaking and a closed door opens. The tests then read the
 * result from the world's live objects, the items on the ground and the recorded sounds.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

public class LandingTests : MechanicsFixture
{
    private const string Hall = """
        ############
        #..........#
        #....#.....#
        #..........#
        #.....+....#
        #..........#
        ############
        """;

    public LandingTests() : base(Hall)
    {
    }

    /// <summary>An item that comes down on the cell after a throw, without the flight; the draws given come first after it is made.</summary>
    private Item Land(string name, int cell, params float[] firstDraws)
    {
        var item = world.initItem(name, 1)!;
        item.Create(null);
        // Set after Create, so the given values go to the landing and not to the making of the
        // item. With none given, the draws are left as they are.
        if (firstDraws.Length > 0) FirstDraws.Use(firstDraws);
        item.drop(cell, interact: true, playAnim: false);
        return item;
    }

    private List<ElementLiquid> Puddles() => Live<ElementLiquid>();

    [Fact]
    public void Beer_breaking_on_the_floor_spills_over_the_cell_and_the_neighbours_one_can_stand_on_and_leaves_its_bottle()
    {
        var cell = At(5, 3);   // the pillar at (5, 4) stands beside it
        var beer = Land("Beer", cell);

        // It is enough that the beer is either dead or off the ground list.
        Assert.False(Alive.Is(beer) && world.allItemsOnGround.Contains(beer));
        // The cell and its eight neighbours make nine, less the pillar at (5, 4).
        Assert.Equal(8, Puddles().Count);
        Assert.DoesNotContain(Puddles(), p => p.pos == At(5, 4));
        Assert.All(Puddles(), p => Assert.Equal("Beer on the ground", p.name));
        Assert.Equal(new[] { "Beer Bottle" }, ItemsOnGround());
        Assert.Contains("BottleBroken1", Feedback.sounds);
    }

    [Theory]
    [InlineData("Stout", "Stout on the ground")]
    [InlineData("Ice Beer", "Ice Beer on the ground")]
    [InlineData("Expired Beer", "Bad Beer on the ground")]
    public void Each_beer_spills_its_own_puddle(string beer, string puddle)
    {
        Land(beer, At(2, 2));
        Assert.All(Puddles(), p => Assert.Equal(puddle, p.name));
        // No wall or pillar touches (2, 2), so all nine cells get a puddle. The count also matters
        // because the check above would pass on an empty list.
        Assert.Equal(9, Puddles().Count);
    }

    [Fact]
    public void Beer_thrown_at_a_mob_hits_the_mob_and_does_not_break_here()
    {
        var mob = AddMob("Zombie", At(3, 3));
        var beer = Land("Beer", mob.pos);
        Assert.Empty(Puddles());
        Assert.True(Alive.Is(beer));
    }

    [Theory]
    [InlineData(0.5f, "Fried Egg", null)]
    [InlineData(0.9f, null, "Chick")]
    public void A_rotten_egg_fries_four_times_in_five_and_otherwise_hatches_a_chick_that_follows_the_hero(float draw, string? item, string? mob)
    {
        var hero = AddHero(At(1, 1));
        Land("Rotten Egg", At(4, 2), draw);

        Assert.Equal(item == null ? new List<string>() : new List<string> { item }, ItemsOnGround());
        var chick = Live<Mob>().SingleOrDefault(m => m.name == mob);
        Assert.Equal(mob != null, chick != null);
        if (chick != null) Assert.Same(hero, chick.master.Ref());
    }

    [Fact]
    public void A_fruit_grows_a_weakened_flower()
    {
        AddHero(At(1, 1));
        Land("Fruit", At(4, 2));
        var flower = Live<Mob>().Single(m => m.name == "Huge Flower");
        var design = flower.MobDesignData!;
        // The flower's full health is the design's health times WeakenRate, rounded to a whole
        // number.
        Assert.Equal(Rounding.ToInt(design.hp * Mob.WeakenRate), flower.MaxHP);
        Assert.Empty(ItemsOnGround());
    }

    [Fact]
    public void A_brain_becomes_brains_on_the_ground_that_zombies_want()
    {
        Land("Brain", At(4, 2));
        var food = world.findInCell<BaseObject>(At(4, 2));
        Assert.Equal("Brains", food!.name);
        Assert.NotNull(food.GetComponent<InteractableEatable>());
        var zombie = AddMob("Zombie", At(1, 2));
        // The zombie stands three cells from the food, inside the search range of 5.
        Assert.Same(food, world.findNearestAttractiveObj(zombie, zombie.pos, 5));
    }

    [Fact]
    public void A_handbag_vanishes_in_smoke_and_leaves_something()
    {
        Land("Handbag", At(4, 2));
        Assert.DoesNotContain("Handbag", ItemsOnGround());
        // What is left is drawn at random, so the test asks for something other than the bag and
        // not for a certain item.
        Assert.NotEmpty(ItemsOnGround());
        Assert.Contains("open_body", Feedback.sounds);
    }

    [Fact]
    public void An_item_landing_on_a_closed_door_opens_it_and_anything_else_just_lies_there()
    {
        var door = floor.cell(6, 2);
        var pill = Land("Pill", door);
        Assert.Equal(Tiles.OPEN_DOOR, floor.map[door].type);
        // The pill has no rule of its own: it opens the door, survives and stays on the ground.
        Assert.True(Alive.Is(pill));
        Assert.Equal(new[] { "Pill" }, ItemsOnGround());
    }

    [Fact]
    public void An_item_dropped_from_a_full_bag_follows_no_landing_rule()
    {
        var beer = world.initItem("Beer", 1)!;
        beer.Create(null);
        // With interact off the bottle is simply laid down; the same beer dropped with it on would
        // spill.
        beer.drop(At(4, 2), interact: false, playAnim: false);
        Assert.Empty(Puddles());
        Assert.True(Alive.Is(beer));
    }
}
