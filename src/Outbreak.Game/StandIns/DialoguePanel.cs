using System.Numerics;

namespace Outbreak.Game;

// Stand-in until the dialogue work lands: it counts what reaches it. Delete this file when the real one is written.
public class DialoguePanel : SceneSingleton<DialoguePanel>
{
    public readonly List<Vector2> clicks = new();

    public void onMouseClick(Vector2 mousePos) => clicks.Add(mousePos);
}
