using System.Numerics;

namespace Outbreak.Engine.Input;

/// <summary>The pointer seen as a mouse: button 0 is the primary button, and the wheel.</summary>
public static class Mouse
{
    /// <summary>Screen pixels, origin top-left, y down; known even while no button is held.</summary>
    public static Vector2 position => Pointer.position;

    /// <summary>Wheel movement this frame in y; positive scrolls up.</summary>
    public static Vector2 scrollDelta { get; private set; }

    public static bool GetButtonDown(int button) => button == 0 && Pointer.wentDown;

    public static bool GetButton(int button) => button == 0 && Pointer.isDown;

    public static bool GetButtonUp(int button) => button == 0 && Pointer.wentUp;

    internal static void Advance(float wheel) => scrollDelta = new Vector2(0f, wheel);
}
