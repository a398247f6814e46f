using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// The game's save store in the data folder: values by key (kept in store.json) and named save
/// files written by <see cref="SaveWriter"/> and read by <see cref="SaveReader"/>. A file name that
/// does not pass the name check is refused with a logged error.
/// </summary>
public static class SaveStore
{
    public const string StoreFileName = "store.json";
    /// <summary>A save file larger than this is damaged, and is not read into memory: the largest floor is far smaller.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    private static readonly KeyValueFile keys = new(StoreFileName);

    public static bool HasKey(string key) => keys.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => keys.GetInt(key, fallback);

    public static void SetInt(string key, int value) => keys.SetInt(key, value);

    public static float GetFloat(string key, float fallback = 0f) => keys.GetFloat(key, fallback);

    public static void SetFloat(string key, float value) => keys.SetFloat(key, value);

    public static string GetString(string key, string fallback = "") => keys.GetString(key, fallback);

    public static void SetString(string key, string? value) => keys.SetString(key, value);

    public static void DeleteKey(string key) => keys.DeleteKey(key);

    /// <summary>
    /// Keys set until the scope ends reach store.json together, in one write (see <see cref="KeyValueFile.Batch"/>);
    /// <paramref name="behind"/>: written by the <see cref="DiskQueue"/> while the game goes on.
    /// </summary>
    public static IDisposable Batch(bool behind = false) => keys.Batch(behind);

    /// <summary>Drops the keys in memory and reads store.json again, as a new start of the game would.</summary>
    public static void Reload() => keys.Reload();

    /// <summary>
    /// The full path of a save file, or null (and a logged error) for a refused name. Every look at the
    /// folder starts here or at <see cref="FolderPath"/>, once the writes handed to the <see cref="DiskQueue"/> are done.
    /// </summary>
    public static string? FilePath(string name)
    {
        DiskQueue.WaitForAll();
        if (SaveFileName.Problem(name) is { } problem)
        {
            Log.Error($"Save store: {problem}");
            return null;
        }
        return Path.Combine(DataDirectory.Path, name);
    }

    /// <summary>The data folder, once the writes handed to the <see cref="DiskQueue"/> are done.</summary>
    private static string FolderPath()
    {
        DiskQueue.WaitForAll();
        return DataDirectory.Path;
    }

    public static bool FileExists(string name) => FilePath(name) is { } path && File.Exists(path);

    /// <summary>The names of the files in the data folder that the store could open; none when the folder cannot be read.</summary>
    public static IReadOnlyList<string> FileNames()
    {
        try
        {
            return Directory.GetFiles(FolderPath()).Select(Path.GetFileName).OfType<string>().Where(n => SaveFileName.Problem(n) == null).ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Save store: could not list the data folder: {e.Message}");
            return Array.Empty<string>();
        }
    }

    /// <summary>True when the file was there and is gone.</summary>
    public static bool DeleteFile(string name)
    {
        if (FilePath(name) is not { } path || !File.Exists(path)) return false;
        return Try($"delete '{name}'", () => File.Delete(path));
    }

    /// <summary>Renames a save file, replacing a file already called <paramref name="to"/>.</summary>
    public static bool RenameFile(string from, string to)
    {
        if (FilePath(from) is not { } source || FilePath(to) is not { } target) return false;
        if (!File.Exists(source))
        {
            Log.Warning($"Save store: cannot rename '{from}', there is no such file");
            return false;
        }
        return Try($"rename '{from}' to '{to}'", () => File.Move(source, target, overwrite: true));
    }

    /// <summary>
    /// Deletes the temporary files of writes that were cut short (a killed process leaves its temporary
    /// behind); none of them is ever read. Run at start, before anything writes. The number removed.
    /// </summary>
    public static int RemoveTemporaries()
    {
        string[] names;
        try
        {
            names = Directory.GetFiles(FolderPath()).Select(Path.GetFileName).OfType<string>().Where(AtomicFile.IsTemporary).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Save store: could not look for temporary files: {e.Message}");
            return 0;
        }
        var removed = names.Count(name => Try($"delete the temporary '{name}'", () => File.Delete(Path.Combine(DataDirectory.Path, name))));
        if (removed > 0) Log.Info($"Save store: removed {removed} temporary files of writes that were cut short");
        return removed;
    }

    /// <summary>Flushes the data folder's names to disk, after renames that must survive a power cut.</summary>
    public static bool FlushFolder() => FolderSync.Flush(FolderPath());

    /// <summary>
    /// A writer for the file; for a refused name it takes the values and its Commit reports the refusal.
    /// <paramref name="dataVersion"/>, the version of the records the caller writes, goes into the file's
    /// header, so the file says on its own how to read it (<see cref="SaveReader.DataVersion"/>).
    /// </summary>
    public static SaveWriter OpenWriter(string name, int? dataVersion = null) => new(FilePath(name), name, dataVersion);

    /// <summary>A reader over the file, or null when it is absent, refused or unreadable (too large included).</summary>
    public static SaveReader? OpenReader(string name)
    {
        if (FilePath(name) is not { } path || !File.Exists(path)) return null;
        try
        {
            var size = new FileInfo(path).Length;
            if (size > MaxFileBytes)
            {
                Log.Error($"Save store: '{name}' holds {size} bytes, more than a save file can ({MaxFileBytes}); not read");
                return null;
            }
            return new SaveReader(File.ReadAllBytes(path), name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save store: could not read '{name}': {e.Message}");
            return null;
        }
    }

    private static bool Try(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save store: could not {what}: {e.Message}");
            return false;
        }
    }
}
