using System.Runtime.InteropServices;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Persistence;

/// <summary>
/// Makes the names in a folder durable. A rename lives in the folder, not in the file: until the folder
/// itself reaches the disk, a power cut can bring back the old name. The C library's fsync on the folder
/// does it on Linux and macOS; elsewhere there is nothing to call and the file system's own journal has to do.
/// </summary>
public static partial class FolderSync
{
    /// <summary>Called with the folder on every flush; a test notes the order of its steps with it.</summary>
    internal static Action<string>? FlushedForTests;

    private static bool unavailable;

    /// <summary>True when the folder's entries were flushed to disk; failures are logged once, never thrown.</summary>
    public static bool Flush(string folder)
    {
        FlushedForTests?.Invoke(folder);
        if (unavailable || !(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())) return false;
        try
        {
            var fd = Open(folder, 0); // O_RDONLY, which a folder opens with
            if (fd < 0)
            {
                Log.WarnOnce("folder sync open", $"Cannot open the folder '{folder}' to flush it (error {Marshal.GetLastPInvokeError()})");
                return false;
            }
            var flushed = Fsync(fd) == 0;
            var error = Marshal.GetLastPInvokeError();
            _ = Close(fd);
            if (!flushed) Log.WarnOnce("folder sync", $"Cannot flush the folder '{folder}' to disk (error {error})");
            return flushed;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            unavailable = true;
            Log.WarnOnce("folder sync library", "No C library to flush folders with: " + e.Message);
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int fd);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
