/*
 * Starts the built game in ways that must fail and checks its exit code and error text: 2 for bad
 * options, 1 for a window that cannot open. GameProcess.Run does the work, and removes a variable
 * whose value is given as null. The display tests pass unchecked outside Linux.
 */
namespace Outbreak.WindowTests;

/// <summary>What the executable says before any window opens; these need no screen.</summary>
public class CommandLineTests
{
    [Theory]
    [InlineData("--bogus")]
    [InlineData("--seed", "many")]
    [InlineData("--frames", "0")]
    [InlineData("--screenshot")]
    [InlineData("--scene", "nowhere")]
    [InlineData("--text-stress", "0")]
    [InlineData("--text-stress", "lots")]
    public void Bad_options_print_usage_and_exit_2(params string[] args)
    {
        // Without DISPLAY, exit code 2 shows that the options were judged before any window was
        // tried.
        var run = GameProcess.Run(args, new Dictionary<string, string?> { ["DISPLAY"] = null });
        Assert.Equal(2, run.exitCode);
        Assert.Contains("Usage: Outbreak", run.error);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_instead_of_crashing()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Both variables go, since either could lead to a screen.
        var run = GameProcess.Run(new[] { "--frames", "1" }, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null });
        Assert.Equal(1, run.exitCode);
        Assert.Contains("cannot open its window", run.error);
        Assert.Contains("DISPLAY", run.error);
    }

    [Fact]
    public void A_display_that_does_not_answer_is_reported()
    {
        if (!OperatingSystem.IsLinux()) return;
        var run = GameProcess.Run(new[] { "--frames", "1" }, new Dictionary<string, string?> { ["DISPLAY"] = ":987" });
        Assert.Equal(1, run.exitCode);
        Assert.Contains("':987' does not open", run.error);
    }
}
