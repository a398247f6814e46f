namespace Outbreak.Engine.UI;

/// <summary>A list of callbacks that receive a value (a slider's new value, a toggle's new state).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var listener in listeners.ToArray()) listener(value);
    }
}
