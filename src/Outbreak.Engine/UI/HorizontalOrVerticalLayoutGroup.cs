/*
 * Measures and places a line of children with the same code for both directions: axis 0 is
 * horizontal, 1 is vertical, and the subclass's MainAxis says which one the line follows.
 * PreferredSize and Arrange both size children through ChildSize, so they agree until Arrange
 * expands a child. Nothing is kept between calls.
 */
using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// Lines children up along one axis with spacing. By default children keep their own sizes; a group
/// that controls a size gives children their preferred size, and forcing expansion then shares out
/// the room left (along the line) or fills the group (across it).
/// </summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    public float spacing { get; set; }
    public bool childControlWidth { get; set; }
    public bool childControlHeight { get; set; }
    public bool childForceExpandWidth { get; set; }
    public bool childForceExpandHeight { get; set; }

    protected abstract int MainAxis { get; }

    public override Vector2 PreferredSize()
    {
        var main = MainAxis;
        var kids = LayoutChildren();
        float along = 0f, across = 0f;
        foreach (var k in kids)
        {
            along += ChildSize(k, main);
            across = MathF.Max(across, ChildSize(k, 1 - main));
        }
        // Without the floor at 0, an empty group would subtract one spacing; it now measures as
        // its padding alone.
        along += spacing * Math.Max(0, kids.Count - 1) + padding.Total(main);
        across += padding.Total(1 - main);
        return main == 0 ? new Vector2(along, across) : new Vector2(across, along);
    }

    public override void Arrange()
    {
        var main = MainAxis;
        var cross = 1 - main;
        var kids = LayoutChildren();
        if (kids.Count == 0) return;
        var size = rectTransform.rect.size;
        var innerMain = (main == 0 ? size.X : size.Y) - padding.Total(main);
        var innerCross = (cross == 0 ? size.X : size.Y) - padding.Total(cross);

        var mains = kids.Select(k => ChildSize(k, main)).ToArray();
        var total = mains.Sum() + spacing * (kids.Count - 1);
        // Expansion needs control of the same axis and only adds room, so an overfull line is not
        // shrunk. Three children of 50 with spacing 10 take 170; an inner size of 200 gives each
        // 10 more.
        if (Controls(main) && ForcesExpand(main) && total < innerMain)
        {
            var share = (innerMain - total) / kids.Count;
            for (var i = 0; i < mains.Length; i++) mains[i] += share;
            // The line now fills the inner size, so StartOffset finds no room left and alignment
            // stops mattering on this axis.
            total = innerMain;
        }

        var at = StartOffset(main, total);
        for (var i = 0; i < kids.Count; i++)
        {
            var crossSize = Controls(cross) && ForcesExpand(cross) ? innerCross : ChildSize(kids[i], cross);
            var crossAt = StartOffset(cross, crossSize);
            if (main == 0) Place(kids[i], at, crossAt, mains[i], crossSize);
            else Place(kids[i], crossAt, at, crossSize, mains[i]);
            at += mains[i] + spacing;
        }
    }

    private float ChildSize(RectTransform child, int axis) =>
        Controls(axis) ? LayoutSizes.Preferred(child, axis) : (axis == 0 ? child.rect.width : child.rect.height);

    private bool Controls(int axis) => axis == 0 ? childControlWidth : childControlHeight;

    private bool ForcesExpand(int axis) => axis == 0 ? childForceExpandWidth : childForceExpandHeight;
}
