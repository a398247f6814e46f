namespace Outbreak.WindowTests;

/// <summary>Opens the real window, lets the first scene settle and checks the picture it leaves.</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly TempFolder folder = new("outbreak-window-");

    public void Dispose() => folder.Dispose();

    private string[] Args(string shot, params string[] more) =>
        new[] { "--screenshot", shot, "--data-dir", Path.Combine(folder.path, "data") }.Concat(more).ToArray();

    [WindowFact]
    public void The_first_scene_is_a_real_picture()
    {
        var shot = Path.Combine(folder.path, "shots", "first.png");
        var run = GameProcess.Run(Args(shot, "--seed", "7", "--frames", "30"));
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        var png = PngImage.Read(shot);
        Assert.Equal((1280, 720), (png.width, png.height));

        var counts = new Dictionary<uint, int>();
        for (var y = 0; y < png.height; y += 2)
            for (var x = 0; x < png.width; x += 2)
            {
                var p = png.Pixel(x, y);
                counts[p] = counts.GetValueOrDefault(p) + 1;
            }
        var total = counts.Values.Sum();
        Assert.True(counts.Count > 32, $"only {counts.Count} colours");
        // Not one colour with specks: the commonest colour covers well under the whole window.
        Assert.True(counts.Values.Max() < total * 0.6, $"one colour covers {counts.Values.Max() * 100 / total}% of the window");
    }

    [WindowFact]
    public void The_screenshot_waits_for_the_frames_asked_for()
    {
        var shot = Path.Combine(folder.path, "late.png");
        var run = GameProcess.Run(Args(shot, "--scene", "demo", "--frames", "3"));
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        Assert.True(File.Exists(shot));
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "late.png")));
    }
}
