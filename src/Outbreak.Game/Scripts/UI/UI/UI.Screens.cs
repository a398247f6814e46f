using Outbreak.Engine.Rendering;
using Outbreak.Engine.Services;

namespace Outbreak.Game;

/// <summary>
/// The panels that sit over the map without holding its taps: the full log, help, credits, the score list
/// and body select; and sharing, rating and the zoom button.
/// </summary>
public partial class UI
{
    public void showFullLogsPanel()
    {
        if (fullGameLogText != null) fullGameLogText.text = getFullLogsString();
        showOver(fullLogsPanel);
        playOkSound();
    }

    public void closeFullLogsPanel()
    {
        fullLogsPanel?.SetActive(false);
        playNoSound();
    }

    /// <summary>Every line of the log, newest first, numbered from the oldest.</summary>
    public static string getFullLogsString() => GameLogView.getFullLogsString(GLog.getFullLogs());

    public void showHelpPanel()
    {
        showOver(helpPanel);
        playOkSound();
    }

    public void closeHelpPanel()
    {
        helpPanel?.SetActive(false);
        playNoSound();
    }

    public void showCredits() => showOver(creditsPanel);

    public void closeCredits()
    {
        creditsPanel?.SetActive(false);
        playNoSound();
    }

    public void showBodySelect(InteractShowBodySelect? interactable) => bodySelectPanel?.Show(interactable);

    public void showLastRunScore() => gameScoreRecordsPanel?.Show(GameRunData.Instance.bestScores20);

    /// <summary>A developer's zoom button opens the debug panel instead; everyone else's steps the zoom.</summary>
    public void switchZoomLevel()
    {
        if (Build.isDevelopmentBuild || Build.currentFlavour.showDebugInfo)
        {
            switchDebugPanel();
            return;
        }
        Camera.main?.GetComponent<CameraZoomLevel>()?.switchZoomLevel();
    }

    public void Share()
    {
        if (!Engine.Alive.Is(shareComponent))
        {
            shareComponent = Engine.GameObject.FindObjectOfType<BrenLoShare>();
            if (shareComponent == null)
            {
                var go = new Engine.GameObject(BrenLoShare.OBJECT_NAME);
                go.transform.SetParent(transform, false);
                shareComponent = go.AddComponent<BrenLoShare>();
                Engine.Diagnostics.Log.Info("Created BrenLoShare manager.");
            }
        }
        shareComponent!.Share();
        playOkSound();
    }

    public void Rate()
    {
        UrlOpener.Open(Build.StoreReviewUrl);
        playOkSound();
    }

    /// <summary>Shows a panel in front of the screen's other controls.</summary>
    private static void showOver(Engine.GameObject? panel)
    {
        if (panel == null) return;
        panel.SetActive(true);
        panel.transform.SetAsLastSibling();
    }
}
