using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The statistics column of the bag panel: the five worn slots over the attribute rows.</summary>
public static class HeroStatisticsBuilder
{
    public static HeroStaticsUI Build(Image panel, Func<Component, string, Vector2, ItemSlot> slot)
    {
        var column = UiFactory.Rect(panel, "Hero Statistics").Place(new Vector2(0f, 1f), new Vector2(330f, 370f), new Vector2(16f, -10f));
        var stats = column.gameObject.AddComponent<HeroStaticsUI>();
        stats.hand1Slot = slot(column, "Hand1 Slot", new Vector2(0f, 0f));
        stats.hand2Slot = slot(column, "Hand2 Slot", new Vector2(66f, 0f));
        stats.bodySlot = slot(column, "Body Slot", new Vector2(132f, 0f));
        stats.ring1Slot = slot(column, "Ring1 Slot", new Vector2(198f, 0f));
        stats.ring2Slot = slot(column, "Ring2 Slot", new Vector2(264f, 0f));
        var y = -70f;
        (stats.strText, stats.strBar) = row(column, "MIGHT", ref y);
        (stats.accText, stats.accBar) = row(column, "ACCURACY", ref y);
        (stats.criText, stats.criBar) = row(column, "CRITICAL", ref y);
        (stats.acText, stats.acBar) = row(column, "AC", ref y);
        (stats.speedText, stats.speedBar) = row(column, "SPEED", ref y);
        (stats.hpText, stats.hpBar) = row(column, "HP", ref y);
        (stats.expText, stats.expBar) = row(column, "EXP", ref y);
        stats.levelText = line(column, "Level Text", ref y);
        stats.traitsText = line(column, "Traits Text", ref y);
        return stats;
    }

    private static (Text, ValueBar) row(RectTransform column, string term, ref float y)
    {
        var name = UiFactory.Label(column, Design.T(term), 18, TextAnchor.MiddleLeft, term + " Name");
        name.rectTransform.Place(new Vector2(0f, 1f), new Vector2(110f, 30f), new Vector2(0f, y));
        var track = UiFactory.Panel(column, term + " Track", new Color(0f, 0f, 0f, 0.5f));
        track.raycastTarget = false;
        track.rectTransform.Place(new Vector2(0f, 1f), new Vector2(120f, 10f), new Vector2(110f, y - 10f));
        var fill = UiFactory.Panel(track, term + " Bar", Color.white);
        fill.raycastTarget = false;
        // Scaled from its left edge, as the bar grows with the value.
        fill.rectTransform.pivot = new Vector2(0f, 0.5f);
        var bar = fill.gameObject.AddComponent<ValueBar>();
        var value = UiFactory.Label(column, "", 18, TextAnchor.MiddleRight, term + " Value");
        value.rectTransform.Place(new Vector2(0f, 1f), new Vector2(84f, 30f), new Vector2(236f, y));
        y -= 30f;
        return (value, bar);
    }

    private static Text line(RectTransform column, string name, ref float y)
    {
        var text = UiFactory.Label(column, "", 18, TextAnchor.MiddleLeft, name);
        text.rectTransform.Place(new Vector2(0f, 1f), new Vector2(320f, 30f), new Vector2(0f, y));
        y -= 30f;
        return text;
    }
}
