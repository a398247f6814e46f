namespace Outbreak.Engine.UI;

/// <summary>Fractions of spare room that an anchor puts before the content.</summary>
internal static class Alignment
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(TextAnchor a) => (int)a % 3 * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom (measured down from the top).</summary>
    public static float FromTop(TextAnchor a) => (int)a / 3 * 0.5f;

    /// <summary>The fraction along one layout axis: 0 horizontal, 1 vertical measured from the top.</summary>
    public static float Along(TextAnchor a, int axis) => axis == 0 ? Horizontal(a) : FromTop(a);
}
