namespace Outbreak.Engine.UI;

/// <summary>Keeps at most one of its toggles on (exactly one unless <see cref="allowSwitchOff"/>).</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> toggles = new();

    public bool allowSwitchOff { get; set; }

    public IEnumerable<Toggle> ActiveToggles() => toggles.Where(t => Alive.Is(t) && t.isOn).ToArray();

    public bool AnyTogglesOn() => toggles.Any(t => Alive.Is(t) && t.isOn);

    /// <summary>Turns every toggle off, even when switching off is not allowed.</summary>
    public void SetAllTogglesOff(bool sendCallback = true)
    {
        var keep = allowSwitchOff;
        allowSwitchOff = true;
        foreach (var t in toggles.ToArray())
        {
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
        allowSwitchOff = keep;
    }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t)) toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    internal void NotifyToggleOn(Toggle on, bool sendCallback)
    {
        foreach (var t in toggles.ToArray())
        {
            if (t == on || !Alive.Is(t) || !t.isOn) continue;
            // Going off in a group with another one on is always allowed.
            if (sendCallback) t.isOn = false;
            else t.SetIsOnWithoutNotify(false);
        }
    }
}
