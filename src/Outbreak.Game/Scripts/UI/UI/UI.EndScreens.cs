using System.Collections;
using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Routines;

namespace Outbreak.Game;

/// <summary>The two end screens: game over with a tip and its two ways on, and the won run.</summary>
public partial class UI
{
    public const float GAME_OVER_PANEL_DELAY = 2f;
    public const int GAME_OVER_TIPS = 8;

    /// <summary>The dead hero's controls lock at once; the panel follows after a pause and holds the taps.</summary>
    public void showGameOverMenu()
    {
        disabledHeroActionUI();
        StartCoroutine(gameOverSequence());
    }

    private IEnumerator gameOverSequence()
    {
        yield return new WaitForSeconds(GAME_OVER_PANEL_DELAY);
        ClickBlockCount++;
        showGameOverPanel();
        Feedback.playSE(SOUND_POPUP);
    }

    public void showGameOverPanel()
    {
        if (gameoverPanel != null) gameoverPanel.SetActive(true);
        var k = RandomExt.IntRange(1, GAME_OVER_TIPS).ToString(CultureInfo.InvariantCulture);
        setText(gameoverTipText, Design.T("TIP") + ": " + Design.T("GameOverTip" + k));
        setText(gameoverRestarText, Design.T("Restart"));
        hideTopRightUI();
    }

    public void gameoverRestartGameWithNoAssist()
    {
        leaveGameOver("click on restart button");
        world?.restart();
    }

    public void gameoverToMenu()
    {
        leaveGameOver("click on to menu button");
        world?.toMenu();
    }

    private static void leaveGameOver(string logLine)
    {
        ModalPanelManager.Instance()?.ClosePanel();
        ClickBlockCount--;
        Log.Info(logLine);
    }

    public void showGameWin(string heroName) => showGameWin(heroName, Build.currentFlavour.isEarlyAccess);

    /// <summary>An early-access build thanks the player instead of naming the winner.</summary>
    internal void showGameWin(string heroName, bool earlyAccess)
    {
        setText(gameWinTitleText, "");
        setText(gameWinStaticsText, hero?.GetScoreText(true) ?? "");
        playBgm("finalwin", true);
        if (gameWinPanel != null) gameWinPanel.SetActive(true);
        setText(gameWinText, earlyAccess
            ? Design.T("EarlyAccessNote") + "\n"
            : string.Format(CultureInfo.InvariantCulture, Design.T("GameWinText"), heroName));
    }

    public void showGameWinStatics()
    {
        if (gameWinStaticsPanel != null) gameWinStaticsPanel.SetActive(true);
    }
}
