/*
 * Converts an engine colour to raylib's from the four channels ToBytes yields.
 */
using RlColor = Raylib_cs.Color;

namespace Outbreak.Engine.Raylib;

internal static class Conversions
{
    public static RlColor ToRaylib(this Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
