using System.Numerics;
using Outbreak.Engine.Input;

namespace Outbreak.Engine.UI;

/// <summary>
/// Turns the pointer (touch 0) into UI events once per frame: enter and exit as it moves, down on a
/// press, up on the release, click when press and release land on the same element, drag once it
/// moves past <see cref="dragThreshold"/> while pressed, scroll for the wheel. Each event goes to the
/// first object, from the element hit up through its parents, that handles it.
/// </summary>
public static class EventSystem
{
    private static readonly PointerEventData data = new();
    private static readonly List<GameObject> hoveredChain = new();
    private static bool installed;
    private static bool wasDown;
    private static bool hasPosition;
    private static Vector2 lastPosition;

    static EventSystem() => GameLoop.Resetting += Reset;

    /// <summary>Screen points the pointer must move while pressed before a drag begins.</summary>
    public static float dragThreshold { get; set; } = 10f;

    /// <summary>The element under the pointer at the last frame.</summary>
    public static GameObject? hoveredObject => Alive.Is(data.pointerEnter) ? data.pointerEnter : null;

    /// <summary>The topmost graphic that catches the pointer at a screen point, or null.</summary>
    public static Graphic? Raycast(Vector2 screenPoint) => UiRaycaster.Raycast(screenPoint);

    /// <summary>True when a press at the screen point would land on the UI (any raycast target, backgrounds included).</summary>
    public static bool IsPointerOverUI(Vector2 screenPoint) => Raycast(screenPoint) is not null;

    /// <summary>True when the pointer is over the UI now.</summary>
    public static bool IsPointerOverUI() => IsPointerOverUI(Pointer.position);

    /// <summary>One frame of pointer input: where it is, whether it is held down, and how far the wheel turned.</summary>
    public static void Process(Vector2 position, bool isDown, Vector2 scrollDelta = default)
    {
        Canvas.ForceUpdateCanvases();
        data.ResetUsed();
        data.delta = hasPosition ? position - lastPosition : Vector2.Zero;
        data.position = position;
        data.scrollDelta = scrollDelta;
        lastPosition = position;
        hasPosition = true;

        var hit = Raycast(position)?.gameObject;
        UpdateHover(hit);
        if (isDown && !wasDown) Press(hit);
        if (isDown) Drag();
        if (!isDown && wasDown) Release(hit);
        wasDown = isDown;
        if (scrollDelta != Vector2.Zero) UiEvents.ExecuteHierarchy<IScrollHandler>(hit, data, static (h, e) => h.OnScroll(e));
    }

    /// <summary>
    /// Hooks the event system into the frame, right after the input is read and before any Update, and
    /// answers the input layer's question whether a point is on the UI. Canvases call this as they wake.
    /// </summary>
    internal static void EnsureInstalled()
    {
        UiHitTest.IsOverUI = IsPointerOverUI;
        if (installed) return;
        installed = true;
        GameLoop.FrameStarting += static () => Process(Pointer.position, Pointer.isDown, Mouse.scrollDelta);
    }

    private static void Press(GameObject? hit)
    {
        data.eligibleForClick = true;
        data.dragging = false;
        data.useDragThreshold = true;
        data.pressPosition = data.position;
        data.rawPointerPress = hit;
        data.pointerPress = UiEvents.ExecuteHierarchy<IPointerDownHandler>(hit, data, static (h, e) => h.OnPointerDown(e))
            ?? UiEvents.HandlerOf<IPointerClickHandler>(hit);
        data.pointerDrag = UiEvents.HandlerOf<IDragHandler>(hit);
        UiEvents.Execute<IInitializePotentialDragHandler>(data.pointerDrag, data, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    private static void Drag()
    {
        var target = data.pointerDrag;
        if (!Alive.Is(target) || data.delta == Vector2.Zero) return;
        if (!data.dragging)
        {
            var far = (data.position - data.pressPosition).LengthSquared() >= dragThreshold * dragThreshold;
            if (data.useDragThreshold && !far) return;
            data.dragging = true;
            UiEvents.Execute<IBeginDragHandler>(target, data, static (h, e) => h.OnBeginDrag(e));
        }
        // A list dragged from one of its buttons scrolls; the button lets go and does not click.
        if (data.pointerPress != target && data.pointerPress is not null)
        {
            UiEvents.Execute<IPointerUpHandler>(data.pointerPress, data, static (h, e) => h.OnPointerUp(e));
            data.eligibleForClick = false;
            data.pointerPress = null;
            data.rawPointerPress = null;
        }
        UiEvents.Execute<IDragHandler>(target, data, static (h, e) => h.OnDrag(e));
    }

    private static void Release(GameObject? hit)
    {
        var pressed = data.pointerPress;
        UiEvents.Execute<IPointerUpHandler>(pressed, data, static (h, e) => h.OnPointerUp(e));
        if (pressed is not null && data.eligibleForClick && UiEvents.HandlerOf<IPointerClickHandler>(hit) == pressed)
            UiEvents.Execute<IPointerClickHandler>(pressed, data, static (h, e) => h.OnPointerClick(e));
        if (data.dragging) UiEvents.Execute<IEndDragHandler>(data.pointerDrag, data, static (h, e) => h.OnEndDrag(e));
        data.pointerPress = null;
        data.rawPointerPress = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
    }

    /// <summary>Exit goes to what the pointer left, enter to what it came onto; shared parents hear neither.</summary>
    private static void UpdateHover(GameObject? hit)
    {
        var chain = new List<GameObject>();
        for (var t = hit?.transform; t is not null; t = t.parent) chain.Add(t.gameObject);
        foreach (var old in hoveredChain)
            if (!chain.Contains(old)) UiEvents.Execute<IPointerExitHandler>(old, data, static (h, e) => h.OnPointerExit(e));
        foreach (var now in chain)
            if (!hoveredChain.Contains(now)) UiEvents.Execute<IPointerEnterHandler>(now, data, static (h, e) => h.OnPointerEnter(e));
        hoveredChain.Clear();
        hoveredChain.AddRange(chain);
        data.pointerEnter = hit;
    }

    private static void Reset()
    {
        hoveredChain.Clear();
        wasDown = false;
        hasPosition = false;
        lastPosition = Vector2.Zero;
        data.pointerEnter = data.pointerPress = data.rawPointerPress = data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
        data.useDragThreshold = true;
    }
}
