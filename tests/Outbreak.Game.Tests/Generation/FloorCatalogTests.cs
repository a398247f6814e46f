using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

/// <summary>
/// Today's floors against the stored catalogue of seeds 1 to 25: a change that moves one cell of one floor
/// shows here, and a change meant to change the floors writes the catalogue again (the command is in the
/// README's developer section), so that the difference shows in review.
/// </summary>
public class FloorCatalogTests
{
    public const string CatalogFile = "floor-catalog-1-25.txt";
    public const string Regenerate = "dotnet run -c Release --project tools/Outbreak.Tools -- catalog --seeds 1-25 > tests/Outbreak.Game.Tests/Generation/" + CatalogFile;

    private static readonly Lazy<string[]> stored = new(() =>
        File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Generation", CatalogFile)));

    public static TheoryData<int> Seeds() => new(Enumerable.Range(1, 25));

    /// <summary>The stored lines of one seed: from its first header to the next seed's.</summary>
    private static List<string> StoredRun(int seed)
    {
        var lines = stored.Value;
        var start = Array.IndexOf(lines, FloorCatalog.header(seed, 0));
        Assert.True(start >= 0, "the stored catalogue has no seed " + seed + "; " + Regenerate);
        var end = Array.IndexOf(lines, FloorCatalog.header(seed + 1, 0), start);
        return lines[start..(end < 0 ? lines.Length : end)].ToList();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_floors_of_a_seed_are_those_of_the_stored_catalogue(int seed) => AssertStored(seed, FloorCatalog.describeRun(seed).ToList());

    /// <summary>
    /// The catalogue plays seed after seed in one process: seed 12's deep floors leave their zombie shares in
    /// the design table, where seed 13's guard on depth 16 read them.
    /// </summary>
    [Fact]
    public void A_seed_run_after_another_in_the_same_process_gives_the_same_floors()
    {
        FloorCatalog.describeRun(12).ToList();

        AssertStored(13, FloorCatalog.describeRun(13).ToList());
    }

    private static void AssertStored(int seed, List<string> actual)
    {
        var expected = StoredRun(seed);
        var depth = -1;
        for (var i = 0; i < Math.Min(expected.Count, actual.Count); i++)
        {
            if (expected[i].StartsWith("seed ", StringComparison.Ordinal)) depth++;
            Assert.True(expected[i] == actual[i],
                $"seed {seed}, depth {depth}, line {i + 1} of the seed: stored '{expected[i]}', now '{actual[i]}'."
                + " If the floors are meant to change, write the catalogue again: " + Regenerate);
        }
        Assert.True(expected.Count == actual.Count, $"seed {seed}: {expected.Count} stored lines, {actual.Count} now. " + Regenerate);
    }

    [Fact]
    public void The_readme_gives_the_one_command_that_writes_the_catalogue_again()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "README.md"))) folder = folder.Parent;
        Assert.NotNull(folder);
        Assert.Contains(Regenerate, File.ReadAllText(Path.Combine(folder.FullName, "README.md")));
    }
}
