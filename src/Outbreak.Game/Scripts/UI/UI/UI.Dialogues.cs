using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The tip shown in the dialogue panel, and the counter contract with that panel: the screen raises the
/// count when it hands the panel a tip, and lowers it whenever the panel closes, whatever closed it.
/// </summary>
public partial class UI
{
    private DialoguePanel? listenedPanel;

    public void showTipDialogue(string content)
    {
        var panel = DialoguePanel.Instance;
        if (panel == null) return;
        ClickBlockCount++;
        Feedback.playSE(SOUND_POPUP);
        panel.showTipDialogue(content);
    }

    public void onModalPanelClosed() => ClickBlockCount--;

    private void listenToDialoguePanel()
    {
        stopListeningToDialoguePanel();
        listenedPanel = DialoguePanel.Instance;
        if (listenedPanel != null) listenedPanel.OnClosed += onModalPanelClosed;
    }

    private void stopListeningToDialoguePanel()
    {
        if (Alive.Is(listenedPanel)) listenedPanel!.OnClosed -= onModalPanelClosed;
        listenedPanel = null;
    }
}
