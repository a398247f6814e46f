using System.Runtime.InteropServices;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Asks X whether a display opens before raylib tries: raylib carries on after a failed window and
/// the process dies on the first GL call, which tells the player nothing.
/// </summary>
public static partial class X11Display
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>Null when a window can open; otherwise why not, in words for the terminal.</summary>
    public static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
                ? "WAYLAND_DISPLAY is set but DISPLAY is not: the game needs X11 or XWayland"
                : "DISPLAY is not set: there is no screen to open a window on (try xvfb-run)";
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"the X display '{name}' does not open";
            XCloseDisplay(display);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "libX11.so.6 is not installed";
        }
    }
}
