using System.Numerics;

namespace Outbreak.Game;

// Stand-in: it counts the clicks that reach it, until the story work writes the dialogue panel.
public class DialoguePanel : SceneSingleton<DialoguePanel>
{
    public readonly List<Vector2> clicks = new();

    public void onMouseClick(Vector2 mousePos) => clicks.Add(mousePos);
}
