using System.Text;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// Whole-file writes that a crash cannot tear: the bytes go to a temporary file in the same folder,
/// reach the disk, and only then replace the real file by a rename, after which the folder is flushed
/// too. A reader sees the old file or the new one, never half of either, after a killed process and
/// after a power cut alike.
/// </summary>
public static class AtomicFile
{
    /// <summary>Temporary files carry this suffix; nothing else in the data folder does.</summary>
    public const string TempSuffix = ".tmp";

    /// <summary>Runs just before the rename with the temporary path; a test throws from it to play a crash.</summary>
    internal static Action<string>? BeforeRenameForTests;

    /// <exception cref="IOException">The write failed; the old file, if any, is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or file may not be written.</exception>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) => WriteAllBytes(path, bytes, flushFolder: true);

    /// <summary>
    /// Replaces the file. Without <paramref name="flushFolder"/> the rename is left to reach the disk with the
    /// folder's next flush: a power cut before it brings back the previous file, whole, which is enough for a
    /// file whose last change may be lost but must never be torn.
    /// </summary>
    /// <exception cref="IOException">The write failed; the old file, if any, is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or file may not be written.</exception>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes, bool flushFolder)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        var temp = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}{TempSuffix}");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            BeforeRenameForTests?.Invoke(temp);
            File.Move(temp, full, overwrite: true);
            if (flushFolder) FolderSync.Flush(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>
    /// Writes the file in place and makes its bytes reach the disk, without the temporary, the rename and the
    /// folder flush of <see cref="WriteAllBytes(string, ReadOnlySpan{byte})"/>: for a file that is itself the temporary of a larger commit,
    /// which is never read unless that commit went through, and whose caller flushes the folder once for all
    /// such files before committing. A failed write deletes what it left.
    /// </summary>
    /// <exception cref="IOException">The write failed.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or file may not be written.</exception>
    public static void WriteInPlace(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!Directory.Exists(path)) TryDelete(path);
            throw;
        }
    }

    /// <summary>The kind of failure an exception of a write stands for (errno values on Unix, HRESULTs on Windows).</summary>
    public static WriteFailure FailureOf(Exception e) => e switch
    {
        UnauthorizedAccessException => WriteFailure.NotAllowed,
        DirectoryNotFoundException => WriteFailure.NoFolder,
        IOException { HResult: 28 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => WriteFailure.DiskFull,
        IOException { HResult: 30 or 13 or unchecked((int)0x80070013) } => WriteFailure.NotAllowed,
        IOException { HResult: 20 } => WriteFailure.NoFolder,
        _ => WriteFailure.Other,
    };

    /// <summary>Whether a file name is one of the temporaries this class writes.</summary>
    public static bool IsTemporary(string fileName) =>
        fileName.StartsWith('.') && fileName.EndsWith(TempSuffix, StringComparison.Ordinal);

    /// <summary>UTF-8 without a byte order mark.</summary>
    public static void WriteAllText(string path, string text) =>
        WriteAllBytes(path, new UTF8Encoding(false).GetBytes(text));

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Left behind like after a crash; it is never read as the real file.
        }
    }
}
