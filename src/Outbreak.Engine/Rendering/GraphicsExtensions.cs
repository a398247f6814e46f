using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>Shorthands for the common ways of calling <see cref="IGraphics"/>.</summary>
public static class GraphicsExtensions
{
    /// <summary>Stretches a sprite over a rectangle of the current space, upright.</summary>
    public static void DrawSprite(this IGraphics g, Sprite sprite, Rect rect, Color tint) =>
        g.DrawSprite(sprite, rect.center, rect.size, 0f, new Vector2(0.5f, 0.5f), tint);

    /// <summary>Draws rich text as its coloured runs, one after another on one line; returns the width used.</summary>
    public static float DrawRichText(this IGraphics g, string text, Vector2 position, float size, Color baseColor)
    {
        var x = position.X;
        foreach (var run in RichText.Parse(text, baseColor))
        {
            g.DrawText(run.text, new Vector2(x, position.Y), size, run.color);
            x += g.MeasureText(run.text, size).width;
        }
        return x - position.X;
    }
}
