namespace Outbreak.WindowTests;

/// <summary>Drives the window with xdotool as a player would, and looks at what changed.</summary>
public sealed class InputTests : IDisposable
{
    // The demo's hero wears a blue shirt; it starts near (400, 376) and moves to a clicked map cell.
    private const uint Shirt = 0x2f6fb3ffu;

    private readonly TempFolder folder = new("outbreak-input-");

    public void Dispose() => folder.Dispose();

    private PngImage ClickAndShoot(int x, int y)
    {
        var shot = Path.Combine(folder.path, "click.png");
        var args = new[] { "--screenshot", shot, "--data-dir", Path.Combine(folder.path, "data"), "--frames", "300" };
        var run = GameProcess.Run(args, meanwhile: () =>
        {
            var window = GameProcess.Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Outbreak$").Split('\n')[0];
            Thread.Sleep(500);
            // raylib samples the button once a frame: hold it down longer than one.
            GameProcess.Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1");
            Thread.Sleep(100);
            GameProcess.Tool("xdotool", "mouseup", "1");
        });
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        return PngImage.Read(shot);
    }

    private static int ShirtPixelsAround(PngImage png, int cx, int cy)
    {
        var n = 0;
        for (var y = cy - 30; y < cy + 30; y++)
            for (var x = cx - 30; x < cx + 30; x++)
                if (png.Pixel(x, y) == Shirt) n++;
        return n;
    }

    [WindowFact("xdotool")]
    public void A_click_on_the_map_reaches_the_game()
    {
        // Clear of the fog, which would darken the shirt.
        var png = ClickAndShoot(250, 600);
        Assert.True(ShirtPixelsAround(png, 250, 600) > 10, "the hero is not at the click");
        Assert.Equal(0, ShirtPixelsAround(png, 400, 376));
    }

    [WindowFact("xdotool")]
    public void A_click_on_the_panel_stays_on_the_ui()
    {
        var png = ClickAndShoot(1000, 660);
        Assert.True(ShirtPixelsAround(png, 400, 376) > 10, "the hero left its place for a click on the UI");
    }
}
