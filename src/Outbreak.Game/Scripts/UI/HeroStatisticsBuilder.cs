using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The hero's statistics panel: it rests above the top edge of the screen with the portrait button hanging
/// below it, and slides down with the button when the portrait is tapped. It holds a large portrait, the
/// level and traits, the five worn slots and the attribute rows.
/// </summary>
public static class HeroStatisticsBuilder
{
    public const float Width = 380f;
    public const float Height = 400f;

    public static HeroStaticsUI Build(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Hero Panel", UiStyle.PanelSolid);
        // Pivot on its bottom edge, pinned to the top of the screen: it rests just out of sight.
        panel.rectTransform.anchorMin = panel.rectTransform.anchorMax = new Vector2(0f, 1f);
        panel.rectTransform.pivot = Vector2.Zero;
        panel.rectTransform.sizeDelta = new Vector2(Width, Height);
        panel.rectTransform.anchoredPosition = new Vector2(BagPanelBuilder.Margin, 0f);
        panel.gameObject.AddComponent<MyOriginal>();
        var stats = panel.gameObject.AddComponent<HeroStaticsUI>();

        ui.heroImageOnStatsPanel = HudBuilder.portrait(panel, "Stats Portrait");
        ui.heroImageOnStatsPanel.GetComponent<RectTransform>()!.Place(ScreenKit.TopLeft, new Vector2(88f, 88f), new Vector2(12f, -12f));
        stats.levelText = line(panel, "Level Text", new Vector2(112f, -14f), new Vector2(256f, 28f));
        stats.levelText.fontSize = 22;
        stats.levelText.color = UiStyle.Title;
        stats.traitsText = line(panel, "Traits Text", new Vector2(112f, -44f), new Vector2(256f, 56f));
        stats.traitsText.alignment = TextAnchor.UpperLeft;

        stats.hand1Slot = slot(panel, "Hand1 Slot", 0);
        stats.hand2Slot = slot(panel, "Hand2 Slot", 1);
        stats.bodySlot = slot(panel, "Body Slot", 2);
        stats.ring1Slot = slot(panel, "Ring1 Slot", 3);
        stats.ring2Slot = slot(panel, "Ring2 Slot", 4);
        var y = -180f;
        (stats.strText, stats.strBar) = row(panel, "MIGHT", ref y);
        (stats.accText, stats.accBar) = row(panel, "ACCURACY", ref y);
        (stats.criText, stats.criBar) = row(panel, "CRITICAL", ref y);
        (stats.acText, stats.acBar) = row(panel, "AC", ref y);
        (stats.speedText, stats.speedBar) = row(panel, "SPEED", ref y);
        (stats.hpText, stats.hpBar) = row(panel, "HP", ref y);
        (stats.expText, stats.expBar) = row(panel, "EXP", ref y);

        ui.heroPanel = panel.rectTransform;
        ui.heroStatistics = stats;
        return stats;
    }

    private static ItemSlot slot(Component panel, string name, int place) =>
        BagPanelBuilder.slot(panel, name, new Vector2(12f + place * BagPanelBuilder.Pitch, -110f));

    private static (Text, ValueBar) row(Component panel, string term, ref float y)
    {
        var name = UiFactory.Label(panel, Design.T(term), 18, TextAnchor.MiddleLeft, term + " Name");
        name.rectTransform.Place(ScreenKit.TopLeft, new Vector2(120f, 28f), new Vector2(14f, y));
        var track = UiFactory.Panel(panel, term + " Track", new Color(0f, 0f, 0f, 0.5f));
        track.raycastTarget = false;
        track.rectTransform.Place(ScreenKit.TopLeft, new Vector2(130f, 10f), new Vector2(134f, y - 9f));
        var fill = UiFactory.Panel(track, term + " Bar", Color.white);
        fill.raycastTarget = false;
        // Scaled from its left edge, as the bar grows with the value.
        fill.rectTransform.pivot = new Vector2(0f, 0.5f);
        var bar = fill.gameObject.AddComponent<ValueBar>();
        var value = UiFactory.Label(panel, "", 18, TextAnchor.MiddleRight, term + " Value");
        value.rectTransform.Place(ScreenKit.TopLeft, new Vector2(96f, 28f), new Vector2(Width - 110f, y));
        y -= 30f;
        return (value, bar);
    }

    private static Text line(Component panel, string name, Vector2 at, Vector2 size)
    {
        var text = UiFactory.Label(panel, "", 18, TextAnchor.MiddleLeft, name);
        text.rectTransform.Place(ScreenKit.TopLeft, size, at);
        return text;
    }
}
