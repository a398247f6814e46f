namespace Outbreak.Engine.UI;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit the rectangle's height are left out (the first line always shows).</summary>
    Truncate,
    /// <summary>Every line is drawn, past the rectangle if need be.</summary>
    Overflow,
}
