/*
 * Checks that the generator's static tables fit the shipped designs and the enums and floor counts
 * that index them. The tests walk through the tables, so an unknown name, a missing row or a
 * malformed count expression shows up here and not in the middle of a draw. The last test covers
 * lookups by tier, where some methods answer null outside the tables and others clamp.
 */
namespace Outbreak.Game.Tests.ItemGenerator;

public class GeneratorTablesTests : GeneratorFixture
{
    [Fact]
    public void Every_name_of_every_tier_table_is_an_item_design_of_the_shipped_data()
    {
        for (var c = 0; c < LevelItemGenerator.CategoryCount; c++)
        {
            // The outer index is the category and the inner one the tier, so each table needs
            // exactly one list for each tier.
            var table = LevelItemGenerator.categories[c];
            Assert.Equal(Design.TotalTireNum, table.Count);
            foreach (var list in table)
                foreach (var entry in list.dropRateList!)
                    Assert.NotNull(Design.Instance.getItemDesign(entry.itemName));
        }
        // A name without a design would have cut its list short; these lists are the longest of their kind.
        Assert.Equal(14 - 1, LevelItemGenerator.meleeWeaponsPerTire[5].dropRateList!.Count);
        Assert.Equal(11, LevelItemGenerator.chipsPerTire[0].dropRateList!.Count);
    }

    [Fact]
    public void Every_count_expression_of_the_eighteen_floors_reads_without_error()
    {
        string[][] perLevel =
        {
            LevelItemGenerator.miscItemPerLevel, LevelItemGenerator.meleeWeaponPerLevel, LevelItemGenerator.rangedWeaponPerLevel,
            LevelItemGenerator.armorPerLevel, LevelItemGenerator.chipPerlLevel, LevelItemGenerator.wandPerLevel,
            LevelItemGenerator.bombPerLevel, LevelItemGenerator.dartPerLevel, LevelItemGenerator.healthPotionPerLevel,
            LevelItemGenerator.PowerupPotionPerLevel, LevelItemGenerator.SerumDropPerLevel, LevelItemGenerator.SmallSerumDropPerLevel,
            LevelItemGenerator.SerumOnGroundPerLevel, LevelItemGenerator.SmallSerumOnGroundPerLevel,
        };
        foreach (var array in perLevel)
        {
            // The arrays are indexed by floor, so a missing entry would shift the later floors or
            // leave the last one without an expression.
            Assert.Equal(Design.TotalLevel, array.Length);
            // The parser reports a malformed expression by returning false. The text is passed as
            // the message, so a failure names the expression at fault.
            foreach (var exp in array) Assert.True(Design.parseNumExpParts(exp, out _, out _), exp);
        }
    }

    [Fact]
    public void The_container_rows_cover_every_container_type_and_category()
    {
        // The rows are indexed by container type and their columns by category. A new member in
        // either enum fails here until the table has grown with it.
        Assert.Equal(Enum.GetValues<ItemContainerType>().Length, LevelItemGenerator.ContainerCategoryChances.Length);
        Assert.All(LevelItemGenerator.ContainerCategoryChances, row => Assert.Equal(LevelItemGenerator.CategoryCount, row.Length));
    }

    /// <summary>
    /// The tables reach up to index 5, so -1 and 6 are the first values beyond either end.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_tier_outside_the_tables_gives_no_list_and_no_name(int tier)
    {
        Assert.Null(LevelItemGenerator.getMeleeWeaponDropList(tier));
        Assert.Null(LevelItemGenerator.getSerumDropList(tier));
        Assert.Null(LevelItemGenerator.getRandomPotionTypeName(tier));
        // The chip and beer draws clamp instead: every caller gets a name.
        Assert.NotNull(LevelItemGenerator.dropChip(tier));
        Assert.NotNull(LevelItemGenerator.dropPowerupPotion(tier));
    }
}
