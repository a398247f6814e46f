/*
 * Assembles the item detail box in code under the given root and returns its ItemDetailBox
 * component with the icon, texts and button lists filled in. The box comes back inactive, with
 * empty texts and buttons that do nothing, so the caller has to fill it, bind the buttons and
 * switch it on.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The item detail box under the bag panel: icon and name, description, a row of action buttons.</summary>
public static class ItemDetailBuilder
{
    public const int Buttons = 4;

    public static ItemDetailBox Build(RectTransform root)
    {
        var panel = UiFactory.Panel(root, "Item Detail", new Color(0.08f, 0.09f, 0.09f, 0.97f));
        panel.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(760f, 230f), new Vector2(0f, 16f));
        var box = panel.gameObject.AddComponent<ItemDetailBox>();
        box.icon = UiFactory.Panel(panel, "Icon", Color.white);
        box.icon.rectTransform.Place(new Vector2(0f, 1f), new Vector2(64f, 64f), new Vector2(16f, -12f));
        box.icon.raycastTarget = false;
        box.icon.preserveAspect = true;
        box.titleText = UiFactory.Label(panel, "", 26, TextAnchor.MiddleLeft, "Title");
        box.titleText.color = UiStyle.Title;
        box.titleText.rectTransform.Place(new Vector2(0f, 1f), new Vector2(640f, 40f), new Vector2(96f, -12f));
        box.descText = UiFactory.Label(panel, "", 18, TextAnchor.UpperLeft, "Description");
        box.descText.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(96f, 76f), new Vector2(-16f, -56f));
        // Both lists are appended to in the same pass, so one index names a button and its label.
        // Offsets run 16, 200, 384, 568: the step of 184 is the width of 170 plus a gap of 14, and
        // has to grow with the width.
        for (var i = 0; i < Buttons; i++)
        {
            var button = UiFactory.Button(panel, "", () => { }, "Action " + i, 22);
            button.onClick.RemoveAllListeners();
            var image = button.GetComponent<Image>()!;
            image.color = i == 0 ? UiStyle.Button : UiStyle.ButtonQuiet;
            image.rectTransform.Place(new Vector2(0f, 0f), new Vector2(170f, 52f), new Vector2(16f + i * 184f, 14f));
            box.buttons.Add(button);
            box.buttonLabels.Add(button.GetComponentInChildren<Text>()!);
        }
        panel.gameObject.SetActive(false);
        return box;
    }
}
