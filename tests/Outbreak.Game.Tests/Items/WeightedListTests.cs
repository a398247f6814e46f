/*
 * Tests the weighted lists behind item drops and mob spawns, the count expressions of Design and
 * the weighted draw in RandomExt. Random numbers are queued through Script, and they must be
 * queued in the order the code consumes them. Lists are built from "name:weight" text:
 * ItemDropList keeps the entries and draws on demand, while MobSpawnList turns weights into a bag
 * of names when it is constructed.
 */
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game.Tests.Items;

public class WeightedListTests : ItemFixture
{
    /// <summary>
    /// Empty entries are skipped, names are trimmed, a third field is ignored, and empty text gives
    /// an empty list instead of null.
    /// </summary>
    [Theory]
    [InlineData("Cleaver:1, Pistol:3", new[] { "Cleaver", "Pistol" })]
    [InlineData("Cleaver:1,, Pistol:3,", new[] { "Cleaver", "Pistol" })]
    [InlineData("  Cleaver : 2.5 :ignored , Key:1", new[] { "Cleaver", "Key" })]
    [InlineData("", new string[0])]
    public void Weight_strings_parse_into_entries_in_order(string text, string[] names)
    {
        var list = new ItemDropList(text);

        Assert.Equal(names, list.dropRateList!.Select(e => e.itemName));
    }

    /// <summary>
    /// An unknown name, a missing weight and a weight that is no number each stop the parse, so the
    /// valid Key:2 after a bad entry is lost too.
    /// </summary>
    [Theory]
    [InlineData("Nothing Here:5, Cleaver:1", 0)]
    [InlineData("Cleaver:1, Pistol", 1)]
    [InlineData("Cleaver:1, Pistol:lots, Key:2", 1)]
    public void A_bad_entry_ends_the_parse_keeping_what_came_before(string text, int kept)
    {
        using var log = Log.Record();

        var list = new ItemDropList(text);

        Assert.Equal(kept, list.dropRateList!.Count);
        Assert.True(log.Contains(LogLevel.Error, "Error parsing droplist:" + text));
    }

    [Fact]
    public void Entries_carry_their_design_tier_minus_one_and_untiered_ones_join_every_range()
    {
        // Cleaver tier 1 -> 0, Gold Helmet tier 4 -> 3, Fire Axe tier 6 -> 5, Zombie Key without tier -> -2.
        var list = new ItemDropList("Cleaver:1, Gold Helmet:1, Fire Axe:1, Zombie Key:1");

        Assert.Equal(new[] { 0, 3, 5, -2 }, list.dropRateList!.Select(e => e.tire));
        // Both ends of the range are inclusive: 3 to 9 keeps tier 3, and 0 to 0 keeps tier 0.
        Assert.Equal(new[] { "Gold Helmet", "Fire Axe", "Zombie Key" }, list.getTempList(3, 9).Select(e => e.itemName));
        Assert.Equal(new[] { "Cleaver", "Zombie Key" }, list.getTempList(0, 0).Select(e => e.itemName));
    }

    /// <summary>
    /// The weights sum to 4, so Cleaver owns the draws up to 0.25 and Pistol the rest.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.2f, "Cleaver")]
    [InlineData(0f, 0.26f, "Pistol")]
    [InlineData(0f, 1f, "Pistol")]  // the very top of the draw belongs to the last entry
    [InlineData(0.31f, 0f, null)]  // above the rate: nothing drops
    public void DropOne_rolls_the_rate_then_weights(float rateDraw, float pick, string? expected)
    {
        var script = Script().QueueFloats(rateDraw);
        // A failed rate roll ends the call, so the second draw is queued only when the rate
        // passes.
        if (rateDraw <= 0.3f) script.QueueFloats(pick);
        var list = new ItemDropList("Cleaver:1, Pistol:3");

        Assert.Equal(expected, list.dropOne(0.3f));
    }

    [Fact]
    public void DropOne_clamps_the_tier_range_and_warns_when_nothing_qualifies()
    {
        Script().QueueFloats(0f, 0.5f, 0f, 0.5f);
        var list = new ItemDropList("Cleaver:1, Fire Axe:1");
        using var log = Log.Record();

        // Cleaver's tier 0 is outside the range, which leaves the axe with tier 5. The second list
        // has an entry in range but no weight, so it gives null and a warning.
        Assert.Equal("Fire Axe", list.dropOne(1f, 3, 9)?.itemName);
        Assert.Null(new ItemDropList("Cleaver:0").dropOne(1f, 0, 5));
        Assert.True(log.Contains(LogLevel.Warning, "empty drop list."));
    }

    [Fact]
    public void DropAll_rolls_each_entry_and_never_answers_an_empty_list()
    {
        // The first two draws fail against weights of 0. Then 0.99 fails against 0.5 and 0.2
        // passes against 1, so here each weight acts as that entry's own chance.
        Script().QueueFloats(0.5f, 0.5f, 0.99f, 0.2f);

        Assert.Null(new ItemDropList("Cleaver:0, Pistol:0").dropAll());
        Assert.Equal(new[] { "Pistol" }, new ItemDropList("Cleaver:0.5, Pistol:1").dropAll()!);
        Assert.Null(new ItemDropList().dropAll());
        Assert.Null(new ItemDropList().getAll());
    }

    /// <summary>
    /// A share is the total times the weight over the sum of weights. Shares are rounded
    /// separately, so the bag can miss the total: 3 gives 4 names, and 5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(10, "X:1, Y:1", 5, 5)]
    [InlineData(3, "X:1, Y:1", 2, 2)]     // 1.5 rounds half to even: 2
    [InlineData(5, "X:1, Y:1", 2, 2)]     // 2.5 rounds half to even: 2
    [InlineData(7, "X:1, Y:1", 4, 4)]     // 3.5: 4
    [InlineData(10, "X:0, Y:0", 0, 0)]    // nothing to share: an empty bag, no NaN counts
    [InlineData(10, " , ", 0, 0)]
    [InlineData(10, "", 0, 0)]
    public void Spawn_bags_hold_each_share_rounded_half_to_even(int total, string weights, int xs, int ys)
    {
        Script();
        var bag = new MobSpawnList(total, weights);

        Assert.Equal(xs, bag.mobNames!.Count(n => n == "X"));
        Assert.Equal(ys, bag.mobNames!.Count(n => n == "Y"));
    }

    /// <summary>
    /// The shares are 0.1 and 0.9, each checked against its own draw, so a total of 1 can yield no,
    /// one or two names.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.5f, new[] { "X", "Y" })]
    [InlineData(0.2f, 0.95f, new string[0])]
    [InlineData(0.05f, 0.95f, new[] { "X" })]
    public void A_share_below_one_enters_the_bag_with_that_chance(float xDraw, float yDraw, string[] expected)
    {
        Script().QueueFloats(xDraw, yDraw);

        Assert.Equal(expected, new MobSpawnList(1, "X:1, Y:9").mobNames!);
    }

    [Fact]
    public void Taking_from_the_bag_removes_the_name_and_an_empty_bag_answers_nothing()
    {
        // Index 1 of X, Y takes Y; index 0 then takes the remaining X.
        Script().QueueInts(1, 0);
        var bag = new MobSpawnList(2, "X:1, Y:1");
        using var log = Log.Record();

        Assert.Equal("Y", bag.spawnOne());
        Assert.Equal("X", bag.spawnOne());
        Assert.True(bag.IsEmpty());
        Assert.Equal("", bag.spawnOne());
        Assert.Equal("", new MobSpawnList().spawnOne());
        Assert.True(log.Contains(LogLevel.Warning, "empty drop list."));
    }

    [Fact]
    public void Replace_rolls_once_per_matching_entry()
    {
        // The bag starts as Zombie, Zombie, Dog. Draw 0.1 is below the chance of 0.5 and replaces
        // the first, 0.9 keeps the second, and Dog needs no draw.
        Script().QueueFloats(0.1f, 0.9f);
        var bag = new MobSpawnList(3, "Zombie:2, Dog:1");

        bag.Replace("Zombie", "MRα", 0.5f);

        Assert.Equal(new[] { "MRα", "Zombie", "Dog" }, bag.mobNames!);
    }

    /// <summary>
    /// The braces hold weights, and the index drawn from them is added to the number in front:
    /// 3+{0,1} can only draw index 1 and gives 4. Weights that are all zero add -1, so 2 becomes 1.
    /// </summary>
    [Theory]
    [InlineData("2+{0,0}", 0.5f, 1)]
    [InlineData("3+{0,1}", 0.5f, 4)]
    [InlineData("3+{0,1}", 1f, 4)]
    [InlineData("0+{15,70,13,2}", 1f, 3)]
    [InlineData("0+{100}", 0f, 0)]
    public void Count_expressions_add_the_drawn_index(string expression, float draw, int expected)
    {
        Script().QueueFloats(draw);

        Assert.Equal(expected, Design.parseNumExp(expression));
    }

    /// <summary>
    /// An answer of -1 means that no entry has weight, so it must not be used as an index.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 0f, 2f }, 1f, 2)]
    [InlineData(new[] { 1f, 2f, 0f, 0f }, 1f, 1)]   // trailing zero weights are never chosen, even at the top
    [InlineData(new[] { 0f, 0f }, 1f, -1)]
    public void A_draw_of_exactly_one_picks_the_last_weighted_entry(float[] weights, float draw, int expected)
    {
        Script().QueueFloats(draw);

        Assert.Equal(expected, RandomExt.chances(weights));
    }
}
