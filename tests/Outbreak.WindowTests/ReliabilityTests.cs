using System.Globalization;
using System.Text;

namespace Outbreak.WindowTests;

/// <summary>
/// The executable on a machine that is not as it should be: no sound card, damaged files, a missing folder, a
/// resetting X server. Run on their own: a batch of launches at once would slow the tests that time clicks.
/// </summary>
[Collection(RunAlone.Name)]
public sealed class ReliabilityTests : IDisposable
{
    private readonly TempFolder folder = new("outbreak-reliability-");

    public void Dispose() => folder.Dispose();

    private string Data => Path.Combine(folder.path, "data");

    private string Shot => Path.Combine(folder.path, "shot.png");

    [WindowFact]
    public void A_plain_start_writes_its_log_to_the_state_folder_and_shows_only_warnings_and_errors()
    {
        var state = Path.Combine(folder.path, "state");
        // The sound library's default set-up, which finds no card on a test machine.
        var run = GameProcess.Run(new[] { "--screenshot", Shot, "--frames", "5" },
            new Dictionary<string, string?> { ["XDG_STATE_HOME"] = state, ["ALSA_CONFIG_PATH"] = null, ["OUTBREAK_DATA_DIR"] = Data });

        Assert.True(run.exitCode == 0, run.error);
        var terminal = (run.output + run.error).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.All(terminal, line => Assert.True(line.StartsWith("[warning]", StringComparison.Ordinal) || line.StartsWith("[error]", StringComparison.Ordinal), line));
        var log = File.ReadAllText(Path.Combine(state, "outbreak", "outbreak.log"));
        Assert.Contains("[info] Outbreak started", log);
        Assert.Contains("[info] raylib: ", log);
    }

    [WindowFact]
    public void With_the_data_folder_chosen_the_log_is_written_beside_the_data()
    {
        var run = GameProcess.Run(new[] { "--screenshot", Shot, "--frames", "5", "--data-dir", Data });

        Assert.True(run.exitCode == 0, run.error);
        Assert.Contains("[info] Outbreak started", File.ReadAllText(Path.Combine(Data, "outbreak.log")));
    }

    [WindowFact]
    public void A_store_with_a_byte_that_is_not_utf8_is_kept_aside_and_the_game_starts()
    {
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(Path.Combine(Data, "store.json"), Encoding.Latin1.GetBytes("{\"k\": \"\xff\", \"deepest\": 3}"));

        var run = GameProcess.Run(new[] { "--screenshot", Shot, "--frames", "5", "--data-dir", Data });

        Assert.True(run.exitCode == 0, run.error);
        Assert.Contains("store.json is damaged", run.error);
        Assert.Contains(Directory.GetFiles(Data), f => Path.GetFileName(f).StartsWith("store.json.damaged-", StringComparison.Ordinal));
        Assert.Contains("\"deepest\": 3", File.ReadAllText(Path.Combine(Data, "store.json")));
    }

    [Fact]
    public void Without_its_assets_folder_the_game_and_the_tools_say_which_folder_and_exit_1()
    {
        foreach (var (project, args) in new[] { ("src/Outbreak/Outbreak", new[] { "--frames", "1" }), ("tools/Outbreak.Tools/Outbreak.Tools", new[] { "floor", "--depth", "1", "--seed", "1" }) })
        {
            // The build's output without its assets, as an install that lost them would be.
            var built = Path.GetDirectoryName(GameProcess.BuiltPath(project))!;
            var copy = Path.Combine(folder.path, Path.GetFileName(project));
            foreach (var file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
            {
                var relative = Path.GetRelativePath(built, file);
                if (relative.StartsWith("assets" + Path.DirectorySeparatorChar, StringComparison.Ordinal)) continue;
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, relative))!);
                File.Copy(file, Path.Combine(copy, relative));
            }

            var run = GameProcess.RunAssembly(Path.Combine(copy, Path.GetFileName(project) + ".dll"), args, new Dictionary<string, string?> { ["DISPLAY"] = null });

            Assert.Equal(1, run.exitCode);
            Assert.Contains(Path.Combine(copy, "assets"), run.error);
            Assert.Contains("missing", run.error);
            Assert.True(run.error.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length < 5, run.error);
        }
    }

    /// <summary>
    /// xvfb-run's own server resets when its last client leaves; the display check must not be that client.
    /// A launch in eight died there under load, so a batch of launches at once shows it.
    /// </summary>
    [WindowFact("xvfb-run")]
    public void Under_an_x_server_that_resets_every_launch_opens_its_window()
    {
        var launches = Enumerable.Range(0, 16).Select(i => Task.Run(() =>
        {
            var dir = Path.Combine(folder.path, "launch" + i);
            // Each launch looks for a free display from a number of its own: xvfb-run's search is not safe
            // against sixteen searches started at once from the same number (two take one display, and the
            // loser's cookie is refused).
            var firstDisplay = (300 + (i * 20)).ToString(CultureInfo.InvariantCulture);
            return GameProcess.Run("xvfb-run", new[] { "-a", "-n", firstDisplay, "-s", "-screen 0 800x600x24 -nolisten tcp", "dotnet", GameProcess.ExecutablePath,
                "--data-dir", dir, "--screenshot", Path.Combine(dir, "shot.png"), "--frames", "3" });
        })).ToArray();
        Task.WaitAll(launches);

        Assert.All(launches, l => Assert.True(l.Result.exitCode == 0, "exit " + l.Result.exitCode + "\n" + l.Result.error));
    }
}
