using System.Numerics;

namespace Outbreak.Engine.Input;

/// <summary>
/// The fingers on the screen this frame: the pointer while pressed (and on the frame it is released)
/// as finger 0, and a second touch as finger 1 where the backend has one.
/// </summary>
public static class Touches
{
    private static readonly List<Touch> touches = new();
    private static Vector2? second;

    public static int touchCount => touches.Count;

    public static Touch GetTouch(int index) => touches[index];

    public static IReadOnlyList<Touch> all => touches;

    internal static void Advance(Vector2? secondNow)
    {
        touches.Clear();
        if (Pointer.isDown || Pointer.wentUp)
            touches.Add(new Touch(0, Pointer.position, Pointer.delta, PhaseOf(Pointer.wentDown, Pointer.wentUp, Pointer.delta)));
        if (secondNow is { } now)
        {
            var d = second is { } before ? now - before : Vector2.Zero;
            touches.Add(new Touch(1, now, d, PhaseOf(second is null, false, d)));
        }
        else if (second is { } last) touches.Add(new Touch(1, last, Vector2.Zero, TouchPhase.Ended));
        second = secondNow;
    }

    internal static void Reset()
    {
        touches.Clear();
        second = null;
    }

    private static TouchPhase PhaseOf(bool began, bool ended, Vector2 delta) =>
        began ? TouchPhase.Began : ended ? TouchPhase.Ended : delta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
}
