/*
 * Creates the in-game controls in code and stores those that change later in fields of UI, so
 * other code reaches them through that object instead of searching the canvas. Build runs its
 * steps in drawing order, since whatever joins the canvas later is painted over what came before.
 * The private build methods lay out one group of controls apiece, using small helpers (slot, bar,
 * label, iconButton, icon) that hold the shared anchoring and tap rules. Once the controls exist,
 * Build attaches HudSync, which copies the hero's values into them in LateUpdate.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the game screen's head-up display into the UI's canvas and hands every control to the UI: the
/// hero's portrait, HP and infection at the top left with the statistics panel above them, the readouts
/// along the top right with the options, zoom and full-log buttons under them, the action buttons at the
/// bottom right, and the hidden panels and overlays on top of everything. Each group slides clear of the
/// others when it makes way, so no control ends up under another.
/// </summary>
public static class HudBuilder
{
    public static readonly Color SlotColor = new(0.05f, 0.06f, 0.06f, 0.85f);
    public static readonly Color HpColor = new(0.85f, 0.2f, 0.2f, 1f);
    public static readonly Color InfectionColor = new(0.45f, 0.78f, 0.25f, 1f);
    /// <summary>
    /// Fills the part of the infection slot that InfectionColor does not cover; the two bars share
    /// one slot and are pinned to opposite ends.
    /// </summary>
    public static readonly Color HumanityColor = new(0.55f, 0.68f, 0.82f, 1f);

    /// <summary>
    /// Anchors are fractions of the parent with y pointing up, so an offset down from the top edge
    /// has a negative y and an offset in from the right edge a negative x.
    /// </summary>
    private static readonly Vector2 topLeft = new(0f, 1f), topRight = new(1f, 1f), bottomRight = new(1f, 0f);

    /// <summary>
    /// The order of calls is the stacking order: the portrait button must follow the statistics
    /// panel, and the panels of HudPanelsBuilder must follow the map's controls. A new control
    /// belongs before the dialogue panel if dialogues are to cover it.
    /// </summary>
    public static void Build(UI ui, Canvas canvas)
    {
        buildHeroBars(ui, canvas);
        HeroStatisticsBuilder.Build(ui, canvas);
        buildPortraitButton(ui, canvas);
        buildInfoPanel(ui, canvas);
        buildActionButtons(ui, canvas);
        buildQuestLog(ui, canvas);
        DialoguePanelBuilder.Build(canvas);
        ModalPanelBuilder.Build(canvas);
        HudPanelsBuilder.Build(ui, canvas);
        // Attached after the controls have been handed over, because HudSync writes to them
        // through the UI. Until the world has a hero it returns early, so the values set while
        // building stay on show.
        canvas.gameObject.AddComponent<HudSync>().ui = ui;
    }

    private static void buildHeroBars(UI ui, Canvas canvas)
    {
        ui.heroCodeNameText = label(canvas, "Hero Code Name", 20, TextAnchor.MiddleLeft, new Vector2(260f, 24f), new Vector2(102f, -10f));
        ui.heroCodeNameText.color = UiStyle.Title;

        // The slot spans x 102 to 342, leaving 8 units before the number at 350. Slot and number
        // share a midline, -40 - 9 = -49 and -37 - 12 = -49, so move them together; the infection
        // pair below meets at -73 in the same way.
        var hpSlot = slot(canvas, "HP Slot", new Vector2(240f, 18f), new Vector2(102f, -40f));
        ui.heroPortraitHP = bar(hpSlot, "HP Bar", HpColor, 0f);
        ui.heroPortraiHPNum = label(canvas, "HP Number", 20, TextAnchor.MiddleLeft, new Vector2(70f, 24f), new Vector2(350f, -37f));

        var infection = slot(canvas, "Infection Slot", new Vector2(240f, 14f), new Vector2(102f, -66f));
        // Built before the infection bar so that the infection fill is painted over it. Its pivot
        // of 1 holds it to the right end while the other grows from the left.
        ui.infectionInverseBar = bar(infection, "Infection Inverse Bar", HumanityColor, 1f);
        ui.infectionBar = bar(infection, "Infection Bar", InfectionColor, 0f);
        ui.infectionPointArrow_1 = mark(infection, "Infection Mark 50");
        ui.infectionPointArrow_2 = mark(infection, "Infection Mark 90");
        ui.infectionNumberText = label(canvas, "Infection Number", 18, TextAnchor.MiddleLeft, new Vector2(70f, 22f), new Vector2(350f, -62f));
        // Gives the readouts a state of no infection until HudSync finds a hero. It comes last
        // because the bars, marks and number must already be assigned.
        ui.updateInfection(0f, 1f);
    }

    /// <summary>Built after the statistics panel, so it draws over the panel it hangs from.</summary>
    private static void buildPortraitButton(UI ui, Canvas canvas)
    {
        // Asks for no icon, since portrait adds the layers itself. The picture and the level are
        // children of the button and move with it; the level is added last to stay readable over
        // the picture.
        var button = iconButton(canvas, "Hero Portrait Button", "", ui.switchHeroStatistics);
        button.rectTransform.Place(topLeft, new Vector2(76f, 76f), new Vector2(BagPanelBuilder.Margin, -12f));
        button.gameObject.AddComponent<MyOriginal>();
        ui.heroPortraitButton = button;
        ui.heroImageOnButton = portrait(button, "Portrait");
        var lvl = UiFactory.Label(button, "1", 20, TextAnchor.LowerRight, "Hero Level");
        lvl.color = UiStyle.Title;
        lvl.rectTransform.Stretch(Vector2.Zero, Vector2.One, new Vector2(4f, 2f), new Vector2(-5f, -2f));
        ui.heroPortraitLvl = lvl;
    }

    /// <summary>
    /// The readouts run along the top edge; the buttons stand in a column at the right edge under them. The
    /// readouts make way upwards and the buttons to the right, each clear off the screen.
    /// </summary>
    private static void buildInfoPanel(UI ui, Canvas canvas)
    {
        // The slot helper anchors to the top left, so the position given here is a dummy and the
        // next call moves the panel to the right corner before MyOriginal is attached.
        var panel = slot(canvas, "Global Info Panel", new Vector2(540f, 40f), Vector2.Zero);
        panel.Place(topRight, new Vector2(540f, 40f), new Vector2(-16f, -12f));
        panel.gameObject.AddComponent<MyOriginal>();
        ui.globalInfoPanel = panel;
        ui.floorText = readout(panel, 0, "UI/HudFloor", "Floor");
        ui.turnsText = readout(panel, 1, "UI/HudTurns", "Turns");
        ui.goldNumText = readout(panel, 2, "UI/HudGold", "Gold");
        ui.keyText = readout(panel, 3, "UI/HudKey", "Keys");
        ui.geneText = readout(panel, 4, "UI/HudGene", "Gene");
        // Finds the icon by the name readout gives it, the readout's name plus " Icon". Renaming
        // the "Gene" readout would leave the talents without their entry here, and with no error.
        if (panel.transform.Find("Gene Icon")?.GetComponent<RectTransform>() is { } geneIcon)
            TalentsPanelBuilder.AddEntry(ui, geneIcon, ui.geneText);

        // The column leaves 8 units between buttons: options cover -64 to -124, zoom -132 to -182
        // and the log -190 to -250. Changing one height means shifting those below it.
        var options = iconButton(canvas, "Options Button", "UI/HudOptions", ui.showOptionsPanel);
        options.rectTransform.Place(topRight, new Vector2(60f, 60f), new Vector2(-16f, -64f));
        options.gameObject.AddComponent<MyOriginal>();
        ui.optionsButton = options.rectTransform;

        var zoom = UiFactory.Button(canvas, CameraZoomLevel.ZoomLevelNames[(int)CameraZoomLevel.ZoomLevel.x1], ui.switchZoomLevel, "Zoom Button", 22);
        var zoomImage = zoom.GetComponent<Image>()!;
        zoomImage.color = UiStyle.ButtonQuiet;
        zoomImage.rectTransform.Place(topRight, new Vector2(84f, 50f), new Vector2(-16f, -132f));
        zoom.gameObject.AddComponent<CameraZoomUI>();
        zoom.gameObject.AddComponent<MyOriginal>();
        ui.zoomButton = zoomImage.rectTransform;

        var fullLog = iconButton(canvas, "Full Log Button", "UI/HudLog", ui.showFullLogsPanel);
        fullLog.rectTransform.Place(topRight, new Vector2(60f, 60f), new Vector2(-16f, -190f));
        fullLog.gameObject.AddComponent<MyOriginal>();
        ui.fullLogButton = fullLog.rectTransform;
    }

    private static void buildActionButtons(UI ui, Canvas canvas)
    {
        // The row runs leftwards in steps of 96, an 84-wide button plus a gap of 12, giving x -16,
        // -112 and -208.
        var rest = iconButton(canvas, "Rest Button", "", ui.onRestATurn);
        rest.rectTransform.Place(bottomRight, new Vector2(84f, 84f), new Vector2(-16f, 16f));
        ui.restATurnButton = rest;
        ui.restATurnButtonImage = icon(rest, "Image", "UI/HudRest").rectTransform;

        var infect = iconButton(canvas, "Infect Button", "", ui.onInfect);
        infect.rectTransform.Place(bottomRight, new Vector2(84f, 84f), new Vector2(-112f, 16f));
        ui.infectButton = infect;
        // Three layers in drawing order: the dimmed icon, the tinted background and the icon at
        // full strength. The upper two are of the Filled type, so a partial fill amount shows a
        // bright part over the dim one.
        ui.infectButtonIcon = icon(infect, "Icon", ui.infectButtonHumanIcon);
        ui.infectButtonIcon.color = new Color(1f, 1f, 1f, 0.35f);
        ui.infectButtonActiveBG = UiFactory.Panel(infect, "Active BG", new Color(0.3f, 0.45f, 0.22f, 0.6f));
        ui.infectButtonActiveBG.raycastTarget = false;
        ui.infectButtonActiveBG.type = Image.Type.Filled;
        ui.infectButtonActiveBG.fillMethod = Image.FillMethod.Vertical;
        ui.infectButtonActiveIcon = icon(infect, "Active Icon", ui.infectButtonHumanIcon);
        ui.infectButtonActiveIcon.type = Image.Type.Filled;
        ui.infectButtonActiveIcon.fillMethod = Image.FillMethod.Vertical;

        var target = iconButton(canvas, "Target Button", "", ui.attackCurrentTarget);
        target.rectTransform.Place(bottomRight, new Vector2(84f, 84f), new Vector2(-208f, 16f));
        icon(target, "Image", "UI/HudTarget");
        // Starts hidden, yet the target button is still handed to the UI, which needs the
        // reference to show it.
        target.gameObject.SetActive(false);
        ui.targetButton = target;
    }

    /// <summary>The quest log: up to eight lines under the hero's corner, letting taps through to the map.</summary>
    private static void buildQuestLog(UI ui, Canvas canvas)
    {
        // Starts 8 units below the portrait button, whose lower edge is at -12 - 76 = -88.
        ui.questLogText = label(canvas, "Quest Log Text", 18, TextAnchor.UpperLeft, new Vector2(560f, 190f), new Vector2(16f, -96f));
        ui.questLogText.lineSpacing = 1.15f;
    }

    /// <summary>A picture of the hero in its three layers, filling its parent.</summary>
    internal static HeroPortraitImage portrait(Component parent, string name)
    {
        var root = UiFactory.Rect(parent, name);
        var image = root.gameObject.AddComponent<HeroPortraitImage>();
        image.body = icon(root, "Body", "UI/HudPortrait");
        image.hair = icon(root, "Hair", "");
        image.face = icon(root, "Face", "");
        // An image with no sprite paints a plain white rectangle, which would cover the body.
        // HeroPortraitImage enables these two once the hero supplies a sprite for them.
        image.hair.enabled = image.face.enabled = false;
        return image;
    }

    /// <summary>One icon and its number, the slot-th of the info panel's row from the left.</summary>
    private static Text readout(RectTransform panel, int slot, string sprite, string name)
    {
        // A cell is 106 wide: icon 28, gap 6, text 68, gap 4. Slot 4 starts at 8 + 4 * 106 = 432
        // and its text ends at 466 + 68 = 534, just inside the 540-wide panel, so a sixth readout
        // needs a wider one.
        var x = 8f + slot * 106f;
        var image = UiFactory.Rect(panel, name + " Icon").Place(new Vector2(0f, 0.5f), new Vector2(28f, 28f), new Vector2(x, 0f))
            .gameObject.AddComponent<Image>();
        image.spriteName = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        var text = UiFactory.Label(panel, "0", 22, TextAnchor.MiddleLeft, name + " Text");
        text.rectTransform.Place(new Vector2(0f, 0.5f), new Vector2(68f, 36f), new Vector2(x + 34f, 0f));
        return text;
    }

    internal static Text label(Component parent, string name, int size, TextAnchor alignment, Vector2 rectSize, Vector2 position)
    {
        var text = UiFactory.Label(parent, "", size, alignment, name);
        text.rectTransform.Place(topLeft, rectSize, position);
        return text;
    }

    /// <summary>
    /// The background ignores taps, so they reach the map behind it.
    /// </summary>
    private static RectTransform slot(Canvas canvas, string name, Vector2 size, Vector2 position)
    {
        var image = UiFactory.Panel(canvas, name, SlotColor);
        image.raycastTarget = false;
        return image.rectTransform.Place(topLeft, size, position);
    }

    /// <summary>A bar's fill grows from its pivot's side: 0 is the left end, 1 the right end.</summary>
    private static ValueBar bar(RectTransform slot, string name, Color color, float pivotX)
    {
        // Inset by 2 on each side so the slot's colour frames the fill; in a 240-wide slot a full
        // bar is 236 wide.
        var fill = UiFactory.Panel(slot, name, color, Vector2.Zero, Vector2.One, new Vector2(2f, 2f), new Vector2(-2f, -2f));
        fill.raycastTarget = false;
        fill.rectTransform.pivot = new Vector2(pivotX, 0.5f);
        var valueBar = fill.gameObject.AddComponent<ValueBar>();
        valueBar.image = fill;
        return valueBar;
    }

    /// <summary>
    /// Centred on the slot and 20 tall, so in the 14-high infection slot it sticks out 3 above and
    /// below. Both marks begin at the middle.
    /// </summary>
    private static RectTransform mark(RectTransform slot, string name)
    {
        var tick = UiFactory.Panel(slot, name, Color.white);
        tick.raycastTarget = false;
        return tick.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(2f, 20f));
    }

    /// <summary>
    /// Pass an empty sprite to get a bare button when the caller needs to keep its own icon, as the
    /// rest and infect buttons do.
    /// </summary>
    internal static Button iconButton(Component parent, string name, string sprite, Action onClick)
    {
        var background = UiFactory.Panel(parent, name, UiStyle.ButtonQuiet);
        var button = background.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        if (sprite.Length > 0) icon(background, "Icon", sprite);
        return button;
    }

    /// <summary>
    /// The margin of 10 makes a 64-unit picture in an 84-unit button. Taps are left to the
    /// background that carries the button.
    /// </summary>
    internal static Image icon(Component parent, string name, string sprite)
    {
        var image = UiFactory.Panel(parent, name, Color.white, Vector2.Zero, Vector2.One, new Vector2(10f, 10f), new Vector2(-10f, -10f));
        if (sprite.Length > 0) image.spriteName = sprite;
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }
}
