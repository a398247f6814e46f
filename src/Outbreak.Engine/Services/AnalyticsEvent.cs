namespace Outbreak.Engine.Services;

/// <summary>One event as the game reported it; <paramref name="collected"/> is false when it came during the hold.</summary>
public sealed record AnalyticsEvent(string name, IReadOnlyList<(string key, object? value)> data, bool collected)
{
    public object? this[string key] => data.FirstOrDefault(d => d.key == key).value;
}
