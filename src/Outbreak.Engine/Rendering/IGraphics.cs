using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// What one frame draws through. Outside a world pass coordinates are screen pixels (origin top-left,
/// y down, as <see cref="Screen"/> reports them). Between <see cref="BeginWorld"/> and <see cref="EndWorld"/>
/// they are world units (y up) seen through the given camera view.
/// Pictures keep their top upwards in both spaces; rotations are degrees counter-clockwise as seen on screen.
/// </summary>
public interface IGraphics : ITextMeasurer
{
    int Width { get; }
    int Height { get; }

    void BeginWorld(CameraView view);
    void EndWorld();

    /// <summary>
    /// Draws a sprite so that its <paramref name="pivot"/> (normalised, (0,0) the picture's bottom-left,
    /// (1,1) its top-right) lands on <paramref name="position"/>, <paramref name="size"/> wide and high in the
    /// current space's units, turned by <paramref name="rotation"/> about the pivot.
    /// </summary>
    void DrawSprite(Sprite sprite, Vector2 position, Vector2 size, float rotation, Vector2 pivot, Color tint, bool flipX = false, bool flipY = false);

    void FillRect(Rect rect, Color color);

    void DrawLine(Vector2 from, Vector2 to, float thickness, Color color);

    /// <summary>
    /// Draws one run of plain text (no tags) with its top-left corner at <paramref name="position"/>;
    /// <paramref name="size"/> is the line height in the current space's units.
    /// </summary>
    void DrawText(string text, Vector2 position, float size, Color color);

    /// <summary>Draws a texture stretched over <paramref name="rect"/>; texel row 0 is the bottom row.</summary>
    void DrawTexture(DynamicTexture texture, Rect rect, Color tint);

    /// <summary>Restricts drawing to a screen rectangle (pixels), inside any clip already pushed.</summary>
    void PushClip(Rect screenRect);
    void PopClip();
}
