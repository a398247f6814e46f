using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// What a world pass looks at: the world point at the screen's centre, a zoom, and how many picture
/// pixels make one world unit. At zoom 1 one world unit covers <see cref="pixelsPerUnit"/> screen pixels.
/// </summary>
public readonly record struct CameraView(Vector2 center, float zoom = 1f, float pixelsPerUnit = CameraView.DefaultPixelsPerUnit)
{
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>Screen pixels per world unit.</summary>
    public float scale => zoom * pixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 world, int screenWidth, int screenHeight) =>
        new(screenWidth / 2f + (world.X - center.X) * scale, screenHeight / 2f - (world.Y - center.Y) * scale);

    public Vector2 ScreenToWorld(Vector2 screen, int screenWidth, int screenHeight) =>
        new(center.X + (screen.X - screenWidth / 2f) / scale, center.Y - (screen.Y - screenHeight / 2f) / scale);
}
