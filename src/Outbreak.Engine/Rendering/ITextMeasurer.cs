namespace Outbreak.Engine.Rendering;

/// <summary>Measures a run of plain text drawn at a line height of <c>size</c>.</summary>
public interface ITextMeasurer
{
    TextMetrics MeasureText(string text, float size);
}
