using System.Diagnostics.CodeAnalysis;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// The text measurer layout code asks: the window's fonts once a backend sets them, a fixed-width
/// approximation before that (and in tests).
/// </summary>
public static class TextMeasure
{
    private static ITextMeasurer measurer = FixedWidthTextMeasurer.Instance;

    /// <summary>Setting null puts the fixed-width approximation back.</summary>
    [AllowNull]
    public static ITextMeasurer Current
    {
        get => measurer;
        set => measurer = value ?? FixedWidthTextMeasurer.Instance;
    }

    public static TextMetrics Measure(string text, float size) => measurer.MeasureText(text, size);
}
