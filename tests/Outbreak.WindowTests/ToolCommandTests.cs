/*
 * Starts the built tools assembly as its own process through the Tools helper, then judges it by
 * exit code and captured text. The expected strings are therefore a contract: rewording a usage
 * line, a floor header or a sim result line can fail a test here. xUnit builds a new instance for
 * each test case, so each gets its own temporary folder, removed by Dispose.
 */
namespace Outbreak.WindowTests;

/// <summary>The developer tools' command lines and outputs, which CI and people rely on; no window needed.</summary>
[Collection(RunAlone.Name)]
public sealed class ToolCommandTests : IDisposable
{
    private readonly TempFolder folder = new("outbreak-tools-");

    public void Dispose() => folder.Dispose();

    private static GameProcess.Result Tools(params string[] args) =>
        GameProcess.RunAssembly(GameProcess.BuiltPath("tools/Outbreak.Tools/Outbreak.Tools"), args, null);

    /// <summary>
    /// The catalog rows fail its parser in different ways: no range, a lone number, a range running
    /// backwards, a non-number and an extra argument.
    /// </summary>
    [Theory]
    [InlineData("catalog")]
    [InlineData("catalog", "--seeds")]
    [InlineData("catalog", "--seeds", "5")]
    [InlineData("catalog", "--seeds", "3-1")]
    [InlineData("catalog", "--seeds", "1-x")]
    [InlineData("catalog", "--seeds", "1-2", "--more")]
    [InlineData("sim", "--seed", "1", "--floors", "2", "--heavy", "--heavy")]
    [InlineData("sim", "--seed", "1", "--floors", "2", "--data-dir")]
    [InlineData("sim", "--seed", "1", "--heavy")]
    public void Bad_arguments_print_the_usage_and_exit_2(params string[] args)
    {
        var run = Tools(args);

        Assert.Equal(2, run.exitCode);
        // The first argument names the command, so this checks that its own usage line is printed,
        // not the general list.
        Assert.Contains("usage: " + args[0] + " ", run.error);
        Assert.Equal("", run.output);
    }

    [Fact]
    public void The_catalog_prints_each_floor_of_a_run_after_its_seed_and_depth()
    {
        var run = Tools("catalog", "--seeds", "4-5");

        Assert.True(run.exitCode == 0, run.error);
        var headers = run.output.Split('\n').Where(l => l.StartsWith("seed ", StringComparison.Ordinal)).ToList();
        // Range takes a start and a count: seeds 4 and 5, each with depths 0 to 18, give 38
        // headers in exactly this order.
        Assert.Equal(Enumerable.Range(4, 2).SelectMany(s => Enumerable.Range(0, 19).Select(d => $"seed {s} depth {d}")), headers);
        Assert.StartsWith("seed 4 depth 0\n#", run.output);
    }

    [Fact]
    public void Sim_keeps_the_runs_files_in_the_data_folder_it_is_given()
    {
        // The folder is not created here, so the command has to make it.
        var data = Path.Combine(folder.path, "run");

        var run = Tools("sim", "--seed", "3", "--floors", "2", "--data-dir", data);

        Assert.True(run.exitCode == 0, run.output + run.error);
        Assert.StartsWith("depth 0: ", run.output);
        Assert.True(File.Exists(Path.Combine(data, "hero.txt")), string.Join(", ", Directory.GetFiles(data)));
    }

    [Fact]
    public void Heavy_sim_saves_loads_and_saves_again_after_every_turn_and_finds_no_difference()
    {
        var run = Tools("sim", "--seed", "2", "--floors", "2", "--heavy");

        Assert.True(run.exitCode == 0, run.output + run.error);
        Assert.DoesNotContain("differs", run.output);
        // One line a floor: a run that ended after its first floor would give one and fail.
        Assert.Equal(2, run.output.Split('\n').Count(l => l.StartsWith("depth ", StringComparison.Ordinal)));
    }

    /// <summary>This run stalled on its third floor: the bot's tap on the cell beside the stairs went to the object below it, over and over.</summary>
    [Fact]
    public void The_bot_gets_past_the_floor_where_it_stalled()
    {
        // Depths count from 0, so four floors end at depth 3 and the third floor is depth 2. A
        // line for depth 3 shows that the bot got beyond it.
        var run = Tools("sim", "--seed", "224", "--floors", "4");

        Assert.True(run.exitCode == 0, run.output + run.error);
        Assert.DoesNotContain("not left", run.output);
        Assert.Contains("depth 2: ", run.output);
        Assert.Contains("depth 3: ", run.output);
    }
}
