using System.Diagnostics;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Hosting;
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
    private readonly IdlePacer pacer = new();
    private readonly RestingCollector collector = new();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly FrameSignature signature;
    private readonly double turnSeconds;
    private double lastStep;
    private bool disposed;

    private DesktopWindow(RaylibGraphics graphics, int targetFps)
    {
        raylibGraphics = graphics;
        signature = new FrameSignature(graphics);
        turnSeconds = targetFps > 0 ? 1.0 / targetFps : 0.0;
    }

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
        var window = new DesktopWindow(new RaylibGraphics(new FontBook(primary, fallback, Codepoints.Collect())), options.targetFps);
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

    /// <summary>
    /// One turn of the loop of a window being played: the game is stepped and drawn as <see cref="IdlePacer"/>
    /// decides, so a game waiting for the player neither redraws the same picture sixty times a second nor
    /// steps every object that often. Input is read on every turn and wakes the game at once; the music
    /// stream is fed on turns without a step.
    /// </summary>
    public void PacedFrame()
    {
        var start = clock.Elapsed.TotalSeconds;
        var acted = input.Poll();
        var step = pacer.ShouldStep(start, acted);
        collector.Turn(pacer.IsResting(start));
        if (step)
        {
            UpdateScreen();
            AppEvents.RaisePaused(Raylib_cs.Raylib.IsWindowMinimized() || !Raylib_cs.Raylib.IsWindowFocused());
            // A resting step covers the time since the last one, so game time keeps pace with the clock;
            // only a stall longer than that (the window dragged) is cut short.
            GameLoop.Tick((float)Math.Min(start - lastStep, pacer.RestStepSeconds + 0.05));
            lastStep = start;
            if (pacer.ShouldDraw(start, signature.Of(raylibGraphics.Width, raylibGraphics.Height)))
            {
                // Ending the drawing waits out the turn and reads the next input.
                Draw();
                return;
            }
        }
        else AudioSystem.Device.Update(0f);
        var left = turnSeconds - (clock.Elapsed.TotalSeconds - start);
        // raylib's own wait spins through the last part of it: a sleep costs nothing.
        if (left > 0) Thread.Sleep(TimeSpan.FromSeconds(left));
        Raylib_cs.Raylib.PollInputEvents();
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
