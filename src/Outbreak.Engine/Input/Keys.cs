/*
 * Advance folds each frame's key changes into three shared sets, which the queries only read until
 * the next Advance.
 */
namespace Outbreak.Engine.Input;

/// <summary>The keyboard as of this frame; each press gives one frame down and one frame up.</summary>
public static class Keys
{
    private static readonly HashSet<Key> held = new();
    private static readonly HashSet<Key> pressed = new();
    private static readonly HashSet<Key> released = new();

    public static bool GetKeyDown(Key key) => pressed.Contains(key);

    public static bool GetKey(Key key) => held.Contains(key);

    public static bool GetKeyUp(Key key) => released.Contains(key);

    public static bool anyKeyDown => pressed.Count > 0;

    internal static void Advance(IEnumerable<(Key key, bool down)> changes)
    {
        pressed.Clear();
        released.Clear();
        foreach (var (key, down) in changes)
        {
            // Add and Remove return false when nothing changes, so a repeated down, or an up for a
            // key not held, marks nothing.
            if (down && held.Add(key)) pressed.Add(key);
            else if (!down && held.Remove(key)) released.Add(key);
        }
    }

    /// <summary>
    /// Held keys are dropped without entering released, so GetKeyUp does not report them.
    /// </summary>
    internal static void Reset()
    {
        held.Clear();
        pressed.Clear();
        released.Clear();
    }
}
