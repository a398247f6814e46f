namespace Outbreak.Engine.Diagnostics;

/// <summary>One line of the developer log as a recorder saw it.</summary>
public readonly record struct LogEntry(LogLevel level, string text);
