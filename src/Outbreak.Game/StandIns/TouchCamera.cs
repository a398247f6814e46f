using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in until the camera work lands; delete this file when the real one is written.
public class TouchCamera : Component
{
    /// <summary>A touch drag or pinch moved the camera since the input step last cleared it.</summary>
    public bool hasChanged;
}
