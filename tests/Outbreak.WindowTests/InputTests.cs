namespace Outbreak.WindowTests;

/// <summary>Drives the window with xdotool as a player would, and looks at what changed.</summary>
public sealed class InputTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("outbreak-input-").FullName;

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

    [WindowFact("xdotool")]
    public void A_click_on_the_map_reaches_the_game()
    {
        var shot = Path.Combine(folder, "click.png");
        var args = new[] { "--screenshot", shot, "--data-dir", Path.Combine(folder, "data"), "--frames", "300" };
        var run = GameProcess.Run(args, meanwhile: () =>
        {
            var window = GameProcess.Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Outbreak$").Split('\n')[0];
            Thread.Sleep(500);
            // raylib samples the button once a frame: hold it down longer than one.
            GameProcess.Tool("xdotool", "mousemove", "--window", window, "250", "600", "mousedown", "1");
            Thread.Sleep(100);
            GameProcess.Tool("xdotool", "mouseup", "1");
        });
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");

        // The demo puts its hero (blue shirt, #2f6fb3) on the clicked cell, here clear of the fog.
        var png = PngImage.Read(shot);
        var shirt = 0;
        for (var y = 570; y < 630; y++)
            for (var x = 220; x < 280; x++)
                if (png.Pixel(x, y) == 0x2f6fb3ffu) shirt++;
        Assert.True(shirt > 10, $"no hero near the click ({shirt} shirt pixels)");
    }
}
