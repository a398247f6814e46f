namespace Outbreak.Engine.UI;

/// <summary>
/// A list of callbacks a widget raises (a button's click). Listeners added or removed while the event
/// is being raised take effect from the next time, so a listener may safely unhook itself.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);

    public void RemoveListener(Action listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.ToArray()) listener();
    }
}
