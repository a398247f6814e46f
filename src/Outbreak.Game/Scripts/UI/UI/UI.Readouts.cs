using System.Globalization;
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The readouts the world and the hero keep current; each call replaces what is shown.</summary>
public partial class UI
{
    /// <summary>The infection bar's two marks, as fractions of the bar.</summary>
    public const float INFECTION_MARK_1 = 0.5f, INFECTION_MARK_2 = 0.9f;

    private static readonly Color unpaintedBar = new(0f, 0f, 0f, 1f);

    private static Color barColor(ValueBar bar) => bar.image != null ? bar.image.color : unpaintedBar;

    private static string number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void updateGoldNum(int gold) => setText(goldNumText, number(gold));

    public void updateFloorText(int floor) => setText(floorText, number(floor) + "F");

    public void updateKeysText(int keys) => setText(keyText, number(keys));

    public void updateTurnsText(int turns) => setText(turnsText, number(turns));

    public void updateHeroPortraitHP(int hp, int maxHP)
    {
        heroPortraitHP?.updateBar(hp, maxHP, Color.white);
        setText(heroPortraiHPNum, number(hp));
    }

    public void updateHeroPortraitLvl(int lvl) => setText(heroPortraitLvl, number(lvl));

    public void updateHeroCodeName() => setText(heroCodeNameText, GameRunData.Instance.GetHeroCodeName());

    public void UpdateTalentPoints(int points)
    {
        setText(talentPointsText, number(points));
        setText(geneText, number(points));
    }

    /// <summary>
    /// The bar grows with the infection and its inverse shrinks, each keeping its own colour (painted by the
    /// screen, so the two halves read apart); the number is a whole percentage.
    /// </summary>
    public void updateInfection(float infection, float maxValue)
    {
        // A maximum of 0 (a hero not set up yet) reads as no infection rather than as a broken number.
        var share = maxValue > 0f && float.IsFinite(infection) ? infection / maxValue : 0f;
        infectionBar?.updateBar(share, 1f, barColor(infectionBar));
        infectionInverseBar?.updateBar(1f - share, 1f, barColor(infectionInverseBar));
        setText(infectionNumberText, share.ToString("P0", CultureInfo.InvariantCulture).Replace(" ", ""));
    }

    /// <summary>
    /// The marks stand where the bar's fill ends at 50 and 90 percent; the bar is laid out by its
    /// rectangle, so the marks are pinned to those fractions of it rather than measured from a fill.
    /// </summary>
    public void placeInfectionMarks()
    {
        pinAt(infectionPointArrow_1, INFECTION_MARK_1);
        pinAt(infectionPointArrow_2, INFECTION_MARK_2);
    }

    private static void pinAt(RectTransform? mark, float fraction)
    {
        if (mark == null) return;
        mark.anchorMin = new Vector2(fraction, mark.anchorMin.Y);
        mark.anchorMax = new Vector2(fraction, mark.anchorMax.Y);
        mark.anchoredPosition = new Vector2(0f, mark.anchoredPosition.Y);
    }

    /// <summary>Both portraits, on the button and on the statistics panel, redraw the hero's form.</summary>
    public void onHeroFormChanged(Hero hero)
    {
        heroImageOnButton?.updateImage(hero);
        heroImageOnStatsPanel?.updateImage(hero);
    }

    public void showHumanFormUI()
    {
    }

    public void showZombieFormUI()
    {
    }
}
