namespace Outbreak.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer log (not the player's game log). Goes to stderr unless a sink is set.</summary>
public static class Log
{
    private static readonly HashSet<string> onceKeys = new();

    public static Action<LogLevel, string> Sink { get; set; } = (level, text) => Console.Error.WriteLine($"[{level}] {text}");

    public static void Info(string message) => Sink(LogLevel.Info, message);
    public static void Warning(string message) => Sink(LogLevel.Warning, message);
    public static void Error(string message) => Sink(LogLevel.Error, message);

    /// <summary>Logs a warning the first time a key is seen in this process.</summary>
    public static void WarnOnce(string key, string message)
    {
        if (onceKeys.Add(key)) Warning(message);
    }

    public static void ResetOnce() => onceKeys.Clear();
}
