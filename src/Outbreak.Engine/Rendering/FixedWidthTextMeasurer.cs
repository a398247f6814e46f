namespace Outbreak.Engine.Rendering;

/// <summary>
/// Every character half the line height wide: close enough to a real font for layout to be tested
/// without one, and identical on every machine.
/// </summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public const float Advance = 0.5f;

    public static readonly FixedWidthTextMeasurer Instance = new();

    public TextMetrics MeasureText(string text, float size)
    {
        if (string.IsNullOrEmpty(text)) return new TextMetrics(0f, size);
        int lines = 1, longest = 0, current = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                lines++;
                current = 0;
                continue;
            }
            current++;
            longest = Math.Max(longest, current);
        }
        return new TextMetrics(longest * size * Advance, lines * size);
    }
}
