namespace Outbreak.Engine.Diagnostics;

/// <summary>
/// Collects what the developer log receives while it is alive, so a test can check that a failure
/// was reported. Recorded lines do not reach the sink: a test that provokes errors stays quiet.
/// </summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<LogEntry> recorded = new();

    internal LogRecorder() { }

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (recorded) return recorded.ToArray(); }
    }

    /// <summary>True when some recorded line, of any level, contains the fragment (ordinal).</summary>
    public bool Contains(string fragment) => Entries.Any(e => e.text.Contains(fragment, StringComparison.Ordinal));

    public bool Contains(LogLevel level, string fragment) =>
        Entries.Any(e => e.level == level && e.text.Contains(fragment, StringComparison.Ordinal));

    public int Count(LogLevel level) => Entries.Count(e => e.level == level);

    public void Clear()
    {
        lock (recorded) recorded.Clear();
    }

    internal void Add(LogLevel level, string text)
    {
        lock (recorded) recorded.Add(new LogEntry(level, text));
    }

    public void Dispose() => Log.StopRecording(this);
}
