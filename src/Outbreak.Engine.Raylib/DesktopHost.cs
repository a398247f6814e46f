namespace Outbreak.Engine.Raylib;

/// <summary>
/// Runs the engine in a desktop window until it closes (or the game asks to quit); for test runs it
/// takes a screenshot after a number of frames and exits.
/// </summary>
public static class DesktopHost
{
    /// <summary>The exit code: 0, or 1 when no window could open or the screenshot failed.</summary>
    public static int Run(DesktopOptions options, Action start)
    {
        using var window = DesktopWindow.Open(options, out var failure);
        if (window is null)
        {
            Console.Error.WriteLine($"Outbreak cannot open its window: {failure}.");
            return 1;
        }
        start();
        if (options.screenshotPath is not { } path)
        {
            while (!window.ShouldClose) window.PacedFrame();
            return 0;
        }
        // A test run counts frames of a steady length, each stepped and drawn, so its picture is repeatable.
        for (var frame = 1; !window.ShouldClose; frame++)
        {
            if (frame >= options.screenshotFrame) return window.Frame(path) ? 0 : 1;
            window.Frame();
        }
        return 0;
    }
}
