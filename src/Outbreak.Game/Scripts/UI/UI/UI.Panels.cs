using System.Numerics;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The panels the screen opens itself, and the slides that move its groups out of the way. The options
/// panel holds the map's taps; the bag and the statistics slide over the map and leave it its taps.
/// </summary>
public partial class UI
{
    private const string MISSING_PANEL = "can't find panel or button";

    /// <summary>Where each slid control rests, taken the first time it moves.</summary>
    private readonly Dictionary<RectTransform, Vector2> restingPositions = new();

    public void showOptionsPanel()
    {
        if (optionsPanel != null) optionsPanel.SetActive(true);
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

    public void showBagPanel()
    {
        if (bagPanelObj == null) return;
        rememberRest(bagPanelObj);
        moveUIObj(bagPanelObj, new Vector2(0f, bagPanelObj.sizeDelta.Y * 2f / 3f), 1f);
        bagButtonArrow?.transform.TweenRotateLocal(180f, 0.5f);
        isBagShowing = true;
        playOkSound();
    }

    public void closeBagPanel()
    {
        if (bagPanelObj != null)
        {
            restoreUIObj(bagPanelObj, 1f);
            if (isBagShowing) playNoSound();
        }
        bagButtonArrow?.transform.TweenRotateLocal(0f, 0.5f);
        isBagShowing = false;
    }

    /// <summary>The options panel pushes the bag right off the bottom edge.</summary>
    public void hideBagPanel()
    {
        if (bagPanelObj != null)
        {
            var height = bagPanelObj.sizeDelta.Y;
            moveUIObj(bagPanelObj, new Vector2(0f, -((isBagShowing ? height : height / 3f) + 80f)), 1f);
        }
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
        if (isHeroPanelShowing || heroPanel == null) return;
        isHeroPanelShowing = true;
        playOkSound();
        moveUIObj(heroPanel, new Vector2(0f, -heroPanel.sizeDelta.Y), 1f);
        if (heroPortraitButton != null) moveUIObj(heroPortraitButton.rectTransform, new Vector2(0f, -heroPanel.sizeDelta.Y), 1f);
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

    /// <summary>Pushed off the top edge by the options panel; whether it was open is kept for its return.</summary>
    public void hideHeroStatistics()
    {
        if (heroPanel == null) return;
        var lift = new Vector2(0f, (isHeroPanelShowing ? heroPanel.sizeDelta.Y : 0f) + 150f);
        moveUIObj(heroPanel, lift, 0.5f);
        if (heroPortraitButton != null) moveUIObj(heroPortraitButton.rectTransform, lift, 0.5f);
    }

    public void hideTopRightUI()
    {
        moveUIObj(optionsButton, new Vector2(100f, 0f), 0.5f);
        moveUIObj(zoomButton, new Vector2(100f, 0f), 0.5f);
        moveUIObj(globalInfoPanel, new Vector2(0f, 60f), 0.5f);
    }

    public void restoreTopRightUI()
    {
        restoreUIObj(optionsButton, 0.5f);
        restoreUIObj(zoomButton, 0.5f);
        restoreUIObj(globalInfoPanel, 0.5f);
    }

    public void hideGameLog() => setActive(gameLogText, false);

    public void restoreGameLog() => setActive(gameLogText, true);

    /// <summary>The zoom button switches the main camera between its zoom levels.</summary>
    public void switchZoomLevel() => Camera.main?.GetComponent<CameraZoomLevel>()?.switchZoomLevel();

    public void moveUIObj(RectTransform? obj, Vector2 movement, float moveRate)
    {
        if (obj == null) return;
        rememberRest(obj);
        slide(obj, obj.anchoredPosition + movement, moveRate);
    }

    public void restoreUIObj(RectTransform? obj, float moveRate)
    {
        if (obj == null || !restingPositions.TryGetValue(obj, out var rest)) return;
        slide(obj, rest, moveRate);
    }

    private void rememberRest(RectTransform obj) => restingPositions.TryAdd(obj, obj.anchoredPosition);

    private void slide(RectTransform obj, Vector2 to, float moveRate) =>
        Tween.To(() => obj.anchoredPosition, p => obj.anchoredPosition = p, to, tweenTime * moveRate)
            .SetEase(Ease.InOutExpo).SetTarget(obj);
}
