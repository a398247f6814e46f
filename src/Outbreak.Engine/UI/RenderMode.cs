namespace Outbreak.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over the world in screen space, scaled by the canvas's scaler.</summary>
    ScreenSpaceOverlay,
    /// <summary>Placed in the world by its Transform (one canvas unit = one world unit before scale) and drawn through the world camera.</summary>
    WorldSpace,
}
