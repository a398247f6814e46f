using System.Numerics;
using Outbreak.Engine.Input;
using Outbreak.Engine.Scenes;

namespace Outbreak.Engine.Hosting;

/// <summary>
/// Runs a scene without a window: the fixed 1/60 s clock, and pointer input injected at screen points
/// (pixels, origin top-left). Tests and bot runs drive the game through it the way a player's mouse
/// would. Every input step takes a frame, so what it did is visible when the call returns.
/// </summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    private bool down;

    private HeadlessHost(string scene) => Scene = scene;

    public string Scene { get; }
    public Vector2 PointerPosition { get; private set; }
    /// <summary>Frames stepped since the boot.</summary>
    public int Frames { get; private set; }

    /// <summary>Resets the engine, sizes the screen and loads the scene (its builder runs now; no frame has run yet).</summary>
    public static HeadlessHost Boot(string scene, int width = 1280, int height = 720)
    {
        GameLoop.ResetEngine();
        Screen.SetSize(width, height);
        if (!SceneManager.LoadScene(scene)) throw new InvalidOperationException($"Scene '{scene}' is not registered");
        return new HeadlessHost(scene);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            GameLoop.Tick(FrameSeconds);
            Frames++;
        }
    }

    /// <summary>Presses the primary button at the point; one frame.</summary>
    public void Press(Vector2 screenPoint)
    {
        down = true;
        Feed(screenPoint);
    }

    /// <summary>Releases the primary button where the pointer is; one frame.</summary>
    public void Release()
    {
        down = false;
        Feed(PointerPosition);
    }

    /// <summary>Moves the pointer, dragging if the button is held; one frame.</summary>
    public void MoveTo(Vector2 screenPoint) => Feed(screenPoint);

    /// <summary>Press on one frame, release on the next.</summary>
    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    /// <summary>Press at <paramref name="from"/>, move in even steps over <paramref name="frames"/> frames, release at <paramref name="to"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames)
    {
        Press(from);
        frames = Math.Max(1, frames);
        for (var i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    /// <summary>Turns the wheel (positive scrolls up); one frame.</summary>
    public void Wheel(float amount)
    {
        InputFeed.AddWheel(amount);
        Step();
    }

    /// <summary>Key down on one frame, up on the next.</summary>
    public void PressKey(Key key)
    {
        InputFeed.SetKey(key, true);
        Step();
        InputFeed.SetKey(key, false);
        Step();
    }

    /// <summary>Steps until the condition holds, at most <paramref name="maxFrames"/> frames; whether it came true.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    private void Feed(Vector2 screenPoint)
    {
        PointerPosition = screenPoint;
        InputFeed.SetPointer(screenPoint, down);
        Step();
    }
}
