using Outbreak.Engine;
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Game;

namespace Outbreak.WindowTests;

/// <summary>The game screen in the real window, played with xdotool: dragging the map, the wheel, and a fight.</summary>
[Collection(HeadlessScenes.Name)]
public sealed class GameScreenTests : IDisposable
{
    private const uint Shirt = 0x2f6fb3ffu;

    private readonly TempFolder folder = new("outbreak-screen-");

    private string dataDir => Path.Combine(folder.path, "data");

    public void Dispose() => folder.Dispose();

    /// <summary>The game straight in the game scene; the actions run on its window once it shows; the picture at the end.</summary>
    private Picture Play(string name, int frames, Action<string> actions)
    {
        var shot = Path.Combine(folder.path, name);
        var args = new[] { "--scene", "game", "--seed", "7", "--screenshot", shot, "--data-dir", dataDir, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        var run = GameProcess.Run(args, meanwhile: () =>
        {
            var window = GameProcess.Tool("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Outbreak$").Split('\n')[0];
            Thread.Sleep(1500);
            actions(window);
        });
        Assert.True(run.exitCode == 0, $"exit {run.exitCode}\n{run.error}");
        return Picture.Read(shot);
    }

    private static void Click(string window, int x, int y)
    {
        // raylib samples the button once a frame: hold it down longer than one.
        GameProcess.Tool("xdotool", "mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1");
        Thread.Sleep(100);
        GameProcess.Tool("xdotool", "mouseup", "1");
    }

    private static int Count(Picture png, Func<uint, bool> match, int x0, int y0, int x1, int y1)
    {
        var n = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(y1, png.height); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(x1, png.width); x++)
                if (match(png.Pixel(x, y))) n++;
        return n;
    }

    [WindowFact("xdotool")]
    public void A_drag_pans_the_view_and_never_walks_the_hero()
    {
        var png = Play("drag.png", 360, window =>
        {
            // Hold still past the short wait a drag needs, then pull the floor 200 right and 100 down.
            GameProcess.Tool("xdotool", "mousemove", "--window", window, "540", "300", "mousedown", "1");
            Thread.Sleep(400);
            for (var i = 1; i <= 10; i++)
            {
                GameProcess.Tool("xdotool", "mousemove", "--window", window, $"{540 + 20 * i}", $"{300 + 10 * i}");
                Thread.Sleep(30);
            }
            Thread.Sleep(100);
            GameProcess.Tool("xdotool", "mouseup", "1");
        });

        var run = SavedRun.ReadBase(dataDir);
        Assert.Equal(run.entrance, run.heroCell);
        // The hero went with the floor: no longer in the middle, but where the drag took it.
        Assert.True(Count(png, p => p == Shirt, 600, 320, 680, 400) < 5, "the view did not move");
        Assert.True(Count(png, p => p == Shirt, 800, 420, 880, 500) > 20, "the hero is not where the drag put the floor");
    }

    [WindowFact("xdotool")]
    public void The_wheel_zooms_in_around_the_pointer_and_leaves_the_zoom_level_alone()
    {
        var still = Play("still.png", 300, _ => { });
        var zoomed = Play("wheel.png", 300, window =>
        {
            GameProcess.Tool("xdotool", "mousemove", "--window", window, "640", "360");
            for (var i = 0; i < 3; i++)
            {
                GameProcess.Tool("xdotool", "click", "4");
                Thread.Sleep(50);
            }
        });

        var before = Count(still, p => p == Shirt, 440, 160, 840, 560);
        var after = Count(zoomed, p => p == Shirt, 440, 160, 840, 560);
        Assert.True(before > 20, "no hero in the still picture");
        // Three notches draw the floor about half as large again both ways: more than twice the shirt.
        Assert.True(after > before * 1.8, $"the shirt grew from {before} to {after} pixels only");
        var prefs = Path.Combine(dataDir, Preferences.FileName);
        Assert.False(File.Exists(prefs) && File.ReadAllText(prefs).Contains("zoom_level"), "the wheel changed the zoom level");
    }

    [WindowFact("xdotool")]
    public void A_hit_shows_its_number_over_whoever_it_hit()
    {
        HeadlessScenes.ZombieBesideTheHero(dataDir);

        var png = Play("hit.png", 480, window =>
        {
            // The zombie stands one cell right of the hero, whom the camera keeps in the middle.
            for (var i = 0; i < 40; i++)
            {
                Click(window, 690, 365);
                Thread.Sleep(250);
            }
        });

        // Damage numbers are orange, redder for a critical hit, rising over the one hit.
        static bool damage(uint p) => p >> 24 == 0xff && (p >> 8 & 0xff) == 0 && (p >> 16 & 0xff) is >= 40 and <= 140;
        Assert.True(Count(png, damage, 560, 200, 760, 380) > 10, "no damage number over the fight");
    }
}

/// <summary>Headless game scenes run in this process to leave a saved run behind; one at a time, as the engine is one.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeadlessScenes
{
    public const string Name = "headless scenes";

    /// <summary>A new run on the base floor with a hardy zombie one cell right of a hardy hero, saved to the folder.</summary>
    public static void ZombieBesideTheHero(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        var previous = DataDirectory.OverridePath;
        DataDirectory.Override(dataDir);
        try
        {
            GameScenes.Register();
            SharedRandom.Seed(7);
            var host = HeadlessHost.Boot(World.GAME_SCENE);
            GameLogic.Instance.IsNewGame = true;
            host.Step(2);
            var world = World.instance!;
            var hero = world.hero!;
            hero.setBaseMaxHP(999);
            hero.hp = 999;
            // The base's record keeper stands right of the start; it makes room for the zombie.
            if (world.findActor(hero.pos + 1) is Mob resident)
            {
                world.removeObjectByEvent(resident);
                GameObject.Destroy(resident.gameObject);
            }
            var zombie = world.createMob("Zombie", hero.pos + 1, false)!;
            zombie.setBaseMaxHP(999);
            zombie.hp = 999;
            host.Step(2);
            AppEvents.RaisePaused(true);
            AppEvents.RaisePaused(false);
        }
        finally
        {
            GameLoop.ResetEngine();
            DataDirectory.Override(previous);
        }
    }
}
