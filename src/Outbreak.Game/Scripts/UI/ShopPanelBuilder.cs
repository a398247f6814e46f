/*
 * Build assembles the object tree once and wires its parts into a ShopUI component, which does the
 * work afterwards: its Show methods fill the grid with offers and switch the panel on, and Close
 * switches it off. The component sits on the shade, the root of the tree, so both act on the shade
 * and the box together. The same component is stored in the UI object and returned.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the trade panel into the game screen's canvas, hidden: a shade over the map that holds its taps, a
/// box with the trader's name, the hero's gold, a close button and a scrolling grid of offers.
/// </summary>
public static class ShopPanelBuilder
{
    public static readonly Vector2 OfferSize = new(150f, 150f);
    private const int Columns = 5;
    private static readonly Vector2 centre = new(0.5f, 0.5f);
    private static readonly Color shade = new(0f, 0f, 0f, 0.7f);

    public static ShopUI Build(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Trade Panel", shade);
        var shop = panel.gameObject.AddComponent<ShopUI>();
        var box = UiFactory.Panel(panel, "Trade Box", UiStyle.Panel);
        // 5 * 158 + 40 = 830. Less the scroll view's side insets that leaves 798, and the grid
        // needs 790: five cells of 150, four gaps of 8 and 4 of padding on each side. Change the
        // insets, spacing or padding and this sum must follow.
        var width = Columns * (OfferSize.X + 8f) + 40f;
        box.rectTransform.Place(centre, new Vector2(width, 560f));

        shop.titleText = UiFactory.Label(box, "", 34, TextAnchor.MiddleLeft, "Trade Title");
        shop.titleText.color = UiStyle.Title;
        shop.titleText.rectTransform.Place(new Vector2(0f, 1f), new Vector2(width - 300f, 50f), new Vector2(24f, -14f));
        shop.goldText = UiFactory.Label(box, "", 28, TextAnchor.MiddleRight, "Trade Gold");
        shop.goldText.color = Hero.GoldTextColor;
        // Ends 84 from the right edge, clear of the close button, which reaches 66 in from it.
        shop.goldText.rectTransform.Place(new Vector2(1f, 1f), new Vector2(200f, 50f), new Vector2(-84f, -14f));
        var close = UiFactory.Button(box, "X", shop.Close, "Trade Close Button", 26);
        close.GetComponent<Image>()!.color = UiStyle.ButtonQuiet;
        close.rectTransform.Place(new Vector2(1f, 1f), new Vector2(50f, 46f), new Vector2(-16f, -16f));
        shop.closeButton = close;
        shop.noticeText = UiFactory.Label(box, "", 22, TextAnchor.MiddleCenter, "Trade Notice");
        shop.noticeText.color = UiStyle.Note;
        shop.noticeText.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width - 40f, 36f), new Vector2(0f, 10f));

        var scroll = UiFactory.ScrollView(box, "Trade Offers", new Color(0f, 0f, 0f, 0.25f));
        // The bottom 52 leaves room for the notice line, which spans 10 to 46, and the top 76 for
        // the heading, which ends at 64.
        scroll.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(16f, 52f), new Vector2(-16f, -76f));
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = OfferSize;
        grid.spacing = new Vector2(8f, 8f);
        grid.padding = new RectOffset { left = 4, right = 4, top = 4, bottom = 4 };
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = Columns;
        // ShopUI parents its offer buttons here and clears every child before each showing, so
        // nothing permanent may be placed in it.
        shop.itemsPanel = scroll.content;

        panel.gameObject.SetActive(false);
        ui.shopUI = shop;
        return shop;
    }
}
