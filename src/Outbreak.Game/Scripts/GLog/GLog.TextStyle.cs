namespace Outbreak.Game;

public static partial class GLog
{
    /// <summary>The colours of log lines. The misspelt member name is kept because callers use it.</summary>
    public enum TextStyle
    {
        Normal = 0,
        Important = 1,
        Highlight = 2,
        Negetive = 3,
        Warning = 4,
        Positive = 5,
        CalmDown = 6,
    }
}
