/*
 * Checks the form of generated ids, and the first names that are read from asset files or, failing
 * those, from a built-in list. FirstNames keeps its lists and SharedRandom its source in static
 * state, so the lists are reloaded before and after each test and the random source is put back.
 */
using System.Text.RegularExpressions;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Services;
using Outbreak.Engine.Tests.Content;

namespace Outbreak.Engine.Tests.Services;

public sealed class GuidsAndNamesTests : IDisposable
{
    private readonly IRandomSource previous = SharedRandom.Source;

    public GuidsAndNamesTests() => FirstNames.Reload();

    public void Dispose()
    {
        SharedRandom.Source = previous;
        FirstNames.Reload();
    }

    [Fact]
    public void Ids_are_36_lower_case_characters_and_differ()
    {
        var a = Guids.NewId();
        Assert.Matches(new Regex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$"), a);
        Assert.NotEqual(a, Guids.NewId());
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void The_name_lists_are_long_plain_and_without_repeats(Gender gender)
    {
        var names = FirstNames.All(gender);
        Assert.True(names.Count >= 50, $"only {names.Count} names");
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, n => Assert.Matches("^[A-Z][a-z]+$", n));
    }

    [Fact]
    public void Every_name_of_the_list_can_be_drawn()
    {
        var names = FirstNames.All(Gender.Female);
        // The two queued numbers are used as indexes, so the draws must reach both the first and
        // the last name.
        SharedRandom.Source = new ScriptedRandomSource().QueueInts(0, names.Count - 1);
        Assert.Equal(names[0], FirstNames.Random(Gender.Female));
        Assert.Equal(names[^1], FirstNames.Random(Gender.Female));
    }

    [Fact]
    public void Without_name_files_a_built_in_list_is_used()
    {
        // The male file holds only a comment and blank lines and counts as having no names, and
        // there is no female file; each case gives one warning, hence two.
        using var assets = new TempAssets().With("Names/male.txt", "# nobody yet\n\n");
        using var log = Log.Record();
        SharedRandom.Source = new ScriptedRandomSource().QueueInts(0, 0);
        Assert.False(string.IsNullOrEmpty(FirstNames.Random(Gender.Male)));
        Assert.False(string.IsNullOrEmpty(FirstNames.Random(Gender.Female)));
        Assert.Equal(2, log.Count(LogLevel.Warning));
    }
}
