namespace Outbreak.Engine.UI;

/// <summary>Clips its subtree to its rectangle, for drawing and for the pointer alike.</summary>
public sealed class RectMask2D : Component
{
    public RectTransform rectTransform => UiComponents.RectOf(this);
}
