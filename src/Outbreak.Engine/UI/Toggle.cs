namespace Outbreak.Engine.UI;

/// <summary>
/// An on/off switch flipped by a click. Its <see cref="graphic"/> (the checkmark) shows only while on.
/// In a <see cref="ToggleGroup"/> turning one on turns the others off, and the last one on stays on
/// unless the group allows switching everything off.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOnFlag;
    private ToggleGroup? groupRef;
    private Graphic? checkmark;

    public UiEvent<bool> onValueChanged { get; } = new();

    public bool isOn
    {
        get => isOnFlag;
        set => Set(value, true);
    }

    public Graphic? graphic
    {
        get => checkmark;
        set
        {
            checkmark = value;
            ShowCheckmark();
        }
    }

    public ToggleGroup? group
    {
        get => groupRef;
        set
        {
            if (groupRef == value) return;
            groupRef?.Unregister(this);
            groupRef = value;
            if (value is null) return;
            value.Register(this);
            if (isOnFlag) value.NotifyToggleOn(this, true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        isOn = !isOn;
    }

    protected internal override void OnDestroy() => groupRef?.Unregister(this);

    private void Set(bool value, bool notify)
    {
        var before = isOnFlag;
        isOnFlag = value;
        if (groupRef is { isActiveAndEnabled: true } g)
        {
            // The group keeps one toggle on: switching the last one off is refused.
            if (isOnFlag || (!g.AnyTogglesOn() && !g.allowSwitchOff))
            {
                isOnFlag = true;
                g.NotifyToggleOn(this, notify);
            }
        }
        ShowCheckmark();
        if (before != isOnFlag && notify) onValueChanged.Invoke(isOnFlag);
    }

    private void ShowCheckmark()
    {
        if (Alive.Is(checkmark)) checkmark!.rendererColor = checkmark.rendererColor.WithAlpha(isOnFlag ? 1f : 0f);
    }
}
