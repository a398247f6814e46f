namespace Outbreak.WindowTests;

/// <summary>
/// The window under more text than a floor ever shows: characters new to the fonts every frame, at
/// dozens of sizes, with a garbage collection per frame. Fonts baked with a handful of characters
/// once made raylib's atlas packer read and write outside its buffers, and the process died.
/// </summary>
public sealed class TextStressTests : IDisposable
{
    private readonly TempFolder folder = new("outbreak-stress-");

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public void Texts_that_keep_meeting_new_characters_never_bring_the_window_down()
    {
        var run = GameProcess.Run(new[] { "--text-stress", "300", "--data-dir", Path.Combine(folder.path, "data") }, timeoutSeconds: 240);
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{Tail(run.error)}");
        // raylib's packer says this when a glyph had no room; ours always finds it one.
        Assert.DoesNotContain("Failed to package", run.error);
    }

    private static string Tail(string text) => text.Length <= 4000 ? text : text[^4000..];
}
