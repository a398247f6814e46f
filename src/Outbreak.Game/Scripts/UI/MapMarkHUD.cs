using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: the map marker canvas is filled in by the user-interface work.
public class MapMarkHUD : Component
{
}
