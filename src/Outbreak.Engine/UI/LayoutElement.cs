namespace Outbreak.Engine.UI;

/// <summary>Overrides what layout groups see of an element: its preferred size, or leave it out entirely.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    public bool ignoreLayout { get; set; }
    public float preferredWidth { get; set; } = -1f;
    public float preferredHeight { get; set; } = -1f;
}
