using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// Sizes a screen-space canvas so a layout drawn for one resolution fits any window: with
/// <see cref="ScaleMode.ScaleWithScreenSize"/> the canvas is scaled by how the window compares to
/// <see cref="referenceResolution"/>, leaning on its width (match 0) or its height (match 1), or, with
/// <see cref="ScreenMatchMode.Expand"/>, by the smaller of the two ratios, so the canvas is at least the
/// reference size both ways and a layout made for it is never cut off.
/// </summary>
public sealed class CanvasScaler : Component
{
    public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }

    public enum ScreenMatchMode { MatchWidthOrHeight, Expand }

    public ScaleMode uiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    public Vector2 referenceResolution { get; set; } = new(1280f, 720f);
    /// <summary>0 follows the window's width, 1 its height, between blends the two.</summary>
    public float matchWidthOrHeight { get; set; }
    public ScreenMatchMode screenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>The factor in constant-pixel mode, before the desktop's own scale.</summary>
    public float scaleFactor { get; set; } = 1f;

    public float CurrentScaleFactor() => ScaleFor(Screen.width, Screen.height, Screen.dpiScale);

    public float ScaleFor(float screenWidth, float screenHeight, float dpiScale = 1f)
    {
        if (uiScaleMode == ScaleMode.ConstantPixelSize) return Positive(scaleFactor * dpiScale);
        if (referenceResolution.X <= 0f || referenceResolution.Y <= 0f) return 1f;
        if (screenMatchMode == ScreenMatchMode.Expand)
            return Positive(Math.Min(screenWidth / referenceResolution.X, screenHeight / referenceResolution.Y));
        // Blending in log space makes a window twice as wide and half as tall come out at 1 when matching halfway.
        var logWidth = MathF.Log2(screenWidth / referenceResolution.X);
        var logHeight = MathF.Log2(screenHeight / referenceResolution.Y);
        var match = Math.Clamp(matchWidthOrHeight, 0f, 1f);
        return Positive(MathF.Pow(2f, logWidth + (logHeight - logWidth) * match));
    }

    private static float Positive(float f) => float.IsFinite(f) && f > 0f ? f : 1f;
}
