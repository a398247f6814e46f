/*
 * Turns a press or drag into a fraction along a track, then into a value. FollowPointer computes
 * the fraction and assigns normalizedValue, which goes through value into Set, where range and
 * whole-number rules apply. Set then has UpdateVisuals write the value back as anchors, so the
 * rectangles keep their place when the track is resized. Changes to the range or to wholeNumbers
 * rerun Set on the current value and can therefore raise onValueChanged.
 */
using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by pressing or dragging along
/// the slider. It stretches <see cref="fillRect"/> up to the value and moves <see cref="handleRect"/> there.
/// </summary>
public sealed class Slider : Selectable, IDragHandler, IInitializePotentialDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    private float minValueField;
    private float maxValueField = 1f;
    private float valueField;
    private bool wholeNumbersField;
    private Direction directionField;
    /// <summary>
    /// Pointer minus handle centre at the press, kept for the whole drag; zero when the press
    /// missed the handle.
    /// </summary>
    private Vector2 grabOffset;

    public UiEvent<float> onValueChanged { get; } = new();

    /// <summary>
    /// Assigning this or handleRect moves nothing by itself; the anchors are written at the next
    /// UpdateVisuals, such as on enable or when the value is set.
    /// </summary>
    public RectTransform? fillRect { get; set; }
    public RectTransform? handleRect { get; set; }

    public Direction direction
    {
        get => directionField;
        set { directionField = value; UpdateVisuals(); }
    }

    public float minValue
    {
        get => minValueField;
        set { minValueField = value; Set(valueField, true); }
    }

    public float maxValue
    {
        get => maxValueField;
        set { maxValueField = value; Set(valueField, true); }
    }

    public bool wholeNumbers
    {
        get => wholeNumbersField;
        set { wholeNumbersField = value; Set(valueField, true); }
    }

    public float value
    {
        get => valueField;
        set => Set(value, true);
    }

    public float normalizedValue
    {
        // Equal bounds give 0 instead of dividing by zero. A range with min above max still works:
        // 10 to 0 at 2.5 gives 0.75.
        get => maxValueField == minValueField ? 0f : Math.Clamp((valueField - minValueField) / (maxValueField - minValueField), 0f, 1f);
        set => this.value = minValueField + (maxValueField - minValueField) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        grabOffset = Vector2.Zero;
        // Grabbing the handle off-centre must not make it jump under the pointer.
        if (handleRect is not null && handleRect.RectangleContainsScreenPoint(eventData.position))
            grabOffset = handleRect.ScreenPointToLocal(eventData.position) - handleRect.rect.center;
        FollowPointer(eventData.position);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable()) FollowPointer(eventData.position);
    }

    private void FollowPointer(Vector2 screenPoint)
    {
        // The track must be the parent of the moved rectangle, because UpdateVisuals writes
        // anchors as fractions of that parent.
        var track = (handleRect ?? fillRect)?.parentRect ?? rectTransform;
        var r = track.rect;
        var local = track.ScreenPointToLocal(screenPoint) - grabOffset;
        var vertical = directionField is Direction.BottomToTop or Direction.TopToBottom;
        var along = vertical
            ? (r.height <= 0f ? 0f : (local.Y - r.yMin) / r.height)
            : (r.width <= 0f ? 0f : (local.X - r.xMin) / r.width);
        along = Math.Clamp(along, 0f, 1f);
        // With xMin -100, width 200 and local X 50, along is 0.75; RightToLeft turns that into
        // 0.25.
        normalizedValue = IsReversed ? 1f - along : along;
    }

    private bool IsReversed => directionField is Direction.RightToLeft or Direction.TopToBottom;

    private void Set(float v, bool notify)
    {
        // Ordering the bounds keeps Math.Clamp from throwing while min is temporarily above max.
        var lo = Math.Min(minValueField, maxValueField);
        var hi = Math.Max(minValueField, maxValueField);
        var clamped = Math.Clamp(v, lo, hi);
        if (wholeNumbersField) clamped = MathF.Round(clamped);
        // The visuals still need a refresh, since the range may have moved: 5 in 0 to 10 sits at
        // 0.5, but in 0 to 20 at 0.25.
        if (clamped == valueField) { UpdateVisuals(); return; }
        valueField = clamped;
        UpdateVisuals();
        // Raised last, so listeners see the stored value and the updated anchors.
        if (notify) onValueChanged.Invoke(valueField);
    }

    private void UpdateVisuals()
    {
        var n = normalizedValue;
        var axis = directionField is Direction.BottomToTop or Direction.TopToBottom ? 1 : 0;
        if (fillRect is not null)
        {
            var min = Vector2.Zero;
            var max = Vector2.One;
            // A reversed fill grows from the high end: n = 0.25 gives anchors 0.75 to 1.
            if (IsReversed) SetAxis(ref min, axis, 1f - n);
            else SetAxis(ref max, axis, n);
            fillRect.anchorMin = min;
            fillRect.anchorMax = max;
        }
        if (handleRect is not null)
        {
            var at = IsReversed ? 1f - n : n;
            var min = handleRect.anchorMin;
            var max = handleRect.anchorMax;
            SetAxis(ref min, axis, at);
            // Both anchors meet on the sliding axis, so the handle keeps its size there; its
            // cross-axis anchors stay untouched.
            SetAxis(ref max, axis, at);
            handleRect.anchorMin = min;
            handleRect.anchorMax = max;
        }
    }

    private static void SetAxis(ref Vector2 v, int axis, float f)
    {
        if (axis == 0) v.X = f;
        else v.Y = f;
    }
}
