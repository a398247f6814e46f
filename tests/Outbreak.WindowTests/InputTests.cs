namespace Outbreak.WindowTests;

/// <summary>Drives the game's window with xdotool as a player would, and looks at what the run saved when it closed.</summary>
public sealed class InputTests : IDisposable
{
    private readonly TempFolder folder = new("outbreak-input-");

    private string dataDir => Path.Combine(folder.path, "data");

    public void Dispose() => folder.Dispose();

    /// <summary>A new game straight in the game scene; a click at the point once the floor has settled; the window then closes.</summary>
    private Picture ClickInGame(int x, int y)
    {
        var shot = Path.Combine(folder.path, "click.png");
        var args = new[] { "--scene", "game", "--seed", "7", "--screenshot", shot, "--data-dir", dataDir, "--frames", "420" };
        var run = GameProcess.Run(args, meanwhile: () =>
        {
            var window = GameProcess.Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Outbreak$").Split('\n')[0];
            // A loaded machine draws the first frames slowly: give the floor time to settle before the click,
            // and the run enough frames after it.
            Thread.Sleep(2000);
            // raylib samples the button once a frame: hold it down longer than one.
            GameProcess.Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1");
            Thread.Sleep(100);
            GameProcess.Tool("xdotool", "mouseup", "1");
        });
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        return Picture.Read(shot);
    }

    [WindowFact("xdotool")]
    public void A_click_on_the_map_walks_the_hero()
    {
        // Two cells left of the hero, whom the camera keeps in the middle of the 1280 x 720 window.
        ClickInGame(640 - 100, 360);

        var run = SavedRun.ReadBase(dataDir);
        Assert.NotEqual(run.entrance, run.heroCell);
    }

    [WindowFact("xdotool")]
    public void A_click_on_the_robot_beside_the_hero_talks_to_it_and_the_panel_offers_its_answers()
    {
        // The base's record keeper stands in the cell right of the hero's start.
        var png = ClickInGame(640 + 50, 355);

        // The answers are green buttons stacked on the right of the panel along the bottom of the window.
        var green = 0;
        for (var y = 480; y < 720; y++)
            for (var x = 760; x < 1110; x++)
            {
                var p = png.Pixel(x, y);
                if (Math.Abs((int)(p >> 24) - 0x42) < 6 && Math.Abs((int)((p >> 16) & 0xff) - 0x57) < 6 && Math.Abs((int)((p >> 8) & 0xff) - 0x38) < 6) green++;
            }
        Assert.True(green > 20000, $"{green} pixels of answer green");
        var run = SavedRun.ReadBase(dataDir);
        Assert.Equal(run.entrance, run.heroCell);
    }

    [WindowFact("xdotool")]
    public void A_click_on_the_zoom_button_zooms_and_never_reaches_the_map()
    {
        // The zoom button stands at the right edge, under the readouts and the options button.
        ClickInGame(1222, 157);

        var run = SavedRun.ReadBase(dataDir);
        Assert.Equal(run.entrance, run.heroCell);
        Assert.Contains("\"zoom_level\": 2", File.ReadAllText(Path.Combine(dataDir, "prefs.json")));
    }
}
