using System.Numerics;

namespace Outbreak.Engine.Input;

/// <summary>
/// Reads the pointer for swipes (press, move beyond <see cref="Threshold"/> pixels, release; the
/// direction is the larger of the two axes) and long presses (held for <see cref="LongPressSeconds"/>
/// of real time without straying more than <see cref="MoveTolerance"/>). A long press ends the press's
/// chance to be a swipe. <see cref="Shared"/> is updated by the engine every frame, right after input.
/// </summary>
public sealed class SwipeDetector
{
    private bool longPressFired;
    private bool strayed;

    public static SwipeDetector Shared { get; private set; } = new();

    public float Threshold { get; set; } = 50f;
    public float LongPressSeconds { get; set; } = 0.5f;
    public float MoveTolerance { get; set; } = 10f;

    /// <summary>The swipe finished this frame, or None.</summary>
    public SwipeDirection Swipe { get; private set; }
    /// <summary>True on the one frame a long press is recognised.</summary>
    public bool LongPress { get; private set; }

    public event Action<SwipeDirection>? Swiped;
    /// <summary>Raised with the screen point being held.</summary>
    public event Action<Vector2>? LongPressed;

    /// <summary>Reads this frame's pointer; the engine calls it for <see cref="Shared"/>.</summary>
    public void Update()
    {
        Swipe = SwipeDirection.None;
        LongPress = false;
        if (Pointer.wentDown)
        {
            longPressFired = false;
            strayed = false;
        }
        if (!Pointer.isDown && !Pointer.wentUp) return;
        var moved = Pointer.position - Pointer.pressPosition;
        if (moved.Length() > MoveTolerance) strayed = true;
        if (Pointer.isDown)
        {
            if (longPressFired || strayed || Time.unscaledTime - Pointer.pressTime < LongPressSeconds) return;
            longPressFired = LongPress = true;
            LongPressed?.Invoke(Pointer.position);
            return;
        }
        if (longPressFired || moved.Length() < Threshold) return;
        Swipe = DirectionOf(moved);
        Swiped?.Invoke(Swipe);
    }

    /// <summary>Screen y grows downwards, so a move to smaller y is a swipe up.</summary>
    public static SwipeDirection DirectionOf(Vector2 moved) =>
        MathF.Abs(moved.X) >= MathF.Abs(moved.Y)
            ? moved.X >= 0f ? SwipeDirection.Right : SwipeDirection.Left
            : moved.Y < 0f ? SwipeDirection.Up : SwipeDirection.Down;

    internal static void ResetShared() => Shared = new SwipeDetector();
}
