using Outbreak.Engine.Audio;
using Outbreak.Engine.Rendering;
using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// The open desktop window with its fonts, textures, input and sound. Each <see cref="Frame"/> reads input,
/// reports the app's pause, ticks the game loop and draws the render pass. Only one exists at a time, on
/// the thread that opened it.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    private readonly RaylibGraphics raylibGraphics;
    private readonly RaylibInput input = new();
    private bool disposed;

    private DesktopWindow(RaylibGraphics graphics) => raylibGraphics = graphics;

    public IGraphics Graphics => raylibGraphics;

    public bool ShouldClose => Raylib_cs.Raylib.WindowShouldClose() || AppEvents.quitRequested;

    /// <summary>Opens the window, or returns null with the reason in words for the terminal.</summary>
    public static DesktopWindow? Open(DesktopOptions options, out string? failure)
    {
        failure = X11Display.Hold();
        if (failure is not null) return null;
        NativeLog.CaptureRaylib();
        Raylib_cs.Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib_cs.Raylib.InitWindow(options.width, options.height, options.title);
        if (!Raylib_cs.Raylib.IsWindowReady())
        {
            failure = "raylib could not create it";
            X11Display.Release();
            return null;
        }
        Raylib_cs.Raylib.SetExitKey(KeyboardKey.Null);
        Raylib_cs.Raylib.SetTargetFPS(options.targetFps);
        Raylib_cs.Raylib.SetWindowMinSize(480, 270);

        var (primary, fallback) = FontLocator.Find();
        var window = new DesktopWindow(new RaylibGraphics(new FontBook(primary, fallback, Codepoints.Collect())));
        TextMeasure.Current = window.raylibGraphics;
        AudioSystem.Device = (IAudioDevice?)RaylibAudioDevice.TryOpen() ?? new NullAudioDevice();
        UpdateScreen();
        return window;
    }

    /// <summary>
    /// One frame of the game. With <paramref name="screenshotPath"/> the finished picture is saved before
    /// it is shown; the result says whether that worked (true when nothing was asked).
    /// </summary>
    public bool Frame(string? screenshotPath = null)
    {
        UpdateScreen();
        AppEvents.RaisePaused(Raylib_cs.Raylib.IsWindowMinimized() || !Raylib_cs.Raylib.IsWindowFocused());
        input.Poll();
        GameLoop.Tick(MathF.Min(Raylib_cs.Raylib.GetFrameTime(), 0.1f));
        return Draw(screenshotPath);
    }

    /// <summary>Draws the render pass without advancing the game (the benchmarks time this).</summary>
    public bool Draw(string? screenshotPath = null)
    {
        Raylib_cs.Raylib.BeginDrawing();
        Raylib_cs.Raylib.ClearBackground(Raylib_cs.Color.Black);
        raylibGraphics.BeginFrame();
        RenderPass.Draw(raylibGraphics);
        raylibGraphics.EndFrame();
        var saved = screenshotPath is null || Screenshot.Save(screenshotPath);
        Raylib_cs.Raylib.EndDrawing();
        return saved;
    }

    private static void UpdateScreen()
    {
        var dpi = Raylib_cs.Raylib.GetWindowScaleDPI();
        Screen.SetSize(Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight(), dpi.X > 0 ? dpi.X : 1f);
    }

    /// <summary>Raises the quitting event, lets go of sound, fonts and textures, and closes the window.</summary>
    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        AppEvents.RaiseQuitting();
        AudioSystem.Device = new NullAudioDevice();
        TextMeasure.Current = null;
        raylibGraphics.Dispose();
        Raylib_cs.Raylib.CloseWindow();
        X11Display.Release();
    }
}
