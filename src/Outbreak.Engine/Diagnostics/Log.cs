namespace Outbreak.Engine.Diagnostics;

/// <summary>
/// The developer log. Failures the game reports instead of throwing end up here; messages for the
/// player go elsewhere. Lines go to stderr unless <see cref="Sink"/> is replaced.
/// </summary>
public static class Log
{
    private static readonly object gate = new();
    private static readonly HashSet<string> onceKeys = new(StringComparer.Ordinal);
    private static readonly List<LogRecorder> recorders = new();
    // The recorders as a fresh array whenever they change, so writing a line takes no lock: lines come
    // from the game and the sound threads at once, and must not wait on each other.
    private static volatile LogRecorder[] listening = Array.Empty<LogRecorder>();
    private static Action<LogLevel, string> output = WriteToStderr;

    /// <summary>Where lines go when no recorder is listening. Setting null restores stderr.</summary>
    public static Action<LogLevel, string> Sink
    {
        get => output;
        set => output = value ?? WriteToStderr;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>
    /// A warning that would otherwise repeat every frame or every lookup (a missing term, a missing
    /// sprite) is worth reading once per run.
    /// </summary>
    public static void WarnOnce(string key, string message)
    {
        lock (gate)
        {
            if (!onceKeys.Add(key)) return;
        }
        Write(LogLevel.Warning, message);
    }

    public static void ResetOnce()
    {
        lock (gate) onceKeys.Clear();
    }

    /// <summary>Starts collecting lines until the recorder is disposed; recorders may nest.</summary>
    public static LogRecorder Record()
    {
        var recorder = new LogRecorder();
        lock (gate)
        {
            recorders.Add(recorder);
            listening = recorders.ToArray();
        }
        return recorder;
    }

    internal static void StopRecording(LogRecorder recorder)
    {
        lock (gate)
        {
            recorders.Remove(recorder);
            listening = recorders.ToArray();
        }
    }

    private static void Write(LogLevel level, string message)
    {
        var now = listening;
        if (now.Length == 0)
        {
            output(level, message);
            return;
        }
        foreach (var recorder in now) recorder.Add(level, message);
    }

    /// <summary>The sink used when none is set: every line to stderr, tagged with its level.</summary>
    public static void WriteToStderr(LogLevel level, string message) => Console.Error.WriteLine($"[{Tag(level)}] {message}");

    public static string Tag(LogLevel level) => level switch
    {
        LogLevel.Warning => "warning",
        LogLevel.Error => "error",
        _ => "info",
    };
}
