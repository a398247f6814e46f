using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: the flag the input step reads, until the game screen work writes touch pan and pinch.
public class TouchCamera : Component
{
    /// <summary>A touch drag or pinch moved the camera since the input step last cleared it.</summary>
    public bool hasChanged;
}
