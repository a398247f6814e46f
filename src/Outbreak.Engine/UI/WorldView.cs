using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>How world-space canvases meet the screen: through the main camera, or the default view when there is none.</summary>
internal static class WorldView
{
    public static Vector2 ToScreen(Vector3 world)
    {
        var p = new Vector2(world.X, world.Y);
        return Camera.main is { } camera ? camera.WorldToScreen(p) : new CameraView(Vector2.Zero).WorldToScreen(p, Screen.width, Screen.height);
    }
}
