namespace Outbreak.Engine;

/// <summary>
/// The window's drawable size in pixels. Screen points have their origin at the top-left corner with y
/// growing downwards, as the window reports them; cameras convert to world space (y up).
/// </summary>
public static class Screen
{
    public static int width { get; private set; } = 1280;
    public static int height { get; private set; } = 720;
    /// <summary>Extra scale the desktop asks for (1 on ordinary screens).</summary>
    public static float dpiScale { get; private set; } = 1f;

    public static event Action? resized;

    /// <summary>Set by the backend or the headless host when the window changes size.</summary>
    public static void SetSize(int w, int h, float dpi = 1f)
    {
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        if (w == width && h == height && dpi == dpiScale) return;
        width = w;
        height = h;
        dpiScale = dpi;
        resized?.Invoke();
    }
}
