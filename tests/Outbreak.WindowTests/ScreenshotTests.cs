namespace Outbreak.WindowTests;

/// <summary>Opens the real window, lets a scene settle and checks the picture it leaves.</summary>
public sealed class ScreenshotTests : IDisposable
{
    // The menu's title and buttons, and the hero's shirt.
    private const uint TitleGreen = 0xbff28cffu;
    private const uint ButtonGreen = 0x7aa359ffu;
    private const uint Shirt = 0x2f6fb3ffu;

    private readonly TempFolder folder = new("outbreak-window-");

    public void Dispose() => folder.Dispose();

    private string[] Args(string shot, params string[] more) =>
        new[] { "--screenshot", shot, "--data-dir", Path.Combine(folder.path, "data") }.Concat(more).ToArray();

    private Picture Shoot(string name, params string[] more)
    {
        var shot = Path.Combine(folder.path, "shots", name);
        var run = GameProcess.Run(Args(shot, more));
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        var png = Picture.Read(shot);
        Assert.Equal((1280, 720), (png.width, png.height));
        return png;
    }

    private static Dictionary<uint, int> Colours(Picture png, int x0 = 0, int y0 = 0, int x1 = int.MaxValue, int y1 = int.MaxValue)
    {
        var counts = new Dictionary<uint, int>();
        for (var y = y0; y < Math.Min(y1, png.height); y++)
            for (var x = x0; x < Math.Min(x1, png.width); x++)
            {
                var p = png.Pixel(x, y);
                counts[p] = counts.GetValueOrDefault(p) + 1;
            }
        return counts;
    }

    [WindowFact]
    public void The_app_opens_on_the_menu_with_its_title_and_a_new_game_button()
    {
        var png = Shoot("menu.png", "--seed", "7", "--frames", "30");

        Assert.True(Colours(png, 400, 90, 880, 200).GetValueOrDefault(TitleGreen) > 2000, "no title");
        // The button is a solid block in the middle of the window.
        Assert.True(Colours(png, 470, 305, 810, 355).GetValueOrDefault(ButtonGreen) > 10000, "no new-game button");
    }

    [WindowFact]
    public void The_game_scene_shows_the_floor_the_hero_in_the_middle_and_the_fog_around()
    {
        // The base floor comes in from black over its first three seconds.
        var png = Shoot("game.png", "--scene", "game", "--seed", "7", "--frames", "240");

        var middle = Colours(png, 600, 320, 680, 400);
        Assert.True(middle.GetValueOrDefault(Shirt) > 20, "the hero is not in the middle of the window");
        var all = Colours(png);
        Assert.True(all.Count > 32, $"only {all.Count} colours: no floor tiles");
        // The fog hides what the hero has never seen; the floor it sees is lit around it.
        var black = all.GetValueOrDefault(0x000000ffu);
        Assert.True(black > png.width * png.height / 10, "no fog");
        Assert.True(black < png.width * png.height * 9 / 10, "nothing lit");
    }

    [WindowFact]
    public void The_screenshot_waits_for_the_frames_asked_for()
    {
        var shot = Path.Combine(folder.path, "late.png");
        var run = GameProcess.Run(Args(shot, "--scene", "menu", "--frames", "3"));
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        Assert.True(File.Exists(shot));
        Assert.False(File.Exists(Path.Combine(Path.GetTempPath(), "late.png")));
    }
}
