using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// What a graphic needs to draw itself: its rectangle on the screen, screen points per canvas unit (for
/// font sizes and line widths) and the alpha of the canvas groups above it.
/// </summary>
public readonly record struct UiDrawContext(Rect screenRect, Vector2 scale, float alpha)
{
    /// <summary>A graphic's colour as drawn: its own colour, the widget tint, and the groups' fade.</summary>
    public Color Tinted(Color color, Color rendererColor)
    {
        var c = color * rendererColor;
        return c with { a = c.a * alpha };
    }
}
