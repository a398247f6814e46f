using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Outbreak.Engine.Diagnostics;
using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Brings what the native libraries print into the developer log, so that the log file has all of it and
/// the terminal only the warnings and errors: raylib's trace lines, and the sound library's complaints on a
/// machine without a sound card (some forty lines of them at every start).
/// </summary>
public static unsafe partial class NativeLog
{
    private static bool alsaCaptured;

    /// <summary>raylib's lines through <see cref="Log"/> from now on, at raylib's own levels.</summary>
    public static void CaptureRaylib()
    {
        Raylib_cs.Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib_cs.Raylib.SetTraceLogCallback(&OnRaylibLine);
    }

    /// <summary>The sound library's messages into the log (information only) instead of straight onto stderr; Linux only.</summary>
    public static void CaptureAlsa()
    {
        if (alsaCaptured || !OperatingSystem.IsLinux()) return;
        alsaCaptured = true;
        try
        {
            SetAlsaErrorHandler(&OnAlsaMessage);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this machine: then it prints nothing either.
        }
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnRaylibLine(int level, sbyte* text, sbyte* args)
    {
        var message = "raylib: " + Logging.GetLogMessage((IntPtr)text, (IntPtr)args);
        switch ((TraceLogLevel)level)
        {
            case TraceLogLevel.Warning: Log.Warning(message); break;
            case TraceLogLevel.Error or TraceLogLevel.Fatal: Log.Error(message); break;
            default: Log.Info(message); break;
        }
    }

    // ALSA calls its handler with a printf format and its arguments; the arguments are not at hand in a
    // fixed-argument function, so the format is logged as it stands, with where it came from.
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnAlsaMessage(sbyte* file, int line, sbyte* function, int error, sbyte* format) =>
        Log.Info("sound library: " + Marshal.PtrToStringUTF8((IntPtr)function) + ": " + Marshal.PtrToStringUTF8((IntPtr)format) + " (error " + error + ")");

    [LibraryImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetAlsaErrorHandler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
