using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Runs the engine in a desktop window: opens it, then per frame reads input, ticks the game loop, draws
/// the render pass and reports the app's pause; closing the window (or the game asking to quit) raises
/// the quitting event and shuts down cleanly.
/// </summary>
public static class DesktopHost
{
    /// <summary>Runs until the window closes; the exit code (1 when no window could open).</summary>
    public static int Run(DesktopOptions options, Action start)
    {
        var why = X11Display.WhyNot();
        if (why is not null)
        {
            Console.Error.WriteLine($"Outbreak cannot open its window: {why}.");
            return 1;
        }
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib_cs.Raylib.InitWindow(options.width, options.height, options.title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("Outbreak cannot open its window: raylib could not create it.");
            return 1;
        }
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Raylib_cs.Raylib.SetTargetFPS(options.targetFps);
        Raylib_cs.Raylib.SetWindowMinSize(480, 270);

        var (primary, fallback) = FontLocator.Find();
        var graphics = new RaylibGraphics(new FontBook(primary, fallback, Codepoints.Collect()));
        TextMeasure.Current = graphics;
        AudioSystem.Device = (IAudioDevice?)RaylibAudioDevice.TryOpen() ?? new NullAudioDevice();
        var input = new RaylibInput();
        var code = 0;
        try
        {
            UpdateScreen();
            start();
            for (var frame = 1; !Raylib_cs.Raylib.WindowShouldClose() && !AppEvents.quitRequested; frame++)
            {
                UpdateScreen();
                AppEvents.RaisePaused(Raylib_cs.Raylib.IsWindowMinimized() || !Raylib_cs.Raylib.IsWindowFocused());
                input.Poll();
                GameLoop.Tick(MathF.Min(Raylib_cs.Raylib.GetFrameTime(), 0.1f));
                Raylib_cs.Raylib.BeginDrawing();
                Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
                graphics.BeginFrame();
                RenderPass.Draw(graphics);
                graphics.EndFrame();
                if (options.screenshotPath is { } path && frame >= options.screenshotFrame)
                {
                    code = Screenshot.Save(path) ? 0 : 1;
                    Raylib_cs.Raylib.EndDrawing();
                    break;
                }
                Raylib_cs.Raylib.EndDrawing();
            }
        }
        finally
        {
            AppEvents.RaiseQuitting();
            AudioSystem.Device = new NullAudioDevice();
            TextMeasure.Current = null;
            graphics.Dispose();
        }
        Raylib_cs.Raylib.CloseWindow();
        return code;
    }

    private static void UpdateScreen()
    {
        var dpi = Raylib_cs.Raylib.GetWindowScaleDPI();
        Screen.SetSize(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), dpi.X > 0 ? dpi.X : 1f);
    }
}
