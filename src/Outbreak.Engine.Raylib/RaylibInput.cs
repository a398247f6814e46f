using Outbreak.Engine.Input;
using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Reads the mouse and keys once per frame and hands them to the engine's input feed: the left button
/// is touch 0 (a drag with it is a swipe), the wheel is reported as it turns, keys as they change.
/// </summary>
internal sealed class RaylibInput
{
    private static readonly (Key key, KeyboardKey raylib)[] map = BuildMap();
    private readonly HashSet<Key> down = new();
    private readonly HashSet<KeyboardKey> tapped = new();
    private System.Numerics.Vector2 lastPosition;
    private bool lastButton;

    private static (Key, KeyboardKey)[] BuildMap()
    {
        var list = new List<(Key, KeyboardKey)>();
        foreach (var key in Enum.GetValues<Key>())
        {
            if (key == Key.None) continue;
            var name = key.ToString();
            // Our digits are Alpha0..Alpha9, raylib's Zero..Nine.
            if (name.StartsWith("Alpha", StringComparison.Ordinal))
                name = new[] { "Zero", "One", "Two", "Three", "Four", "Five", "Six", "Seven", "Eight", "Nine" }[name[5] - '0'];
            if (Enum.TryParse<KeyboardKey>(name, out var rk)) list.Add((key, rk));
        }
        return list.ToArray();
    }

    /// <summary>Hands this frame's input to the feed; true when anything moved, turned or changed.</summary>
    public bool Poll()
    {
        var position = Raylib_cs.Raylib.GetMousePosition();
        var button = Raylib_cs.Raylib.IsMouseButtonDown(MouseButton.Left);
        var acted = position != lastPosition || button || button != lastButton;
        lastPosition = position;
        lastButton = button;
        InputFeed.SetPointer(position, button);
        var wheel = Raylib_cs.Raylib.GetMouseWheelMove();
        if (wheel != 0f)
        {
            InputFeed.AddWheel(wheel);
            acted = true;
        }

        // A tap shorter than a frame only shows in raylib's queue of pressed keys.
        tapped.Clear();
        for (var k = Raylib_cs.Raylib.GetKeyPressed(); k != 0; k = Raylib_cs.Raylib.GetKeyPressed()) tapped.Add((KeyboardKey)k);
        if (tapped.Count > 0 || down.Count > 0) acted = true;
        foreach (var (key, rk) in map)
        {
            var now = Raylib_cs.Raylib.IsKeyDown(rk);
            if (now == down.Contains(key))
            {
                if (!now && tapped.Contains(rk))
                {
                    InputFeed.SetKey(key, true);
                    InputFeed.SetKey(key, false);
                }
                continue;
            }
            acted = true;
            if (now) down.Add(key);
            else down.Remove(key);
            InputFeed.SetKey(key, now);
        }
        return acted;
    }
}
