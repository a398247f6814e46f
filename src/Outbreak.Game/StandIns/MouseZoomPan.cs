using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in until the camera work lands; delete this file when the real one is written.
public class MouseZoomPan : Component
{
    /// <summary>A mouse drag or the wheel moved the camera since the input step last cleared it.</summary>
    public bool cameraChanged;
}
