/*
 * Implements the developer's cheats on top of the live hero, world and level. fillDebugChoosers
 * loads each chooser with names from the design data and a callback, so that picking a name ends
 * in debugCreateItem or debugCreateMob. The show methods only open a chooser, and both create
 * methods do nothing until a hero and a world exist. NeverDie reports the toggle, and FakeDie
 * counts and displays the deaths.
 */
using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// The developer's panel: a switch that keeps the hero alive, the deaths it prevented, and choosers that
/// put any item into the bag or any mob beside the hero.
/// </summary>
public partial class UI
{
    public const string DEBUG_ITEM_SOUND = "pickup_item";
    public const string DEBUG_MOB_SOUND = "Squish_ZombieEmerge2";

    /// <summary>
    /// A missing toggle counts as off.
    /// </summary>
    public bool NeverDie() => neverDieToggle is { isOn: true };

    public void FakeDie()
    {
        // The count rises even when there is no text to show it in.
        deadTimes++;
        setText(deadTimesText, "DeadTime:" + deadTimes.ToString(CultureInfo.InvariantCulture));
    }

    public void switchDebugPanel()
    {
        if (debugPanel != null)
        {
            debugPanel.SetActive(!debugPanel.activeSelf);
            // Moved to the end of its siblings on opening, so that it is drawn over the other
            // panels.
            if (debugPanel.activeSelf) debugPanel.transform.SetAsLastSibling();
        }
        playOkSound();
    }

    public void debugShowItemChoosePanel() => debugItemChoosePanel?.gameObject.SetActive(true);

    public void debugShowWeapon_WandChoosePanel() => debugWeapon_WandChoosePanel?.gameObject.SetActive(true);

    public void debugShowArmor_ChipChoosePanel() => debugArmor_ChipChoosePanel?.gameObject.SetActive(true);

    public void debugShowBomb_PotionChoosePanel() => debugBomb_PotionChoosePanel?.gameObject.SetActive(true);

    public void debugShowMobChoosePanel() => debugMobChoosePanel?.gameObject.SetActive(true);

    public void debugCooldownAllSkills() => hero?.debugCooldownAllSkills();

    private void fillDebugChoosers()
    {
        var design = Design.Instance;
        debugItemChoosePanel?.setup(names(design, "Item", "PowerupItem"), debugCreateItem);
        debugWeapon_WandChoosePanel?.setup(names(design, "MeleeWeapon", "RangedWeapon", "Wand"), debugCreateItem);
        debugArmor_ChipChoosePanel?.setup(names(design, "Armor"), debugCreateItem);
        debugBomb_PotionChoosePanel?.setup(names(design, "Bomb", "Potion"), debugCreateItem);
        // The actor database can hold designs other than mobs, so it is filtered by type before
        // the names are taken.
        debugMobChoosePanel?.setup(design.getActorDesignDB().Values.OfType<MobDesign>().Select(d => d.name), debugCreateMob);
    }

    /// <summary>
    /// Joins the categories' names in the order given, so the weapon chooser lists melee weapons,
    /// then ranged ones, then wands.
    /// </summary>
    private static IEnumerable<string> names(Design design, params string[] categories) => categories.SelectMany(design.getItemsName);

    public void debugCreateItem(string name)
    {
        if (world == null || hero == null) return;
        world.createItemInCharBag(name, hero, 1);
        Feedback.playSE(DEBUG_ITEM_SOUND);
    }

    /// <summary>The mob comes out in the cell to the hero's right, when a mob could stand there.</summary>
    public void debugCreateMob(string name)
    {
        if (world?.level is not { } level || hero == null) return;
        var cell = hero.pos + 1;
        // The validity test must come first: it short-circuits, so the map is not indexed with a
        // cell outside it. A cell that is impassable or already holds an actor is refused as well.
        if (!level.isCellValid(cell) || !level.map[cell].passable || world.findActor(cell) != null)
        {
            Log.Warning("debug spawn of " + name + " refused: cell " + cell.ToString(CultureInfo.InvariantCulture) + " cannot hold a mob");
            return;
        }
        // When the world creates no mob, the method ends without the log line or the sound, so the
        // sound means a mob did appear.
        if (world.createMob(name, cell, true) is not { } mob) return;
        Log.Info("debug spawn of " + name + " in cell " + cell.ToString(CultureInfo.InvariantCulture) + ": " + mob.state);
        Feedback.playSE(DEBUG_MOB_SOUND);
    }
}
