using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in until the camera work lands: enabled, it keeps the main camera on the hero. Delete this file
// when the real one is written.
public class CameraFollowChar : Component
{
}
