/*
 * Assembles the talent tree screen in code and hands its root and points text to the UI object.
 * Build lays out the frame first, then makes a button for each talent in the run data, and only
 * then joins neighbours with lines, because a line needs the rectangles of both its ends. The
 * finished panel is left inactive until the UI shows it. AddEntry separately lays a see-through
 * button over the gene readout to open the tree. The TalentButton and TalentLine components added
 * here keep the display current afterwards.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the talent tree panel from the talent assets: a button per talent where the tree puts it, a line
/// per pair of neighbours under the buttons, the gene points and a close button; and the HUD's entry to
/// it, the gene readout made a button. The buttons take the colour of their branch.
/// </summary>
public static class TalentsPanelBuilder
{
    /// <summary>
    /// Distance between the centres of adjacent cells. Less the button size of 156 by 60, it leaves
    /// gaps of 10 across and 40 down, in which the lines show.
    /// </summary>
    public static readonly Vector2 Spacing = new(166f, 100f);
    public static readonly Vector2 ButtonSize = new(156f, 60f);
    public static readonly Color HumanBranch = new(0.38f, 0.55f, 0.78f, 1f);
    public static readonly Color ZombieBranch = new(0.42f, 0.66f, 0.32f, 1f);
    public static readonly Color SupplyBranch = new(0.72f, 0.58f, 0.3f, 1f);
    public static readonly Color RootColor = new(0.62f, 0.62f, 0.66f, 1f);
    public static readonly Color LineColor = new(0.95f, 0.9f, 0.7f, 1f);
    private static readonly Vector2 centre = new(0.5f, 0.5f);

    public static void Build(UI ui, Canvas canvas)
    {
        var panel = UiFactory.Panel(canvas, "Talents Panel", new Color(0f, 0f, 0f, 0.82f));
        var box = UiFactory.Panel(panel, "Talents Box", UiStyle.Panel);
        box.rectTransform.Place(centre, new Vector2(1220f, 660f));
        var title = UiFactory.Label(box, Design.T("TalentTree"), 34, TextAnchor.MiddleLeft, "Talents Title");
        title.color = UiStyle.Title;
        title.rectTransform.Place(new Vector2(0f, 1f), new Vector2(600f, 50f), new Vector2(24f, -12f));
        var gene = UiFactory.Rect(box, "Talent Points Icon").Place(new Vector2(1f, 1f), new Vector2(32f, 32f), new Vector2(-220f, -20f))
            .gameObject.AddComponent<Image>();
        gene.spriteName = "UI/HudGene";
        gene.preserveAspect = true;
        ui.talentPointsText = UiFactory.Label(box, "0", 26, TextAnchor.MiddleLeft, "Talent Points Text");
        ui.talentPointsText.rectTransform.Place(new Vector2(1f, 1f), new Vector2(110f, 40f), new Vector2(-100f, -16f));
        var close = UiFactory.Button(box, "X", ui.closeTalentsPanel, "Close Talents Button", 26);
        close.GetComponent<Image>()!.color = UiStyle.ButtonQuiet;
        close.GetComponent<Image>()!.rectTransform.Place(new Vector2(1f, 1f), new Vector2(48f, 44f), new Vector2(-12f, -12f));

        var tree = UiFactory.Rect(box, "Talent Tree").Place(centre, new Vector2(1180f, 560f), new Vector2(0f, -30f));
        // Created before the buttons so that the lines, as an earlier sibling, are drawn beneath
        // them.
        var lines = UiFactory.Rect(tree, "Talent Lines").Stretch(Vector2.Zero, Vector2.One);
        var buttons = new Dictionary<Talent, RectTransform>();
        foreach (var talent in GameRunData.Instance.talents) buttons[talent] = talentButton(tree, talent);
        // Neighbours that list each other would give two lines, so only the talent with the lower
        // type value draws one: for types 2 and 5, the pass from 2 draws and the pass from 5 does
        // not. A link must therefore be listed on the lower side to appear, and the two types must
        // differ. Neighbours without a button are skipped.
        foreach (var (talent, rect) in buttons)
            foreach (var other in talent.neighbours)
                if (buttons.TryGetValue(other, out var otherRect) && order(talent) < order(other)) line(lines, rect, otherRect);
        panel.gameObject.SetActive(false);
        ui.talentsPanel = panel.gameObject;
    }

    /// <summary>The gene readout of the info panel opens the tree.</summary>
    public static void AddEntry(UI ui, RectTransform geneIcon, Text geneText)
    {
        var parent = geneIcon.transform.parent?.GetComponent<RectTransform>();
        if (parent == null) return;
        // Alpha 0 lets the readout show through, while the panel still gives the button an area to
        // tap.
        var entry = UiFactory.Panel(parent, "Talents Entry", new Color(1f, 1f, 1f, 0f));
        var left = geneIcon.anchoredPosition.X - 4f;
        // The entry runs from 4 units left of the icon to the right edge of the text. With the
        // icon at 100 and a text at 130 that is 60 wide, left is 96, right is 190 and the width is
        // 94.
        var right = geneText.rectTransform.anchoredPosition.X + geneText.rectTransform.sizeDelta.X;
        entry.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(right - left, 38f), new Vector2(left, 0f));
        entry.gameObject.AddComponent<Button>().onClick.AddListener(() => ui.showTalentsPanel(true));
    }

    private static RectTransform talentButton(RectTransform tree, Talent talent)
    {
        var image = UiFactory.Panel(tree, "Talent " + talent.type, branchColor(talent.type));
        // Column 3, row 2 is the middle of the tree. Rows count downwards while canvas Y grows
        // upwards, hence the reversed subtraction: tree position (4, 1) lands at (166, 100), right
        // of the centre and above it.
        var at = new Vector2((talent.treePosition.X - 3f) * Spacing.X, (2f - talent.treePosition.Y) * Spacing.Y);
        image.rectTransform.Place(centre, ButtonSize, at);
        image.gameObject.AddComponent<Button>();
        var icon = UiFactory.Rect(image, "Icon").Place(new Vector2(0f, 0.5f), new Vector2(40f, 40f), new Vector2(8f, 0f)).gameObject.AddComponent<Image>();
        icon.spriteName = talent.icon;
        icon.preserveAspect = true;
        // Neither the icon nor the label takes raycasts, so a tap on them reaches the button's own
        // image.
        icon.raycastTarget = false;
        var label = UiFactory.Label(image, "", 17, TextAnchor.MiddleLeft, "Name");
        label.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(54f, 2f), new Vector2(-4f, -2f));
        label.raycastTarget = false;
        // Added last because TalentButton looks up the Button and the label in its Awake. The
        // label is left blank above, and TalentButton writes the name in its Start.
        image.gameObject.AddComponent<TalentButton>().talent = talent;
        return image.rectTransform;
    }

    private static void line(RectTransform parent, RectTransform from, RectTransform to)
    {
        var rect = UiFactory.Rect(parent, "Line " + from.name + " - " + to.name).Stretch(Vector2.Zero, Vector2.One);
        var uiLine = rect.gameObject.AddComponent<UILine>();
        uiLine.from = from;
        uiLine.to = to;
        uiLine.thickness = 4f;
        uiLine.color = LineColor;
        // TalentLine fetches the UILine from this object and takes its two talents from the line's
        // ends, so the line and both ends are set before it is added.
        rect.gameObject.AddComponent<TalentLine>();
    }

    private static int order(Talent t) => (int)t.type;

    private static Color branchColor(TalentType type)
    {
        // The root is matched by its exact type, the other branches by the prefix of the enum
        // member's name. Renaming a member can thus change its colour, and a name with neither
        // prefix gets the supply colour.
        if (type == TalentType.CloneAbility) return RootColor;
        var name = type.ToString();
        if (name.StartsWith("Human", StringComparison.Ordinal)) return HumanBranch;
        if (name.StartsWith("Zombie", StringComparison.Ordinal)) return ZombieBranch;
        return SupplyBranch;
    }
}
