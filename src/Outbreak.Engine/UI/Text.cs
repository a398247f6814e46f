using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// A block of text in its rectangle: wrapped to the width, aligned in one of nine places, coloured by
/// nested <c>&lt;color=...&gt;</c> tags. Sizes are canvas units (the line height), so text grows with the
/// canvas scale. Lines are measured with <see cref="TextMeasure.Current"/>.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private string content = "";
    // Two layouts are kept: layout groups ask for the unwrapped width while the frame draws it wrapped.
    private (LayoutKey key, List<TextLine> lines)? recent, older;

    private readonly record struct LayoutKey(string text, Color color, int size, float width, bool wrap, bool rich, ITextMeasurer measurer);

    public string text
    {
        get => content;
        set => content = value ?? "";
    }

    /// <summary>The line height in canvas units.</summary>
    public int fontSize { get; set; } = 14;
    /// <summary>Multiplies the distance from one line to the next.</summary>
    public float lineSpacing { get; set; } = 1f;
    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;
    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;
    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;
    public bool supportRichText { get; set; } = true;

    /// <summary>The width of the longest line, unwrapped.</summary>
    public float preferredWidth => Layout(float.PositiveInfinity).Select(l => l.width).DefaultIfEmpty(0f).Max();

    /// <summary>The height of every line, wrapped to the current width.</summary>
    public float preferredHeight => BlockHeight(Layout(WrapWidth(rectTransform.rect.width)).Count);

    /// <summary>The lines as they would be drawn in the current rectangle.</summary>
    public IReadOnlyList<TextLine> lines => Visible(Layout(WrapWidth(rectTransform.rect.width)), rectTransform.rect.height);

    protected internal override void OnDraw(IGraphics g, in UiDrawContext context)
    {
        if (content.Length == 0) return;
        var scale = context.scale;
        if (scale.X <= 0f || scale.Y <= 0f) return;
        var r = context.screenRect;
        var shown = Visible(Layout(WrapWidth(r.width / scale.X)), r.height / scale.Y);
        var lineHeight = fontSize * lineSpacing * scale.Y;
        var top = r.y + (r.height - BlockHeight(shown.Count) * scale.Y) * Alignment.FromTop(alignment);
        var tint = context.Tinted(Color.white.WithAlpha(color.a), rendererColor);
        foreach (var line in shown)
        {
            var x = r.x + (r.width - line.width * scale.X) * Alignment.Horizontal(alignment);
            foreach (var run in line.runs)
            {
                g.DrawText(run.text, new Vector2(x, top), fontSize * scale.Y, run.color * tint);
                x += TextMeasure.Measure(run.text, fontSize).width * scale.X;
            }
            top += lineHeight;
        }
    }

    private float WrapWidth(float width) => horizontalOverflow == HorizontalWrapMode.Wrap ? width : float.PositiveInfinity;

    private float BlockHeight(int count) => count == 0 ? 0f : fontSize + (count - 1) * fontSize * lineSpacing;

    private List<TextLine> Visible(List<TextLine> all, float height)
    {
        if (verticalOverflow == VerticalWrapMode.Overflow || all.Count <= 1) return all;
        var fit = 1;
        while (fit < all.Count && BlockHeight(fit + 1) <= height + 0.001f) fit++;
        return fit == all.Count ? all : all.GetRange(0, fit);
    }

    /// <summary>The lines at a width, kept until the text, its look or the width changes.</summary>
    private List<TextLine> Layout(float width)
    {
        // Tags carry their own colour; the text's alpha and tint are applied when drawing.
        var opaque = color.WithAlpha(1f);
        var key = new LayoutKey(content, opaque, fontSize, width, horizontalOverflow == HorizontalWrapMode.Wrap, supportRichText, TextMeasure.Current);
        if (recent is { } a && a.key == key) return a.lines;
        if (older is { } b && b.key == key)
        {
            (recent, older) = (older, recent);
            return b.lines;
        }
        // Texts edited on other systems may break lines with "\r\n".
        var source = content.Contains('\r') ? content.Replace("\r\n", "\n").Replace('\r', '\n') : content;
        var paragraphs = supportRichText
            ? RichText.Lines(source, opaque)
            : source.Split('\n').Select(l => l.Length == 0 ? new List<TextRun>() : new List<TextRun> { new(l, opaque) });
        var lines = TextLayout.Lines(paragraphs, fontSize, width, TextMeasure.Current);
        older = recent;
        recent = (key, lines);
        return lines;
    }
}
