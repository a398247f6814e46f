using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The few shapes the game screen's builders make again and again: boxes, texts, buttons, lists.</summary>
public static class ScreenKit
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Color Shade = new(0f, 0f, 0f, 0.82f);

    /// <summary>A panel box centred on its parent (or pinned by <paramref name="anchor"/>).</summary>
    public static Image Box(Component parent, string name, Vector2 size, Vector2? anchor = null, Vector2 position = default)
    {
        var box = UiFactory.Panel(parent, name, UiStyle.PanelSolid);
        box.rectTransform.Place(anchor ?? Centre, size, position);
        return box;
    }

    /// <summary>A text placed by its centre relative to the parent's centre.</summary>
    public static Text Text(Component parent, string name, int size, Vector2 position, Vector2 rectSize, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = UiFactory.Label(parent, "", size, alignment, name);
        label.rectTransform.Place(Centre, rectSize, position);
        return label;
    }

    /// <summary>A text filling the parent less a margin, for long wrapped paragraphs.</summary>
    public static Text Paragraph(Component parent, string name, int size, Vector2 insetMin, Vector2 insetMax)
    {
        var text = UiFactory.Label(parent, "", size, TextAnchor.UpperLeft, name);
        text.rectTransform.Stretch(Vector2.Zero, Vector2.One, insetMin, insetMax);
        return text;
    }

    /// <summary>A labelled button placed by its centre relative to the parent's centre.</summary>
    public static Button Button(Component parent, string label, Action onClick, Vector2 position, Vector2 size, bool main = true, int fontSize = 24, Vector2? anchor = null)
    {
        var button = UiFactory.Button(parent, label, onClick, label.Length > 0 ? label : "Button", fontSize);
        var image = button.GetComponent<Image>()!;
        image.color = main ? UiStyle.Button : UiStyle.ButtonQuiet;
        image.rectTransform.Place(anchor ?? Centre, size, position);
        return button;
    }

    /// <summary>The "X" in a box's top-right corner.</summary>
    public static Button CloseButton(Component box, Action onClick) =>
        Button(box, "X", onClick, new Vector2(-8f, -8f), new Vector2(44f, 40f), false, 24, Vector2.One);

    /// <summary>A vertical list inside the parent less a margin: its content grows with the rows put in it.</summary>
    public static RectTransform List(Component parent, string name, Vector2 insetMin, Vector2 insetMax, float spacing = 6f)
    {
        var scroll = UiFactory.ScrollView(parent, name, new Color(0f, 0f, 0f, 0.25f));
        scroll.rectTransform.Stretch(Vector2.Zero, Vector2.One, insetMin, insetMax);
        var content = scroll.content!;
        var rows = content.gameObject.AddComponent<VerticalLayoutGroup>();
        rows.spacing = spacing;
        rows.padding = new RectOffset(6, 6, 6, 6);
        rows.childControlWidth = true;
        rows.childForceExpandWidth = true;
        rows.childControlHeight = true;
        return content;
    }

    /// <summary>A row of a list: a button of the given height whose width the list sets.</summary>
    public static Button ListRow(RectTransform list, string name, float height)
    {
        var background = UiFactory.Panel(list, name, UiStyle.ButtonQuiet);
        background.rectTransform.Place(TopLeft, new Vector2(0f, height));
        background.gameObject.AddComponent<LayoutElement>().preferredHeight = height;
        return background.gameObject.AddComponent<Button>();
    }
}
