using System.Numerics;

namespace Outbreak.Engine.Input;

/// <summary>
/// What a backend (or the headless host) reports before each frame: the pointer, a second touch, the
/// wheel and keys, in screen pixels with the origin top-left and y down. Changes queue up, and each frame
/// takes at most one press or release per button, so a press and release reported together still give
/// one frame down and the next frame up.
/// </summary>
public static class InputFeed
{
    private static readonly List<(Vector2 position, bool down)> pointer = new();
    private static readonly Dictionary<Key, Queue<bool>> keys = new();
    private static float wheel;

    internal static Vector2? SecondTouch { get; private set; }

    public static void SetPointer(Vector2 screenPosition, bool primaryDown)
    {
        // Only changes of the button need their own frame; moves between them keep just the latest place.
        if (pointer.Count > 0 && pointer[^1].down == primaryDown) pointer[^1] = (screenPosition, primaryDown);
        else pointer.Add((screenPosition, primaryDown));
    }

    /// <summary>Where the second finger is, or null when there is none.</summary>
    public static void SetSecondTouch(Vector2? screenPosition) => SecondTouch = screenPosition;

    /// <summary>Wheel notches since the last frame; positive scrolls up.</summary>
    public static void AddWheel(float amount) => wheel += amount;

    public static void SetKey(Key key, bool down)
    {
        if (!keys.TryGetValue(key, out var queue)) keys[key] = queue = new Queue<bool>();
        if (queue.Count > 0 && queue.Last() == down) return;
        queue.Enqueue(down);
    }

    /// <summary>The pointer for this frame: queued moves up to and including one change of the button.</summary>
    internal static (Vector2 position, bool down) TakePointer(Vector2 position, bool down)
    {
        var changed = false;
        while (pointer.Count > 0)
        {
            if (pointer[0].down != down)
            {
                if (changed) break;
                changed = true;
            }
            (position, down) = pointer[0];
            pointer.RemoveAt(0);
        }
        return (position, down);
    }

    /// <summary>Each key's state for this frame: at most one change per key.</summary>
    internal static IEnumerable<(Key key, bool down)> TakeKeys()
    {
        foreach (var (key, queue) in keys)
            if (queue.Count > 0) yield return (key, queue.Dequeue());
    }

    internal static float TakeWheel()
    {
        var w = wheel;
        wheel = 0f;
        return w;
    }

    internal static void Reset()
    {
        pointer.Clear();
        keys.Clear();
        SecondTouch = null;
        wheel = 0f;
    }
}
