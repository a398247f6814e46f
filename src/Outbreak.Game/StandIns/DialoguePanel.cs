using System.Numerics;

namespace Outbreak.Game;

// Stand-in: it counts the clicks that reach it and shows a tip in the game log, closing at once, until the
// story work writes the dialogue panel.
public class DialoguePanel : SceneSingleton<DialoguePanel>
{
    public delegate void PanelEventHandler();

    public readonly List<Vector2> clicks = new();

    /// <summary>Raised every time the panel closes.</summary>
    public event PanelEventHandler? OnClosed;

    public void onMouseClick(Vector2 mousePos) => clicks.Add(mousePos);

    /// <summary>With no panel to show it on, a sign is read in the log and the tip closes, giving the taps back.</summary>
    public void showTipDialogue(string content)
    {
        GLog.i(content);
        OnClosed?.Invoke();
    }
}
