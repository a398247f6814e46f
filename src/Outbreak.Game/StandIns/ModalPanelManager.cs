using System.Numerics;

namespace Outbreak.Game;

// Stand-in until the panels work lands: it counts what reaches it. Delete this file when the real one is written.
public class ModalPanelManager : SceneSingleton<ModalPanelManager>
{
    public readonly List<Vector2> clicks = new();
    public int closed;

    public void ClosePanel() => closed++;

    public void onMouseClick(Vector2 mousePos) => clicks.Add(mousePos);
}
