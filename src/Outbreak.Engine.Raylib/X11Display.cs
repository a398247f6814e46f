using System.Runtime.InteropServices;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Asks X whether a display opens before raylib tries: raylib carries on after a failed window and the
/// process dies on the first GL call, which tells the player nothing. The connection that answered is held
/// until the window has closed: an X server that resets when its last client leaves (the usual virtual
/// screen of a test run) would otherwise reset between this check and the window's own connection, and
/// the window library would die on a half-reset server.
/// </summary>
public static partial class X11Display
{
    private static IntPtr held;

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>
    /// Opens and holds a connection to the display; null when it opened (or there is no X to ask), otherwise
    /// why not, in words for the terminal. <see cref="Release"/> lets it go.
    /// </summary>
    public static string? Hold()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
            return Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 }
                ? "WAYLAND_DISPLAY is set but DISPLAY is not: the game needs X11 or XWayland"
                : "DISPLAY is not set: there is no screen to open a window on (try xvfb-run)";
        try
        {
            if (held != IntPtr.Zero) return null;
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"the X display '{name}' does not open";
            held = display;
            return null;
        }
        catch (DllNotFoundException)
        {
            return "libX11.so.6 is not installed";
        }
    }

    /// <summary>Closes the held connection, once the window's own is gone.</summary>
    public static void Release()
    {
        if (held == IntPtr.Zero) return;
        XCloseDisplay(held);
        held = IntPtr.Zero;
    }
}
