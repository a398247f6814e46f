using System.Numerics;
using System.Runtime.CompilerServices;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// Takes in what a frame would draw without drawing it and sums it up in one number, so that a window can
/// tell a frame that looks like the last one from one that differs and skip drawing the first. Every call
/// counts with all of its arguments: the sprite itself, the text, the texture with how often it was
/// written to, the camera view and the screen's size.
/// </summary>
public sealed class FrameSignature : IGraphics
{
    private readonly ITextMeasurer measurer;
    private HashCode hash;

    public FrameSignature(ITextMeasurer measurer) => this.measurer = measurer;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>The signature of what <see cref="RenderPass.Draw"/> would draw now on a screen of that size.</summary>
    public int Of(int width, int height)
    {
        Width = width;
        Height = height;
        hash = new HashCode();
        hash.Add(width);
        hash.Add(height);
        RenderPass.Draw(this);
        return hash.ToHashCode();
    }

    public void BeginWorld(CameraView view)
    {
        hash.Add(1);
        hash.Add(view);
    }

    public void EndWorld() => hash.Add(2);

    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 size, float rotation, Vector2 pivot, Color tint, bool flipX = false, bool flipY = false)
    {
        hash.Add(RuntimeHelpers.GetHashCode(sprite));
        hash.Add(position);
        hash.Add(size);
        hash.Add(rotation);
        hash.Add(pivot);
        hash.Add(tint);
        hash.Add(flipX);
        hash.Add(flipY);
    }

    public void FillRect(Rect rect, Color color)
    {
        hash.Add(3);
        hash.Add(rect);
        hash.Add(color);
    }

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color)
    {
        hash.Add(4);
        hash.Add(from);
        hash.Add(to);
        hash.Add(thickness);
        hash.Add(color);
    }

    public void DrawText(string text, Vector2 position, float size, Color color)
    {
        hash.Add(text);
        hash.Add(position);
        hash.Add(size);
        hash.Add(color);
    }

    public void DrawTexture(DynamicTexture texture, Rect rect, Color tint)
    {
        hash.Add(RuntimeHelpers.GetHashCode(texture));
        hash.Add(texture.version);
        hash.Add(rect);
        hash.Add(tint);
    }

    public void PushClip(Rect screenRect)
    {
        hash.Add(5);
        hash.Add(screenRect);
    }

    public void PopClip() => hash.Add(6);

    public TextMetrics MeasureText(string text, float size) => measurer.MeasureText(text, size);
}
