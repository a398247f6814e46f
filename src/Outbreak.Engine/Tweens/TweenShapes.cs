using System.Numerics;

namespace Outbreak.Engine.Tweens;

/// <summary>The shapes of punches, shakes and jumps over a progress from 0 to 1; each is back at 0 at the end.</summary>
internal static class TweenShapes
{
    private static int shakeSeed;

    /// <summary>
    /// A spring back from a hit: out to 1, back through 0, smaller each time. <paramref name="elasticity"/>
    /// scales the swings past the start (0: never goes past it).
    /// </summary>
    public static float Punch(float t, int vibrato, float elasticity)
    {
        if (t <= 0f || t >= 1f) return 0f;
        var wave = MathF.Sin(MathF.PI * Math.Max(1, vibrato) * t);
        if (wave < 0f) wave *= Math.Clamp(elasticity, 0f, 1f);
        return wave * (1f - t);
    }

    /// <summary>Height of a hop, 0 at take-off and landing, 1 at the top; <paramref name="jumps"/> hops in all.</summary>
    public static float Hop(float t, int jumps)
    {
        if (t <= 0f || t >= 1f) return 0f;
        var u = t * Math.Max(1, jumps);
        u -= MathF.Floor(u);
        return 4f * u * (1f - u);
    }

    /// <summary>
    /// Waypoints of a shake: random directions in the xy plane, each roughly opposite the one before,
    /// fading to nothing. Shakes draw from their own generator so they never disturb the game's dice.
    /// </summary>
    public static Vector3[] ShakePoints(Vector3 strength, float duration, int vibrato)
    {
        var count = Math.Max(2, (int)MathF.Round(Math.Max(1, vibrato) * duration));
        var random = new Random(++shakeSeed);
        var points = new Vector3[count + 1];
        var angle = random.NextSingle() * MathF.Tau;
        for (var i = 1; i < count; i++)
        {
            var fade = 1f - (float)i / count;
            var (s, c) = MathF.SinCos(angle);
            points[i] = new Vector3(c * strength.X, s * strength.Y, 0f) * fade;
            angle += MathF.PI + (random.NextSingle() - 0.5f) * MathF.PI / 2f;
        }
        return points;
    }

    /// <summary>The shake's offset at <paramref name="t"/>, straight lines between the waypoints.</summary>
    public static Vector3 Shake(Vector3[] points, float t)
    {
        if (t <= 0f || t >= 1f) return Vector3.Zero;
        var at = t * (points.Length - 1);
        var i = (int)at;
        return Vector3.Lerp(points[i], points[i + 1], at - i);
    }

    public static void ResetSeed() => shakeSeed = 0;
}
