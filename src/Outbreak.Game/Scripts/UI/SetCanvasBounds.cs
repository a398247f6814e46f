using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Fits a panel to the screen's safe area. A desktop window has no notch or rounded corners, so the safe
/// area is the whole window and the bottom inset is always 0.
/// </summary>
public class SetCanvasBounds : Component
{
    public RectTransform? panel;
    public Canvas? canvas;
    public Rect lastSafeArea;

    public static Rect safeArea => new(0f, 0f, Screen.width, Screen.height);

    protected override void Update()
    {
        var area = safeArea;
        if (area.Equals(lastSafeArea)) return;
        lastSafeArea = area;
        if (panel == null) return;
        panel.anchorMin = new Vector2(area.x / Screen.width, area.y / Screen.height);
        panel.anchorMax = new Vector2((area.x + area.width) / Screen.width, (area.y + area.height) / Screen.height);
    }

    public float GetSafeAreaAtBottom() => Screen.height - safeArea.height;
}
