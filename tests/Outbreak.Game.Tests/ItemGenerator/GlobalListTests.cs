/*
 * Covers how the generator plans the supplies of a floor. startAddingGlobalDroppers clears the
 * totals and refills the lists from the tables, so it has to come before the sources register
 * their expected draws with addTotalDropperNum, or their sums would be lost.
 * endAddingGlobalDropperList then pads each list with placeholders up to its rounded total. The
 * remaining tests look at addDroppers, which splits names between the lists and the loose items on
 * the floor, and at fresh generators and invalid categories.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.ItemGenerator;

public class GlobalListTests : GeneratorFixture
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(15)]
    [InlineData(17)]
    public void A_new_floor_fills_its_lists_and_all_zero_counts_add_nothing(int levelIndex)
    {
        // A leftover from an earlier floor, which the start of a new one has to wipe.
        generator.totalDopperNum[0] = 5f;
        generator.startAddingGlobalDroppers(levelIndex);

        Assert.All(generator.totalDopperNum, t => Assert.Equal(0f, t));
        Assert.NotEmpty(List(ItemDropCategory.HealPotion));
        if (levelIndex < 3) Assert.Empty(List(ItemDropCategory.Misc));
        // From index 15 on the serum counts are zero, so antiserum may turn up in neither the
        // lists, the loose items nor the counts for the ground.
        if (levelIndex >= 15)
        {
            Assert.Empty(List(ItemDropCategory.Serum));
            Assert.Empty(List(ItemDropCategory.SmallSerum));
            Assert.DoesNotContain(floor.level.commonItemsOnGround, n => n.Contains("Antiserum"));
            Assert.Equal(0, generator.getSerumsOnGround(levelIndex));
            Assert.Equal(0, generator.getSmallSerumsOnGround(levelIndex));
        }
        // Each dropper has to carry the category of the list it lies in.
        Assert.All(Enumerable.Range(0, LevelItemGenerator.CategoryCount), c =>
            Assert.All(List((ItemDropCategory)c), d => Assert.Equal((ItemDropCategory)c, d.category)));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(18)]
    public void A_level_index_outside_the_tables_leaves_every_list_empty(int levelIndex)
    {
        // Put in beforehand to show that the lists are cleared even when the index has no table to
        // refill them from.
        Put(ItemDropCategory.Bomb, "Bomb");
        generator.startAddingGlobalDroppers(levelIndex);
        Assert.Equal(0, TotalDroppers());
        Assert.Equal(0, generator.getSerumsOnGround(levelIndex));
    }

    [Fact]
    public void Only_names_within_the_floor_tier_may_lie_loose_on_the_floor()
    {
        var script = Script();
        // Enough equal draws for both calls below, so neither runs out and neither depends on
        // luck.
        script.QueueFloats(Enumerable.Repeat(0.5f, 40).ToArray());
        // With a chance of 1 each draw of 0.5 lets an item lie loose, which leaves the tier alone
        // to decide between floor and list.
        generator.categoryChanceOnGround[(int)ItemDropCategory.Bomb] = 1f;
        var lowTier = LevelItemGenerator.DL("Bomb:1");
        var highTier = LevelItemGenerator.DL("Bomb+:1");
        Assert.True(highTier.dropRateList![0].tire > 0);

        // Index 0 takes the only expression, which comes to two here. Bomb+ lies above the tier of
        // this floor, so both stay in the list.
        generator.addDroppers(ItemDropCategory.Bomb, 0, new[] { "2+{100}" }, new List<ItemDropList> { highTier });
        Assert.Equal(new[] { "Bomb+", "Bomb+" }, List(ItemDropCategory.Bomb).Select(d => d.itemName));
        Assert.Empty(floor.level.commonItemsOnGround);

        generator.addDroppers(ItemDropCategory.Bomb, 0, new[] { "2+{100}" }, new List<ItemDropList> { lowTier });
        // The two Bomb+ droppers of the first call are gone as well: addDroppers starts its
        // category afresh and does not append.
        Assert.Empty(List(ItemDropCategory.Bomb));
        Assert.Equal(new[] { "Bomb", "Bomb" }, floor.level.commonItemsOnGround);
    }

    /// <summary>
    /// Halves round to the even number: 2.5 gives 2 and 3.5 gives 4. With one real dropper and a
    /// total of 3.5, three placeholders are added; with three real ones and a total of 1.2, the
    /// list stays at three.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 2)]
    [InlineData(3.5f, 1, 4)]
    [InlineData(0f, 0, 0)]
    [InlineData(1.2f, 3, 3)]
    public void Padding_fills_each_list_up_to_its_rounded_total_and_never_trims(float total, int drawn, int expected)
    {
        for (var i = 0; i < drawn; i++) Put(ItemDropCategory.Chip, "Chip of Cash");
        generator.addTotalDropperNum(Only(ItemDropCategory.Chip), 1);
        // Replaces the sum registered on the line above, so that each row can set its own
        // fraction.
        generator.totalDopperNum[(int)ItemDropCategory.Chip] = total;

        generator.endAddingGlobalDropperList(0);

        var list = List(ItemDropCategory.Chip);
        Assert.Equal(expected, list.Count);
        Assert.Equal(drawn, list.Count(d => !d.IsEmpty));
        Assert.All(list.Where(d => d.IsEmpty), d => Assert.Equal(ItemDropper.NoItem, d.itemName));
        // No other category may be padded, since only the chips have a total.
        Assert.Equal(0, TotalDroppers() - list.Count);
    }

    [Fact]
    public void Sources_register_fractional_expected_draws()
    {
        generator.addTotalDropperNum(LevelItemGenerator.rowOf(ItemContainerType.Mob), 3);
        generator.addTotalDropperNum(LevelItemGenerator.rowOf(ItemContainerType.GrassTrashcan), 1);
        generator.addTotalDropperNum(null, 4);

        // A source adds its row times its number of draws: three mobs at 0.4 make 1.2, and the
        // single grass draw adds 0.3. The comparison allows for float error beyond three decimals.
        Assert.Equal(1.2f + 0.3f, generator.totalDopperNum[(int)ItemDropCategory.HealPotion], 3);
        Assert.Equal(0.3f + 0.1f, generator.totalDopperNum[(int)ItemDropCategory.Serum], 3);
        // Only the grass row gives bombs weight, so the three mobs add nothing here, and the null
        // row above is passed over without adding to any total.
        Assert.Equal(0.2f, generator.totalDopperNum[(int)ItemDropCategory.Bomb], 3);
    }

    [Fact]
    public void A_new_game_scene_starts_with_empty_lists_so_the_base_gets_no_droppers_of_a_past_run()
    {
        generator.startAddingGlobalDroppers(4);
        Assert.NotEqual(0, TotalDroppers());

        GameObject.Destroy(generator);
        var fresh = floor.world.gameObject.AddComponent<LevelItemGenerator>();

        // The new generator is asked explicitly, because the fixture's field still refers to the
        // destroyed one.
        Assert.Equal(0, TotalDroppers(fresh));
    }

    [Fact]
    public void An_invalid_category_has_no_list()
    {
        // Count is the first value after the last category. Both ends answer null and do not
        // throw.
        Assert.Null(generator.GetItemDropperList(ItemDropCategory.Count));
        Assert.Null(generator.GetItemDropperList((ItemDropCategory)(-1)));
    }
}
