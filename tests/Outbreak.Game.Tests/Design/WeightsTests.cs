/*
 * Checks the two small text formats of the design tables: weight lists such as "A:1, B:3" and
 * count expressions such as "5+{30,50,20}". Well-formed texts are compared by result, malformed
 * ones by what survives and what is logged. Counts depend on a random draw, which Script fixes
 * beforehand.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Designs;

public class WeightsTests : GameFixture
{
    [Theory]
    [InlineData("A:1, B:3", "A=1 B=3", false)]
    [InlineData("A:1,, B:3,", "A=1 B=3", false)]             // blank parts and a trailing comma do no harm
    [InlineData("  Worker Z. : 15 ", "Worker Z.=15", false)]  // blanks around names and weights
    [InlineData("Egyptian:15:, Dog:2", "Egyptian=15 Dog=2", false)] // text after a second colon is ignored
    [InlineData("A:0.5, B:0", "A=0.5 B=0", false)]
    [InlineData("", "", false)]
    [InlineData("A:1, B, C:2", "A=1", true)]                 // no colon: the parse stops, what came before stays
    [InlineData("A:1, :4", "A=1", true)]                     // no name
    [InlineData("A:x, B:1", "", true)]                       // no number
    [InlineData("A:2, B:-1", "A=2", true)]                   // a negative weight is no weight
    [InlineData("A:2, B:NaN", "A=2", true)]
    public void Weight_strings_parse_into_entries_and_stop_at_a_bad_one(string text, string expected, bool logged)
    {
        using var log = Log.Record();
        var entries = Design.parseWeights(text, "the test list");

        // Joining the entries checks their order too; the invariant culture keeps 0.5 from
        // printing with a comma on some machines.
        Assert.Equal(expected, string.Join(" ", entries.Select(e => e.Key + "=" + e.Value.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        // Works both ways: a good list must not log this error.
        Assert.Equal(logged, log.Contains(LogLevel.Error, "Error parsing weights of the test list"));
    }

    /// <summary>
    /// The draw is scaled by the sum of the weights: for {30,50,20}, 0.5 lands at 50, past the
    /// first 30 but within the next 50, so index 1 and 5 + 1 = 6. All-zero weights give index -1,
    /// hence 2 - 1 = 1.
    /// </summary>
    [Theory]
    [InlineData("5+{30,50,20}", 0.2f, 5)]
    [InlineData("5+{30,50,20}", 0.5f, 6)]
    [InlineData("5+{30,50,20}", 0.9f, 7)]
    [InlineData("0+{100}", 1f, 0)]
    [InlineData("2+{0, 0}", 0.5f, 1)]    // all weights 0 draw -1
    [InlineData("3+{0,1}", 0.5f, 4)]
    [InlineData(" 1 + { 80 , 20 } ", 0.9f, 2)]
    public void A_count_expression_is_its_base_plus_a_weighted_index(string exp, float draw, int expected)
    {
        Script().QueueFloats(draw);
        Assert.Equal(expected, Design.parseNumExp(exp));
    }

    /// <summary>
    /// Weights before a bad one are kept, so "4+{1,b,3}" leaves one, but text after the closing
    /// brace leaves none.
    /// </summary>
    [Theory]
    [InlineData("7", 7, 0, "no plus sign")]
    [InlineData("x+{1,2}", 0, 0, "no whole number")]
    [InlineData("4+", 4, 0, "no weights in braces")]
    [InlineData("4+{1,2", 4, 0, "no weights in braces")]
    [InlineData("4+{1,b,3}", 4, 1, "\"b\" is no weight")]
    [InlineData("4+{1}x", 4, 0, "text outside the braces")]
    [InlineData("", 0, 0, "empty")]
    public void A_malformed_count_expression_is_logged_and_keeps_what_was_read(string exp, int baseNumber, int weightCount, string problem)
    {
        using var log = Log.Record();
        Assert.False(Design.parseNumExpParts(exp, out var n, out var weights));
        Assert.Equal((baseNumber, weightCount), (n, weights.Length));
        Assert.True(log.Contains(LogLevel.Error, problem), string.Join("\n", log.Entries));
    }

    [Fact]
    public void A_malformed_count_expression_still_yields_a_count()
    {
        using (Log.Record())
        {
            // With no weights at all the base stands alone, unlike all-zero weights, which take 1
            // off.
            Assert.Equal(4, Design.parseNumExp("4+"));
            Script().QueueFloats(0.1f);
            // Only the weight 1 before "b" survives, so the draw can pick index 0 alone: 4 + 0.
            Assert.Equal(4, Design.parseNumExp("4+{1,b,3}"));
        }
    }
}
