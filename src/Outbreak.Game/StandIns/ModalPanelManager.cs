using System.Numerics;

namespace Outbreak.Game;

// Stand-in: it counts the clicks and closes that reach it and keeps the last request it was given, until
// the story work writes the modal choices.
public class ModalPanelManager : SceneSingleton<ModalPanelManager>
{
    // Stand-in: the panel's placements come with the story work (modal choices).
    public enum Pos
    {
        Top = 0,
        Middle = 1,
        MiddleTop = 2,
        Bottom = 3,
    }

    public readonly List<Vector2> clicks = new();
    public int closed;

    // Stand-in: the request shown now, until the story work draws it.
    public ModalPanelDetails? shown;

    public void ClosePanel()
    {
        closed++;
        shown = null;
    }

    public void onMouseClick(Vector2 mousePos) => clicks.Add(mousePos);

    // Stand-in: showing a request comes with the story work (modal choices).
    public void NewChoice(ModalPanelDetails details, Pos pos, bool _clickOutsideClose) => shown = details;
}
