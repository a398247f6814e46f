using System.Numerics;

namespace Outbreak.Game;

// Stand-in: it counts the clicks and closes that reach it, until the story work writes the modal choices.
public class ModalPanelManager : SceneSingleton<ModalPanelManager>
{
    public readonly List<Vector2> clicks = new();
    public int closed;

    public void ClosePanel() => closed++;

    public void onMouseClick(Vector2 mousePos) => clicks.Add(mousePos);
}
