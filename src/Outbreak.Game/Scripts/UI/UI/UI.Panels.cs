using System.Numerics;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The options panel, and the slides that move the screen's groups out of the way and back. The options
/// panel holds the map's taps; the bag and the statistics slide over the map and leave it its taps.
/// </summary>
public partial class UI
{
    private const string MISSING_PANEL = "can't find panel or button";

    /// <summary>How far the two-line layout raises the bag and the log: one more row of the shortcut slots.</summary>
    public const float TWO_LINE_RAISE = 62f;

    /// <summary>The bag's shortcut row has two lines; a bottom inset too tall for them clears it when the screen starts.</summary>
    public bool ShowTwoLineShortcut = true;

    public void showOptionsPanel()
    {
        if (optionsPanel != null)
        {
            optionsPanel.SetActive(true);
            optionsPanel.transform.SetAsLastSibling();
        }
        hideTopRightUI();
        hideHeroStatistics();
        hideBagPanel();
        hideGameLog();
        ClickBlockCount++;
        playOkSound();
    }

    public void closeOptionsPanel()
    {
        if (optionsPanel != null) optionsPanel.SetActive(false);
        restoreTopRightUI();
        restoreHeroStaticstics();
        closeBagPanel();
        restoreGameLog();
        ClickBlockCount--;
        playNoSound();
    }

    /// <summary>Saves the run and leaves for the menu, from the options panel.</summary>
    public void saveAndToMenu()
    {
        ClickBlockCount--;
        world?.saveAndToMenu();
    }

    public void switchBagPanel()
    {
        if (bagPanelObj == null)
        {
            Log.Info(MISSING_PANEL);
            return;
        }
        if (isBagShowing) closeBagPanel();
        else showBagPanel();
    }

    /// <summary>Slides the rest of the bag up from behind its shortcut rows; the map keeps its taps.</summary>
    public void showBagPanel()
    {
        if (bagPanelObj == null) return;
        var height = bagPanelObj.sizeDelta.Y;
        slide(bagPanelObj, restOf(bagPanelObj) + new Vector2(0f, height * (ShowTwoLineShortcut ? 2f / 3f : 5f / 6f)), 1f);
        bagButtonArrow?.transform.TweenRotateLocal(180f, 0.5f);
        isBagShowing = true;
        // A hero put in place before the panel existed has never been shown.
        if (hero is { } h)
        {
            bagUI?.updateSlots(h.bagItems);
            heroStatistics?.updateStatistics(h);
        }
        playOkSound();
    }

    public void closeBagPanel()
    {
        if (bagPanelObj != null)
        {
            restoreUIObj(bagPanelObj, 1f);
            if (isBagShowing) playNoSound();
        }
        bagUI?.detail?.hide();
        bagButtonArrow?.transform.TweenRotateLocal(0f, 0.5f);
        isBagShowing = false;
    }

    /// <summary>The options panel pushes the bag right off the bottom edge.</summary>
    public void hideBagPanel()
    {
        if (bagPanelObj != null)
        {
            var height = bagPanelObj.sizeDelta.Y;
            var shown = isBagShowing ? height : height * (ShowTwoLineShortcut ? 1f / 3f : 1f / 6f);
            moveUIObj(bagPanelObj, new Vector2(0f, -(shown + 80f)), 1f);
        }
        bagUI?.detail?.hide();
        isBagShowing = false;
    }

    public void switchHeroStatistics()
    {
        if (heroPanel == null || heroPortraitButton == null)
        {
            Log.Info(MISSING_PANEL);
            return;
        }
        if (isHeroPanelShowing) restoreHeroStaticstics();
        else showHeroStatistics();
    }

    public void showHeroStatistics()
    {
        if (hero is { } h) heroStatistics?.updateStatistics(h);
        if (isHeroPanelShowing || heroPanel == null) return;
        isHeroPanelShowing = true;
        playOkSound();
        var down = new Vector2(0f, -heroPanel.sizeDelta.Y);
        slide(heroPanel, restOf(heroPanel) + down, 1f);
        if (heroPortraitButton != null) slide(heroPortraitButton.rectTransform, restOf(heroPortraitButton.rectTransform) + down, 1f);
    }

    public void restoreHeroStaticstics()
    {
        var wasShowing = isHeroPanelShowing;
        isHeroPanelShowing = false;
        if (heroPanel == null) return;
        if (wasShowing) playNoSound();
        restoreUIObj(heroPanel, 1f);
        if (heroPortraitButton != null) restoreUIObj(heroPortraitButton.rectTransform, 1f);
    }

    /// <summary>Pushed off the top edge by the options panel and the cell prompt; whether it was open is kept.</summary>
    public void hideHeroStatistics()
    {
        if (heroPanel == null) return;
        var lift = new Vector2(0f, (isHeroPanelShowing ? heroPanel.sizeDelta.Y : 0f) + 150f);
        moveUIObj(heroPanel, lift, 0.5f);
        if (heroPortraitButton != null) moveUIObj(heroPortraitButton.rectTransform, lift, 0.5f);
    }

    /// <summary>The buttons slide off the right edge and the readouts off the top, so nothing is left half covered.</summary>
    public void hideTopRightUI()
    {
        moveUIObj(optionsButton, new Vector2(100f, 0f), 0.5f);
        moveUIObj(zoomButton, new Vector2(100f, 0f), 0.5f);
        moveUIObj(fullLogButton, new Vector2(100f, 0f), 0.5f);
        moveUIObj(globalInfoPanel, new Vector2(0f, 60f), 0.5f);
    }

    public void restoreTopRightUI()
    {
        restoreUIObj(optionsButton, 0.5f);
        restoreUIObj(zoomButton, 0.5f);
        restoreUIObj(fullLogButton, 0.5f);
        restoreUIObj(globalInfoPanel, 0.5f);
    }

    public void hideGameLog() => setActive(gameLogText, false);

    public void restoreGameLog() => setActive(gameLogText, true);

    /// <summary>Where the screen starts: the bag and the log one row up for the two-line shortcut layout.</summary>
    private void applyShortcutLayout()
    {
        if (Engine.Rendering.Camera.main?.GetComponent<SetCanvasBounds>() is { } bounds && bounds.GetSafeAreaAtBottom() > 31f)
            ShowTwoLineShortcut = false;
        if (!ShowTwoLineShortcut) return;
        var raise = new Vector2(0f, TWO_LINE_RAISE);
        if (bagPanelObj != null)
        {
            bagPanelObj.anchoredPosition += raise;
            memoryOf(bagPanelObj).UpdateMyOriginal();
        }
        if (gameLogText != null)
        {
            gameLogText.rectTransform.anchoredPosition += raise;
            memoryOf(gameLogText.rectTransform).UpdateMyOriginal();
        }
    }

    public void moveUIObj(RectTransform? obj, Vector2 movement, float moveRate)
    {
        if (obj == null) return;
        memoryOf(obj);
        slide(obj, obj.anchoredPosition + movement, moveRate);
    }

    public void restoreUIObj(RectTransform? obj, float moveRate)
    {
        if (obj == null) return;
        slide(obj, restOf(obj), moveRate);
    }

    /// <summary>The control's position memory, made from where it stands when it first moves without one.</summary>
    private static MyOriginal memoryOf(RectTransform obj) => obj.GetComponent<MyOriginal>() ?? obj.gameObject.AddComponent<MyOriginal>();

    private static Vector2 restOf(RectTransform obj) => memoryOf(obj).anchoredPos();

    private void slide(RectTransform obj, Vector2 to, float moveRate)
    {
        TweenManager.Kill(obj);
        Tween.To(() => obj.anchoredPosition, p => obj.anchoredPosition = p, to, tweenTime * moveRate)
            .SetEase(Ease.InOutExpo).SetTarget(obj);
    }
}
