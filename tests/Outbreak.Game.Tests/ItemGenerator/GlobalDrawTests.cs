/*
 * Tests the draws that put items on the floor, which have two sources. The grass, container and
 * mob draws take droppers out of the floor's global lists and so shrink them, while
 * chestDropRandomItems, tryToDropRandom and dropWeapon draw from the tier tables. The tests fill
 * the lists with Put, draw with a row of chances, and count both what lies on the ground and what
 * is left in the lists. The draws are not scripted, so the expectations are ranges or hold for any
 * outcome.
 */
namespace Outbreak.Game.Tests.ItemGenerator;

public class GlobalDrawTests : GeneratorFixture
{
    private const int Cell = 5 + 5 * 20;

    [Fact]
    public void Chances_without_weight_or_an_empty_list_give_nothing()
    {
        Assert.Null(generator.dropLevelGlobalItem(new float[LevelItemGenerator.CategoryCount]));
        Assert.Null(generator.dropLevelGlobalItem(null));
        // This row does have weight, but the list behind it is empty, which is the other way to
        // end with nothing.
        Assert.Null(generator.dropLevelGlobalItem(Only(ItemDropCategory.Bomb)));
        Assert.Equal(0, generator.dropFromGlobalList(new float[LevelItemGenerator.CategoryCount], 0, 3, Cell));
        Assert.Null(generator.highGrassDrop());
    }

    [Fact]
    public void Grass_uses_up_an_empty_dropper_without_giving_anything()
    {
        Put(ItemDropCategory.Bomb, "");

        var dropper = generator.dropLevelGlobalItem(Only(ItemDropCategory.Bomb));

        // The result is a dropper and not null, so a caller has to look at IsEmpty before it makes
        // an item.
        Assert.NotNull(dropper);
        Assert.True(dropper!.IsEmpty);
        Assert.Empty(List(ItemDropCategory.Bomb));
    }

    [Fact]
    public void A_container_skips_placeholders_and_pays_what_it_cannot_find_in_big_gold()
    {
        // One real dropper among three placeholders. Three items are asked for, so the Grenade is
        // found and the other two are paid in gold, which makes 1 + 2 = 3 on the floor, while the
        // placeholders stay in the list.
        Put(ItemDropCategory.Bomb, "", "", "Grenade", "");

        generator.chestDropFromGloalList(Only(ItemDropCategory.Bomb), 0, 3, Cell, null);

        var items = ItemsOnGround();
        Assert.Equal(3, items.Count);
        Assert.Single(items, i => i.name == "Grenade");
        Assert.Equal(2, items.Count(i => i is Gold));
        Assert.Equal(3, List(ItemDropCategory.Bomb).Count);
        Assert.All(List(ItemDropCategory.Bomb), d => Assert.True(d.IsEmpty));
    }

    /// <summary>
    /// The piles match the number asked for, 2 for 2, except that asking for 0 still gives one.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void A_container_with_nothing_to_find_still_yields_gold(int num, int piles)
    {
        generator.chestDropFromGloalList(new float[LevelItemGenerator.CategoryCount], 0, num, Cell, null);

        var items = ItemsOnGround();
        Assert.Equal(piles, items.Count);
        Assert.All(items, i => Assert.True(i is Gold { amount: > 0 }));
    }

    [Fact]
    public void A_dying_mob_takes_three_droppers_of_the_mob_row_and_scatters_the_real_ones()
    {
        // Enough in every category of the mob row that no pick finds its list empty.
        Put(ItemDropCategory.HealPotion, "Pill", "", "Pill");
        Put(ItemDropCategory.Serum, "Antiserum", "Antiserum", "Antiserum");
        Put(ItemDropCategory.SmallSerum, "Small Antiserum", "Small Antiserum", "Small Antiserum");
        Put(ItemDropCategory.Bomb, "Grenade");

        generator.mobDropRandomItems(0, 0, Cell, 1f, null);

        Assert.Equal(10 - 3, TotalDroppers());
        // The mob row gives bombs no weight, so the Grenade put in above has to stay where it is.
        Assert.Single(List(ItemDropCategory.Bomb));
        var made = ItemsOnGround();
        // There is only one placeholder in the lists, so of the three droppers taken at least two
        // are real: two items if it was among them, three if not.
        Assert.InRange(made.Count, 2, 3);
        Assert.All(made, i => Assert.Contains(i.name, new[] { "Pill", "Antiserum", "Small Antiserum" }));
    }

    [Theory]
    [InlineData(ChestSize.Grass)]
    [InlineData(ChestSize.Trashcan)]
    public void Grass_and_trash_cans_have_no_direct_draws(ChestSize size)
    {
        Assert.Equal(0, generator.chestDropRandomItems(size, 0, Cell, null));
        Assert.Empty(ItemsOnGround());
    }

    [Theory]
    [InlineData(ChestSize.Small, 1, 2)]
    [InlineData(ChestSize.Mid, 1, 3)]
    [InlineData(ChestSize.Big, 2, 5)]
    [InlineData(ChestSize.BaseSupplyMid, 1, 3)]
    public void A_chest_draws_its_range_of_items_from_the_tables(ChestSize size, int min, int max)
    {
        var count = generator.chestDropRandomItems(size, 2, Cell, null);

        Assert.InRange(count, min, max);
        // The returned count has to match what really lies on the floor.
        Assert.Equal(count, ItemsOnGround().Count);
        // The global lists were empty from the start, so the items can only have come from the
        // tables.
        Assert.Equal(0, TotalDroppers());
    }

    /// <summary>
    /// Categories run from 0 to 11, so these are the first values beyond either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(12)]
    public void A_category_outside_the_twelve_gives_no_item(int category)
    {
        Assert.Null(LevelItemGenerator.tryToDropRandom(category, 0, Cell, 1f, null));
        Assert.Empty(ItemsOnGround());
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(40)]
    public void A_tier_outside_the_table_draws_from_the_nearest_tier(int tier)
    {
        // Clamping takes -3 to the first tier and 40 to the last, and the wand draw has to give a
        // Freeze Ray at both.
        var item = LevelItemGenerator.tryToDropRandom((int)ItemDropCategory.Wand, tier, Cell, 1f, null);

        Assert.Equal("Freeze Ray", item?.name);
    }

    [Fact]
    public void A_weapon_is_drawn_within_the_tier_range_and_falls_back_to_any_tier()
    {
        // Repeated because the draw is random; a single one could fall within the range by luck.
        for (var i = 0; i < 20; i++)
        {
            // Entry tiers are design tiers minus 1; the ranged table has nothing above tier 3.
            var name = LevelItemGenerator.dropWeapon(5, 3, 4);
            Assert.InRange(Design.Instance.getItemDesign(name!)!.tire, 4, 5);
        }
        // Asks for entry tier 5 alone. If no weapon fits, the draw has to widen its search and
        // still give a name, not null.
        Assert.NotNull(LevelItemGenerator.dropWeapon(0, 5, 5));
    }
}
