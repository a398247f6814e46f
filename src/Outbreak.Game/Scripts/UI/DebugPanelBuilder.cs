/*
 * Builds the developer's panel and its choosers in code and hands them to the UI through its debug
 * fields. Build lays out the never-die row, then a grid of shortcut buttons, then calls chooser
 * for each list of things to make. The panel and the choosers are left inactive until something
 * switches them on. The choosers start without names: DebugObjNameChooser.setup later makes one
 * row per name through the template assigned here.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The developer's panel, reached from the zoom button in builds that show debug information: the
/// never-die switch with its count, the shortcuts of the world, and five choosers of things to make.
/// </summary>
public static class DebugPanelBuilder
{
    private static readonly Vector2 buttonSize = new(200f, 46f);

    public static void Build(UI ui, Canvas canvas)
    {
        var box = ScreenKit.Box(canvas, "Debug Panel", new Vector2(660f, 370f), ScreenKit.TopLeft, new Vector2(BagPanelBuilder.Margin, -100f));
        ScreenKit.CloseButton(box, ui.switchDebugPanel);
        var never = UiFactory.Rect(box, "Never Die Row").Place(ScreenKit.TopLeft, new Vector2(300f, 40f), new Vector2(20f, -14f));
        ui.neverDieToggle = UiFactory.Toggle(never, "Never die", false, fontSize: 22);
        ui.deadTimesText = UiFactory.Label(box, "DeadTime:0", 22, TextAnchor.MiddleLeft, "Dead Times Text");
        ui.deadTimesText.rectTransform.Place(ScreenKit.TopLeft, new Vector2(200f, 40f), new Vector2(340f, -14f));

        // The world and camera are looked up when a button is tapped, not here, so the panel can
        // be built before a world exists; a tap without one does nothing.
        var actions = new (string label, Action run)[]
        {
            ("Items", ui.debugShowItemChoosePanel),
            ("Weapons, wands", ui.debugShowWeapon_WandChoosePanel),
            ("Armour, chips", ui.debugShowArmor_ChipChoosePanel),
            ("Bombs, potions", ui.debugShowBomb_PotionChoosePanel),
            ("Mobs", ui.debugShowMobChoosePanel),
            ("Cool down skills", ui.debugCooldownAllSkills),
            ("Next floor", () => World.instance?.debugGotoNextLevel()),
            ("To the exit", () => World.instance?.debugMoveHero()),
            ("Kill a mob", () => World.instance?.debugKillMob()),
            ("Level up", () => World.instance?.debugHeroLevelUp()),
            ("Level down", () => World.instance?.debugHeroLevelDown()),
            ("+1000 gold", () => World.instance?.debugHeroAddGold()),
            ("+500 genes", () => World.instance?.debugAddGenePoints()),
            ("Body select", () => ui.showBodySelect(null)),
            ("Zoom", () => Camera.main?.GetComponent<CameraZoomLevel>()?.switchZoomLevel()),
        };
        for (var i = 0; i < actions.Length; i++)
        {
            // Three columns, each step being the button size plus a gap (200 + 12 across, 46 + 10
            // down). For i = 7 the column is 1 and the row 2, giving (232, -182). The fifteen
            // actions fill five rows; a sixteenth would start at -350 and run past the box's
            // height of 370.
            var at = new Vector2(20f + i % 3 * 212f, -70f - i / 3 * 56f);
            ScreenKit.Button(box, actions[i].label, actions[i].run, at, buttonSize, false, 20, ScreenKit.TopLeft);
        }
        box.gameObject.SetActive(false);
        ui.debugPanel = box.gameObject;

        ui.debugItemChoosePanel = chooser(canvas, "Debug Item Choose Panel");
        ui.debugWeapon_WandChoosePanel = chooser(canvas, "Debug Weapon Wand Choose Panel");
        ui.debugArmor_ChipChoosePanel = chooser(canvas, "Debug Armor Chip Choose Panel");
        ui.debugBomb_PotionChoosePanel = chooser(canvas, "Debug Bomb Potion Choose Panel");
        ui.debugMobChoosePanel = chooser(canvas, "Debug Mob Choose Panel");
    }

    private static DebugObjNameChooser chooser(Canvas canvas, string name)
    {
        // The choosers share this place at the right edge, so two open at once cover each other.
        var box = ScreenKit.Box(canvas, name, new Vector2(420f, 520f), new Vector2(1f, 0.5f), new Vector2(-110f, 0f));
        var chooser = box.gameObject.AddComponent<DebugObjNameChooser>();
        ScreenKit.CloseButton(box, chooser.closeSelf);
        chooser.contentViewTrans = ScreenKit.List(box, "Names", new Vector2(12f, 12f), new Vector2(-12f, -56f), 4f);
        // Runs once per name during setup, which looks for a Text below the button and writes the
        // name there; without this empty label the rows would stay blank.
        chooser.buttonTemplate = list =>
        {
            var button = ScreenKit.ListRow(list, "Name", 36f);
            UiFactory.Label(button, "", 20, TextAnchor.MiddleLeft, "Text").rectTransform
                .Stretch(Vector2.Zero, Vector2.One, new Vector2(10f, 0f), new Vector2(-10f, 0f));
            return button;
        };
        box.gameObject.SetActive(false);
        return chooser;
    }
}
