using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>A resolved rectangle: its local rect (pivot at the origin, y up) and how that maps to the screen.</summary>
internal readonly record struct RectSpace(Rect rect, AxisMap toScreen)
{
    public Rect screenRect => toScreen.ToScreen(rect);
}
