using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// The rectangle of a UI element, laid out inside its parent's rectangle. Layout space is y up, like the
/// world: anchor (0, 0) is the parent's bottom-left corner and (1, 1) its top-right. The anchors pick a
/// point or a stretch of the parent, <see cref="sizeDelta"/> adds to the stretched size, and
/// <see cref="anchoredPosition"/> places the pivot relative to the anchors. Screen rectangles come out in
/// screen points (top-left origin, y down). Order among siblings is the Transform's child order.
/// </summary>
public sealed class RectTransform : Component
{
    public enum Axis { Horizontal, Vertical }

    private Vector2 syncedLocal;
    private RectTransform? syncedParent;
    private bool synced;

    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>The pivot's offset from the point between the anchors that the pivot picks.</summary>
    public Vector2 anchoredPosition { get; set; }
    /// <summary>The size beyond the stretch between the anchors (the whole size when the anchors meet).</summary>
    public Vector2 sizeDelta { get; set; } = new(100f, 100f);

    /// <summary>The lower-left corner's offset from the lower-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var change = value - offsetMin;
            sizeDelta -= change;
            anchoredPosition += change * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var change = value - offsetMax;
            sizeDelta += change;
            anchoredPosition += change * pivot;
        }
    }

    /// <summary>The rectangle in its own layout space: the pivot is the origin.</summary>
    public Rect rect => Resolve().rect;

    /// <summary>Where the rectangle is on the screen, in screen points.</summary>
    public Rect screenRect => Resolve().screenRect;

    /// <summary>The nearest ancestor's rectangle, or null at the top of a canvas.</summary>
    public RectTransform? parentRect
    {
        get
        {
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<RectTransform>() is { } r) return r;
            return null;
        }
    }

    /// <summary>The canvas at the top of this element's tree, if any.</summary>
    public Canvas? canvas => Canvas.RootOf(gameObject);

    public bool RectangleContainsScreenPoint(Vector2 screenPoint) => screenRect.Contains(screenPoint);

    /// <summary>The screen point in this rectangle's layout space (pivot at the origin, y up).</summary>
    public Vector2 ScreenPointToLocal(Vector2 screenPoint) => Resolve().toScreen.Inverse(screenPoint);

    /// <summary>Sizes the rectangle along one axis while keeping its anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var parentSize = parentRect?.rect.size ?? Vector2.Zero;
        var d = sizeDelta;
        if (axis == Axis.Horizontal) d.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else d.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        sizeDelta = d;
    }

    internal RectSpace Resolve()
    {
        if (GetComponent<Canvas>() is { } own && own.isRootCanvas) return own.RootSpace(this);
        var parent = parentRect;
        return ResolveIn(parent, parent?.Resolve() ?? ScreenSpace());
    }

    /// <summary>Resolves the rectangle inside an already resolved parent, for walks down a canvas.</summary>
    internal RectSpace ResolveIn(RectTransform? parent, in RectSpace parentSpace)
    {
        var (reference, size) = Place(parentSpace.rect);
        var pivotInParent = SyncWithTransform(parent, reference);
        var local = new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        var scale = transform.localScale;
        return new RectSpace(local, parentSpace.toScreen.Child(pivotInParent, new Vector2(scale.X, scale.Y)));
    }

    /// <summary>Moves the rectangle so its pivot lands on a screen point (an element following something in the world).</summary>
    public void PlacePivotAtScreenPoint(Vector2 screenPoint)
    {
        var parent = parentRect;
        if (parent is null || (GetComponent<Canvas>() is { } own && own.isRootCanvas)) return;
        var parentSpace = parent.Resolve();
        var (reference, _) = Place(parentSpace.rect);
        anchoredPosition = parentSpace.toScreen.Inverse(screenPoint) - reference;
    }

    /// <summary>The point between the anchors that the pivot picks, and the size, inside a parent rectangle.</summary>
    private (Vector2 reference, Vector2 size) Place(Rect p)
    {
        var lowAnchor = new Vector2(p.xMin + anchorMin.X * p.width, p.yMin + anchorMin.Y * p.height);
        var highAnchor = new Vector2(p.xMin + anchorMax.X * p.width, p.yMin + anchorMax.Y * p.height);
        return (lowAnchor + (highAnchor - lowAnchor) * pivot, highAnchor - lowAnchor + sizeDelta);
    }

    /// <summary>
    /// Keeps the Transform's local position on the pivot, so tweens and code that move the Transform move
    /// the rectangle: a move made since the last layout is taken into the anchored position.
    /// </summary>
    private Vector2 SyncWithTransform(RectTransform? parent, Vector2 reference)
    {
        var direct = parent is not null && transform.parent == parent.transform;
        var lp = transform.localPosition;
        if (synced && direct && syncedParent == parent && (lp.X != syncedLocal.X || lp.Y != syncedLocal.Y))
            anchoredPosition += new Vector2(lp.X - syncedLocal.X, lp.Y - syncedLocal.Y);
        var pivotInParent = reference + anchoredPosition;
        synced = direct;
        syncedParent = parent;
        syncedLocal = pivotInParent;
        if (direct && (lp.X != pivotInParent.X || lp.Y != pivotInParent.Y))
            transform.localPosition = new Vector3(pivotInParent, lp.Z);
        return pivotInParent;
    }

    /// <summary>An element outside any canvas lays out against the whole screen at one point per unit.</summary>
    private static RectSpace ScreenSpace() =>
        new(new Rect(0, 0, Screen.width, Screen.height), new AxisMap(new Vector2(0, Screen.height), new Vector2(1, -1)));
}
