using System.Numerics;

namespace Outbreak.Game;

/// <summary>Turns a swipe's movement on screen into one of eight directions.</summary>
public static class SwipeDirs
{
    // tan(22.5°): a swipe within 22.5° of an axis goes along it, the rest is diagonal.
    private const float AxisSlope = 0.41421356f;

    /// <summary><see cref="DIR"/> bits of the move (screen y grows downwards); none for no move.</summary>
    public static int ToDir(Vector2 moved)
    {
        var ax = MathF.Abs(moved.X);
        var ay = MathF.Abs(moved.Y);
        if (ax == 0f && ay == 0f) return DIR.NONE;
        var horizontal = moved.X > 0f ? DIR.RIGHT : DIR.LEFT;
        var vertical = moved.Y < 0f ? DIR.UP : DIR.DOWN;
        if (ay <= ax * AxisSlope) return horizontal;
        if (ax <= ay * AxisSlope) return vertical;
        return horizontal | vertical;
    }
}
