using System.Numerics;

namespace Outbreak.Engine.Input;

/// <summary>
/// The primary pointer (the mouse, or the first finger) as of this frame, in screen pixels with the
/// origin top-left and y down. A press gives exactly one frame with <see cref="wentDown"/> and one with
/// <see cref="wentUp"/>.
/// </summary>
public static class Pointer
{
    private static bool seen;

    public static Vector2 position { get; private set; }
    /// <summary>Movement since the last frame.</summary>
    public static Vector2 delta { get; private set; }
    public static bool isDown { get; private set; }
    public static bool wentDown { get; private set; }
    public static bool wentUp { get; private set; }
    /// <summary>Where the current (or last) press began.</summary>
    public static Vector2 pressPosition { get; private set; }
    /// <summary>Real time at which the current (or last) press began.</summary>
    public static float pressTime { get; private set; }
    /// <summary>Whether the current (or last) press began on the UI.</summary>
    public static bool pressOverUI { get; private set; }

    internal static void Advance(Vector2 at, bool down)
    {
        delta = seen ? at - position : Vector2.Zero;
        seen = true;
        position = at;
        wentDown = down && !isDown;
        wentUp = !down && isDown;
        isDown = down;
        if (!wentDown) return;
        pressPosition = at;
        pressTime = Time.unscaledTime;
        pressOverUI = UiHitTest.Check(at);
    }

    internal static void Reset()
    {
        seen = false;
        position = delta = pressPosition = Vector2.Zero;
        isDown = wentDown = wentUp = pressOverUI = false;
        pressTime = 0f;
    }
}
