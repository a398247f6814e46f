using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// Shorthands for building panels in code, as the game's scenes are built. Every element is created
/// under a parent, stretched over it until placed with <see cref="Place"/> or <see cref="Stretch"/>.
/// </summary>
public static class UiFactory
{
    /// <summary>
    /// A screen-space canvas scaled from 1280×720, balanced between width and height. Screens that must fit
    /// whole in any window set the scaler's <see cref="CanvasScaler.ScreenMatchMode.Expand"/> mode.
    /// </summary>
    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0, float matchWidthOrHeight = 0.5f)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<CanvasScaler>().matchWidthOrHeight = matchWidthOrHeight;
        return canvas;
    }

    /// <summary>An empty rectangle under a parent, covering it.</summary>
    public static RectTransform Rect(Component parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        return go.AddComponent<RectTransform>().Stretch(Vector2.Zero, Vector2.One);
    }

    /// <summary>Pins the rectangle by one point of its parent (anchor and pivot alike), with a size and an offset from that point.</summary>
    public static RectTransform Place(this RectTransform rt, Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        rt.anchorMin = rt.anchorMax = rt.pivot = anchor;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>Stretches the rectangle between two anchors, inset by the offsets (offsetMax is usually negative).</summary>
    public static RectTransform Stretch(this RectTransform rt, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        rt.offsetMin = offsetMin;
        rt.offsetMax = offsetMax;
        return rt;
    }

    /// <summary>A coloured panel covering its parent; its background catches the pointer.</summary>
    public static Image Panel(Component parent, string name, Color color)
    {
        var image = Rect(parent, name).gameObject.AddComponent<Image>();
        image.color = color;
        return image;
    }

    /// <summary>A panel stretched between two anchors of its parent.</summary>
    public static Image Panel(Component parent, string name, Color color, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        var image = Panel(parent, name, color);
        image.rectTransform.Stretch(anchorMin, anchorMax, offsetMin, offsetMax);
        return image;
    }

    /// <summary>Text covering its parent; it lets the pointer through to what it labels.</summary>
    public static Text Label(Component parent, string text, int fontSize = 24, TextAnchor alignment = TextAnchor.MiddleCenter, string name = "Label")
    {
        var label = Rect(parent, name).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A button with a background and a centred label.</summary>
    public static Button Button(Component parent, string label, Action onClick, string? name = null, int fontSize = 24)
    {
        var background = Panel(parent, name ?? label, Color.white);
        var button = background.gameObject.AddComponent<Button>();
        Label(background, label, fontSize).color = Color.black;
        button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>
    /// A vertical scroll view covering its parent: a clipping viewport and a content rectangle pinned to
    /// the top that grows with what is put in it. Give the content a layout group for its rows.
    /// </summary>
    public static ScrollRect ScrollView(Component parent, string name, Color background)
    {
        var view = Panel(parent, name, background);
        var content = Rect(view, "Content").Place(new Vector2(0f, 1f), Vector2.Zero);
        content.anchorMax = Vector2.One;
        content.pivot = new Vector2(0.5f, 1f);
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.content = content;
        return scroll;
    }

    /// <summary>A horizontal slider covering its parent: a track, a fill and a handle.</summary>
    public static Slider Slider(Component parent, string name, float min, float max, float value, Color track, Color fill)
    {
        var background = Panel(parent, name, track);
        var slider = background.gameObject.AddComponent<Slider>();
        slider.fillRect = Panel(background, "Fill", fill).rectTransform;
        var area = Rect(background, "Handle Area");
        slider.handleRect = Panel(area, "Handle", Color.white).rectTransform.Stretch(Vector2.Zero, new Vector2(0f, 1f), new Vector2(-10f, 0f), new Vector2(10f, 0f));
        slider.minValue = min;
        slider.maxValue = max;
        slider.value = value;
        return slider;
    }

    /// <summary>A toggle covering its parent: a box with a checkmark on the left, its label beside it.</summary>
    public static Toggle Toggle(Component parent, string label, bool isOn, ToggleGroup? group = null, int fontSize = 24)
    {
        var root = Rect(parent, label);
        // A clear background makes the whole row, label included, flip the toggle.
        root.gameObject.AddComponent<Image>().color = Color.clear;
        var toggle = root.gameObject.AddComponent<Toggle>();
        var box = Panel(root, "Box", Color.white).rectTransform.Stretch(Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero, Vector2.Zero);
        box.sizeDelta = new Vector2(fontSize * 1.5f, 0f);
        box.anchoredPosition = new Vector2(fontSize * 0.75f, 0f);
        toggle.targetGraphic = box.GetComponent<Image>();
        var check = Panel(box, "Checkmark", Color.black, Vector2.Zero, Vector2.One, new Vector2(4f, 4f), new Vector2(-4f, -4f));
        check.raycastTarget = false;
        toggle.graphic = check;
        Label(root, label, fontSize, TextAnchor.MiddleLeft).rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(fontSize * 2f, 0f), Vector2.Zero);
        toggle.group = group;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }
}
