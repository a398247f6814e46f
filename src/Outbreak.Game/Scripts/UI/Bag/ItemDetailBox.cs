using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The box that opens over the bag when a slot is tapped: the item's name, icon and description and the
/// actions that suit it. Every action closes the box before it runs, so what it starts sees a calm screen.
/// While shown it holds the map's taps, also when it opened from the shortcut row with the bag closed.
/// </summary>
public class ItemDetailBox : Component
{
    public readonly record struct Action(string label, System.Action run, bool interactable = true);

    public Text? titleText;
    public Text? descText;
    public Image? icon;
    public readonly List<Button> buttons = new();
    public readonly List<Text> buttonLabels = new();

    /// <summary>What the box offers now, in the order of its buttons; tests press them by label.</summary>
    public IReadOnlyList<Action> actions { get; private set; } = Array.Empty<Action>();

    public Item? item { get; private set; }

    public bool isShown => gameObject.activeSelf;

    private bool blocking;

    public void show(Item shown, string title, string desc, IReadOnlyList<Action> offered)
    {
        item = shown;
        actions = offered;
        if (titleText != null) titleText.text = title;
        if (descText != null) descText.text = desc;
        var sprite = SpriteMgr.getSprite(shown.getSpriteRenderer()?.spriteName ?? shown.itemDesign?.sprite);
        if (icon != null)
        {
            icon.sprite = sprite;
            icon.enabled = sprite != null;
        }
        for (var i = 0; i < buttons.Count; i++)
        {
            var used = i < offered.Count;
            buttons[i].gameObject.SetActive(used);
            buttons[i].onClick.RemoveAllListeners();
            if (!used) continue;
            var action = offered[i];
            buttonLabels[i].text = action.label;
            buttons[i].interactable = action.interactable;
            buttons[i].onClick.AddListener(() => press(action));
        }
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        holdTaps(true);
    }

    /// <summary>Presses the offered action with that label, as a tap on its button does; false when there is none or it is greyed.</summary>
    public bool press(string label)
    {
        foreach (var action in actions)
        {
            if (action.label != label) continue;
            if (!action.interactable) return false;
            press(action);
            return true;
        }
        return false;
    }

    private void press(Action action)
    {
        hide();
        action.run();
    }

    public void hide()
    {
        item = null;
        actions = Array.Empty<Action>();
        gameObject.SetActive(false);
        holdTaps(false);
    }

    private void holdTaps(bool on)
    {
        if (blocking == on) return;
        blocking = on;
        UI.ClickBlockCount += on ? 1 : -1;
    }

    protected override void OnDestroy() => holdTaps(false);
}
