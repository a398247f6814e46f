namespace Outbreak.Engine.Diagnostics;

/// <summary>
/// Collects what the developer log receives while it is alive, so a test can check that a failure
/// was reported. Recorded lines do not reach the sink: a test that provokes errors stays quiet.
/// </summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<LogEntry> entries = new();

    internal LogRecorder() { }

    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (entries) return entries.ToArray(); }
    }

    /// <summary>True when some recorded line, of any level, contains the fragment (ordinal).</summary>
    public bool Contains(string fragment) => Entries.Any(e => e.text.Contains(fragment, StringComparison.Ordinal));

    public bool Contains(LogLevel level, string fragment) =>
        Entries.Any(e => e.level == level && e.text.Contains(fragment, StringComparison.Ordinal));

    public int Count(LogLevel level) => Entries.Count(e => e.level == level);

    public void Clear()
    {
        lock (entries) entries.Clear();
    }

    internal void Add(LogLevel level, string text)
    {
        lock (entries) entries.Add(new LogEntry(level, text));
    }

    public void Dispose() => Log.StopRecording(this);
}
