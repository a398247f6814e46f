namespace Outbreak.Engine.Persistence;

/// <summary>
/// A save file that does not hold what its reader expects: damaged, truncated, or written by a
/// different version. The one exception a reader throws; callers catch it and report.
/// </summary>
public sealed class SaveFormatException : Exception
{
    public SaveFormatException(string fileName, int line, string problem)
        : base($"{fileName}, line {line}: {problem}")
    {
        FileName = fileName;
        Line = line;
    }

    public string FileName { get; }

    /// <summary>1-based line of the file where reading stopped.</summary>
    public int Line { get; }
}
