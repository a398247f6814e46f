using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in until the effects work lands; delete this file when the real visual effects are written.
public static class Effects
{
    public static void heal(Transform t)
    {
    }
}
