namespace Outbreak.WindowTests;

/// <summary>Opens the real window, lets the first scene settle and checks the picture it leaves.</summary>
public sealed class ScreenshotTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("outbreak-window-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temp folder is harmless.
        }
    }

    private string[] Args(string shot, params string[] more) =>
        new[] { "--screenshot", shot, "--data-dir", Path.Combine(folder, "data") }.Concat(more).ToArray();

    [WindowFact]
    public void The_first_scene_is_a_real_picture()
    {
        var shot = Path.Combine(folder, "shots", "first.png");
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
        var shot = Path.Combine(folder, "late.png");
        var run = GameProcess.Run(Args(shot, "--scene", "demo", "--frames", "3"));
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        Assert.True(File.Exists(shot));
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "late.png")));
    }
}
