using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// A viewport onto a bigger content rectangle (a bag's slot list), moved by dragging or by the wheel.
/// With <see cref="MovementType.Clamped"/> the content never leaves a gap inside the viewport; content
/// smaller than the viewport stays where its pivot puts it (a top pivot keeps a short list at the top).
/// There is no inertia: the content stops when the pointer does.
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    /// <summary>Elastic is taken as clamped: no springs in this engine.</summary>
    public enum MovementType { Unrestricted, Elastic, Clamped }

    private Vector2 dragStartPointer;
    private Vector2 dragStartContent;
    private bool dragging;
    private RectTransform? viewportRect;

    public RectTransform? content { get; set; }

    /// <summary>The visible window, which clips the content; the scroll rect's own rectangle when not set.</summary>
    public RectTransform? viewport
    {
        get => viewportRect;
        set
        {
            viewportRect = value;
            if (gameObject is not null) EnsureMask();
        }
    }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Clamped;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 30f;

    public UiEvent<Vector2> onValueChanged { get; } = new();

    public RectTransform rectTransform => UiComponents.RectOf(this);

    private RectTransform View => viewport ?? rectTransform;

    protected internal override void Awake() => EnsureMask();

    private void EnsureMask()
    {
        if (View.GetComponent<RectMask2D>() is null) View.gameObject.AddComponent<RectMask2D>();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled) return;
        dragging = true;
        // From where the press began, so the content stays under the finger once past the threshold.
        dragStartPointer = View.ScreenPointToLocal(eventData.pressPosition);
        dragStartContent = content.anchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || content is null || !isActiveAndEnabled) return;
        var moved = View.ScreenPointToLocal(eventData.position) - dragStartPointer;
        MoveContentTo(dragStartContent + ToContentUnits(moved));
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (content is null || !isActiveAndEnabled) return;
        var d = eventData.scrollDelta;
        // Wheel away from the player shows what is above: the content moves down.
        d.Y = -d.Y;
        if (vertical && !horizontal)
        {
            if (MathF.Abs(d.X) > MathF.Abs(d.Y)) d.Y = d.X;
            d.X = 0;
        }
        else if (horizontal && !vertical)
        {
            if (MathF.Abs(d.Y) > MathF.Abs(d.X)) d.X = d.Y;
            d.Y = 0;
        }
        MoveContentTo(content.anchoredPosition + d * scrollSensitivity);
    }

    /// <summary>0 when the content's left edge shows, 1 at its right edge.</summary>
    public float horizontalNormalizedPosition
    {
        get => NormalizedAlong(0);
        set => SetNormalized(0, value);
    }

    /// <summary>0 when the content's bottom shows, 1 at its top.</summary>
    public float verticalNormalizedPosition
    {
        get => NormalizedAlong(1);
        set => SetNormalized(1, value);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalized(0, value.X);
            SetNormalized(1, value.Y);
        }
    }

    /// <summary>Pulls the content back inside after a layout changed its size.</summary>
    internal void ClampAfterLayout()
    {
        if (content is not null && movementType != MovementType.Unrestricted) MoveContentTo(content.anchoredPosition);
    }

    private void MoveContentTo(Vector2 target)
    {
        if (content is null) return;
        var now = content.anchoredPosition;
        if (!horizontal) target.X = now.X;
        if (!vertical) target.Y = now.Y;
        if (movementType != MovementType.Unrestricted)
        {
            content.anchoredPosition = target;
            target += ToContentUnits(OffsetToStayInside());
        }
        content.anchoredPosition = target;
        if (target != now) onValueChanged.Invoke(normalizedPosition);
    }

    /// <summary>The move (in viewport units) that closes any gap between the content's edges and the viewport's.</summary>
    private Vector2 OffsetToStayInside()
    {
        var (view, bounds) = Bounds();
        var offset = Vector2.Zero;
        for (var axis = 0; axis < 2; axis++)
        {
            if (axis == 0 ? !horizontal : !vertical) continue;
            var toMin = Get(view.min, axis) - Get(bounds.min, axis);
            var toMax = Get(view.max, axis) - Get(bounds.max, axis);
            var o = toMin < -0.001f ? toMin : toMax > 0.001f ? toMax : 0f;
            if (axis == 0) offset.X = o;
            else offset.Y = o;
        }
        return offset;
    }

    private float NormalizedAlong(int axis)
    {
        if (content is null) return 0f;
        var (view, bounds) = Bounds();
        var spare = Get(bounds.max, axis) - Get(bounds.min, axis) - (Get(view.max, axis) - Get(view.min, axis));
        if (spare <= 0.001f) return Get(view.min, axis) > Get(bounds.min, axis) + 0.001f ? 1f : 0f;
        return Math.Clamp((Get(view.min, axis) - Get(bounds.min, axis)) / spare, 0f, 1f);
    }

    private void SetNormalized(int axis, float value)
    {
        if (content is null) return;
        var (view, bounds) = Bounds();
        var spare = Get(bounds.max, axis) - Get(bounds.min, axis) - (Get(view.max, axis) - Get(view.min, axis));
        var wanted = Get(view.min, axis) - Math.Clamp(value, 0f, 1f) * Math.Max(0f, spare);
        var shift = wanted - Get(bounds.min, axis);
        var move = axis == 0 ? new Vector2(shift, 0) : new Vector2(0, shift);
        MoveContentTo(content.anchoredPosition + ToContentUnits(move));
    }

    /// <summary>
    /// The viewport and the content in viewport units. Content smaller than the viewport counts as
    /// stretched to the viewport around its pivot, so clamping pins it where its pivot says.
    /// </summary>
    private ((Vector2 min, Vector2 max) view, (Vector2 min, Vector2 max) bounds) Bounds()
    {
        var v = View.rect;
        var viewMin = new Vector2(v.xMin, v.yMin);
        var viewMax = new Vector2(v.xMax, v.yMax);
        var c = content!.screenRect;
        var a = View.ScreenPointToLocal(new Vector2(c.xMin, c.yMin));
        var b = View.ScreenPointToLocal(new Vector2(c.xMax, c.yMax));
        var min = Vector2.Min(a, b);
        var max = Vector2.Max(a, b);
        var excess = (viewMax - viewMin) - (max - min);
        var pivot = content.pivot;
        if (excess.X > 0) { min.X -= excess.X * pivot.X; max.X += excess.X * (1 - pivot.X); }
        if (excess.Y > 0) { min.Y -= excess.Y * pivot.Y; max.Y += excess.Y * (1 - pivot.Y); }
        return ((viewMin, viewMax), (min, max));
    }

    /// <summary>Viewport units to the units of the content's parent (they differ only when something between is scaled).</summary>
    private Vector2 ToContentUnits(Vector2 viewDelta)
    {
        var parent = content?.parentRect;
        if (parent is null || parent == View) return viewDelta;
        var viewScale = View.Resolve().toScreen.scale;
        var parentScale = parent.Resolve().toScreen.scale;
        return new Vector2(Ratio(viewDelta.X * viewScale.X, parentScale.X), Ratio(viewDelta.Y * viewScale.Y, parentScale.Y));
    }

    private static float Ratio(float a, float b) => b == 0f ? 0f : a / b;

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;
}
