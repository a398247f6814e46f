using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// Places the active children of its rectangle (those not ignoring layout) each frame, before the UI is
/// hit-tested and drawn. Children are anchored to the group's top-left corner.
/// </summary>
public abstract class LayoutGroup : Component, ILayoutElement
{
    public RectOffset padding { get; set; } = new();
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform rectTransform => UiComponents.RectOf(this);

    public float preferredWidth => PreferredSize().X;
    public float preferredHeight => PreferredSize().Y;

    /// <summary>The size that holds every child with the padding.</summary>
    public abstract Vector2 PreferredSize();

    /// <summary>Places the children now; the layout pass calls this every frame.</summary>
    public abstract void Arrange();

    protected List<RectTransform> LayoutChildren() =>
        UiTree.ChildRects(rectTransform).Where(r => !LayoutSizes.IsIgnored(r)).ToList();

    /// <summary>Puts a child's top-left corner at (left, top) below the group's top-left corner, with a size.</summary>
    protected static void Place(RectTransform child, float left, float top, float width, float height)
    {
        child.anchorMin = new Vector2(0f, 1f);
        child.anchorMax = new Vector2(0f, 1f);
        child.sizeDelta = new Vector2(width, height);
        child.anchoredPosition = new Vector2(left + child.pivot.X * width, -(top + (1f - child.pivot.Y) * height));
    }

    /// <summary>Where content of a size starts along an axis: the padding plus the alignment's share of the room left.</summary>
    protected float StartOffset(int axis, float contentSize)
    {
        var size = rectTransform.rect.size;
        var room = (axis == 0 ? size.X : size.Y) - padding.Total(axis) - contentSize;
        return padding.Start(axis) + room * Alignment.Along(childAlignment, axis);
    }
}
