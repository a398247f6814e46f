using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>The few colours the code-built screens share.</summary>
public static class UiStyle
{
    public static readonly Color Backdrop = new(0.05f, 0.06f, 0.06f, 1f);
    public static readonly Color Panel = new(0.1f, 0.12f, 0.11f, 0.92f);
    /// <summary>Boxes that open over other panels hide what lies under them.</summary>
    public static readonly Color PanelSolid = new(0.1f, 0.12f, 0.11f, 1f);
    public static readonly Color Button = new(0.48f, 0.64f, 0.35f, 1f);
    public static readonly Color ButtonQuiet = new(0.35f, 0.38f, 0.36f, 1f);
    public static readonly Color Title = new(0.75f, 0.95f, 0.55f, 1f);
    public static readonly Color Note = new(1f, 0.55f, 0.45f, 1f);
}
