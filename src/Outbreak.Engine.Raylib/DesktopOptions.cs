namespace Outbreak.Engine.Raylib;

/// <summary>How the desktop window is opened and, for test runs, when it takes its screenshot and closes.</summary>
public sealed class DesktopOptions
{
    public string title { get; init; } = "Outbreak";
    public int width { get; init; } = 1280;
    public int height { get; init; } = 720;
    public int targetFps { get; init; } = 60;
    /// <summary>Full path of a PNG to write after <see cref="screenshotFrame"/> frames; the window then closes.</summary>
    public string? screenshotPath { get; init; }
    public int screenshotFrame { get; init; } = 120;
}
