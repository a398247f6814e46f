namespace Outbreak.Engine.UI;

/// <summary>
/// A widget the player presses (button, toggle, slider). It tracks whether the pointer is over it and
/// pressing it, and tints its target graphic for the state it is in. Tints change at once: the game
/// reads better with snappy feedback and tests see the state in the same frame.
/// </summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

    public enum Transition { None, ColorTint }

    private bool interactableFlag = true;
    private Graphic? target;
    private bool targetChosen;

    public bool isPointerInside { get; private set; }
    public bool isPointerDown { get; private set; }

    public bool interactable
    {
        get => interactableFlag;
        set
        {
            interactableFlag = value;
            if (!value) isPointerDown = false;
            ApplyState();
        }
    }

    public Transition transition { get; set; } = Transition.ColorTint;
    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The graphic that shows the state; by default the graphic on the widget's own object.</summary>
    public Graphic? targetGraphic
    {
        get
        {
            if (!targetChosen && gameObject is not null)
            {
                target = GetComponent<Graphic>();
                targetChosen = true;
            }
            return target;
        }
        set
        {
            if (Alive.Is(target) && target != value) target!.rendererColor = Color.white;
            target = value;
            targetChosen = true;
            ApplyState();
        }
    }

    public RectTransform rectTransform => UiComponents.RectOf(this);

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable() => interactableFlag && CanvasGroup.InteractableOver(gameObject);

    public SelectionState currentSelectionState
    {
        get
        {
            if (!IsInteractable()) return SelectionState.Disabled;
            if (isPointerDown && isPointerInside) return SelectionState.Pressed;
            return isPointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    protected internal override void Awake() => _ = rectTransform;

    protected internal override void OnEnable() => ApplyState();

    // A canvas group can switch interaction off without telling us.
    protected internal override void LateUpdate() => ApplyState();

    protected internal override void OnDisable()
    {
        isPointerInside = false;
        isPointerDown = false;
        if (Alive.Is(targetGraphic)) targetGraphic!.rendererColor = Color.white;
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        isPointerInside = true;
        ApplyState();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        isPointerInside = false;
        ApplyState();
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) isPointerDown = true;
        ApplyState();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        isPointerDown = false;
        ApplyState();
    }

    private void ApplyState()
    {
        if (transition != Transition.ColorTint || gameObject is null || !Alive.Is(targetGraphic)) return;
        targetGraphic!.rendererColor = colors.For(currentSelectionState);
    }
}
