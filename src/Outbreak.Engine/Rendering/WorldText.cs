using System.Numerics;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// Rich text placed in the world (labels, floating numbers). <see cref="anchor"/> is the point of the
/// text block (normalised, (0,0) its bottom-left) that sits on the object's position.
/// </summary>
public class WorldText : Renderer, IColorTweenable
{
    private string content = "";
    private List<List<TextRun>> lines = new();
    private Color parsedWith;

    public string text
    {
        get => content;
        set
        {
            if (content == value) return;
            content = value ?? "";
            lines.Clear();
        }
    }

    public Color color { get; set; } = Color.white;
    /// <summary>Line height in world units.</summary>
    public float fontSize { get; set; } = 0.2f;
    public Vector2 anchor { get; set; } = new(0.5f, 0.5f);

    public override void Draw(IGraphics g)
    {
        if (content.Length == 0) return;
        if (lines.Count == 0 || parsedWith != color)
        {
            lines = RichText.Lines(content, color);
            parsedWith = color;
        }
        var p = transform.position;
        var blockHeight = lines.Count * fontSize;
        var top = p.Y + (1f - anchor.Y) * blockHeight;
        foreach (var line in lines)
        {
            var width = 0f;
            foreach (var run in line) width += g.MeasureText(run.text, fontSize).width;
            var x = p.X - anchor.X * width;
            foreach (var run in line)
            {
                g.DrawText(run.text, new Vector2(x, top), fontSize, run.color);
                x += g.MeasureText(run.text, fontSize).width;
            }
            top -= fontSize;
        }
    }
}
