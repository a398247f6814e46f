using System.Globalization;
using System.Text;

namespace Outbreak.Engine.Diagnostics;

/// <summary>
/// The developer log on disk: every line with its time and level, in "outbreak.log" in the user's state
/// folder ($XDG_STATE_HOME/outbreak, else ~/.local/state/outbreak; beside the data when the data folder is
/// chosen on the command line). The file is kept to a bounded size: past <see cref="MaxBytes"/> it becomes
/// "outbreak.log.1", replacing the one before, and a new file begins. A crash report goes in the same file.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "outbreak.log";
    public const string OldFileSuffix = ".1";
    public const long MaxBytes = 1024 * 1024;

    private readonly object gate = new();
    private StreamWriter? writer;
    private long size;

    private LogFile(string path) => FilePath = path;

    public string FilePath { get; }

    /// <summary>The state folder the XDG rules give, from an environment lookup and the home folder.</summary>
    public static string DefaultFolder(Func<string, string?> environment, string home)
    {
        // The XDG base directory rules ignore a relative XDG_STATE_HOME.
        var xdg = environment("XDG_STATE_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "outbreak");
        return Path.Combine(home, ".local", "state", "outbreak");
    }

    /// <summary>The log in <paramref name="folder"/> (made when missing), or null with the reason when it cannot be written.</summary>
    public static LogFile? Open(string folder, out string? problem)
    {
        problem = null;
        var file = new LogFile(Path.Combine(Path.GetFullPath(folder), FileName));
        try
        {
            Directory.CreateDirectory(folder);
            file.OpenWriter();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the log file '{file.FilePath}' cannot be written: {e.Message}";
            return null;
        }
        file.Write(LogLevel.Info, "Outbreak started, " + DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture));
        return file;
    }

    /// <summary>Appends a line; a write that fails (disk full) is dropped, never thrown.</summary>
    public void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:HH:mm:ss.fff} [{Log.Tag(level)}] {message}\n");
        lock (gate)
        {
            if (writer == null) return;
            try
            {
                var bytes = Encoding.UTF8.GetByteCount(line);
                if (size > 0 && size + bytes > MaxBytes) Rotate();
                writer.Write(line);
                writer.Flush();
                size += bytes;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
            {
                // The log is where failures go; there is nowhere to report its own.
            }
        }
    }

    /// <summary>Every line to the file; warnings and errors also to the terminal. For <see cref="Log.Sink"/>.</summary>
    public void WriteAndShowProblems(LogLevel level, string message)
    {
        Write(level, message);
        if (level != LogLevel.Info) Log.WriteToStderr(level, message);
    }

    /// <summary>What ended the process, with its stack, so that the player's report can be read afterwards.</summary>
    public void WriteCrash(Exception e) => Write(LogLevel.Error, "CRASH: the game stopped on an error it could not get past: " + e);

    public void Dispose()
    {
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void OpenWriter()
    {
        if (File.Exists(FilePath) && new FileInfo(FilePath).Length >= MaxBytes) File.Move(FilePath, FilePath + OldFileSuffix, overwrite: true);
        var stream = new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        size = stream.Length;
        writer = new StreamWriter(stream, new UTF8Encoding(false));
    }

    private void Rotate()
    {
        writer!.Dispose();
        writer = null;
        File.Move(FilePath, FilePath + OldFileSuffix, overwrite: true);
        OpenWriter();
    }
}
