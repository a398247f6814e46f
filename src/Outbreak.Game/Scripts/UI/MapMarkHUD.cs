using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The mark of a grid object on the map, shown while the object is out of sight on a visited cell; its
/// object switches it (<see cref="BaseObject.toggleVisibility"/>). No behaviour of its own.
/// </summary>
public class MapMarkHUD : Component
{
    public Text? namePanelText;
}
