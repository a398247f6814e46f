using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: the flag the input step reads, until the game screen work writes mouse pan and zoom.
public class MouseZoomPan : Component
{
    /// <summary>A mouse drag or the wheel moved the camera since the input step last cleared it.</summary>
    public bool cameraChanged;
}
