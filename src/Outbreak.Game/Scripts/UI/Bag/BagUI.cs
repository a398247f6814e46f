using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The hero's bag on screen. Slot i always shows bag entry i; the first slots form the shortcut rows that
/// stay visible while the bag is closed. The game screen slides the panel open and shut and it leaves
/// the map its taps: a tap on the panel itself is a tap on the screen's controls, which never walks the
/// hero, and a tap beside it still does.
/// </summary>
public class BagUI : Component
{
    private static BagUI? current;

    public readonly List<ItemSlot> slots = new();
    public ItemDetailBox? detail;
    /// <summary>The bar shown while the hero waits for the player to tap a target cell.</summary>
    public GameObject? chooseCellUI;
    public Text? chooseCellText;
    public Button? chooseCellPinButton;
    public Button? chooseCellCancelButton;

    /// <summary>The scene's bag panel, or none in a scene without one.</summary>
    // The newest panel wins: a rebuilt game scene replaces the old one before the old one is gone.
    protected override void Awake() => current = this;

    public static BagUI? Instance()
    {
        if (Alive.Is(current)) return current;
        current = GameObject.FindObjectOfType<BagUI>();
        return Alive.Is(current) ? current : null;
    }

    /// <summary>Every slot under the panel, inactive ones too, in the scene's order; the builder calls it once the slots exist.</summary>
    public void collectSlots()
    {
        slots.Clear();
        // The worn-equipment slots of the statistics beside the grid are not bag slots.
        slots.AddRange(GetComponentsInChildren<ItemSlot>(true).Where(s => s.GetComponentInParent<HeroStaticsUI>() == null));
        if (slots.Count < Design.BagCapacity) Log.Error("the bag panel has " + slots.Count + " slots, fewer than the bag holds");
    }

    public void updateSlots(List<Item> items)
    {
        foreach (var slot in slots) slot.clearItem();
        var shown = Math.Min(items.Count, slots.Count);
        for (var i = 0; i < shown; i++) slots[i].putItem(items[i], slots[i].isShortcutSlot);
    }

    /// <summary>
    /// Puts the hero into its target-cell mode for the item. The prompt leaves the tap-block count alone:
    /// the next tap on the map is the target.
    /// </summary>
    public static void chooseCell(Item item, string msg, CellHandleType handleType, bool showItemDetail)
    {
        var bag = Instance();
        var hero = World.instance?.hero;
        if (bag == null || hero == null) return;
        hero.prepareToSelectCell(item, handleType);
        if (bag.chooseCellText != null)
        {
            var question = Design.T(item.displayName);
            if (showItemDetail) question += "\n" + item.getFullDesc();
            bag.chooseCellText.text = GLog.format(msg, GLog.TextStyle.Negetive) + "\n" + question;
        }
        rebind(bag.chooseCellPinButton, () =>
        {
            hero.setBagItemToTop(item, true);
            hero.cancelSelectCell();
            finishedChooseCell();
            playOkSound();
        });
        rebind(bag.chooseCellCancelButton, () =>
        {
            Log.Info("click on cancel button.");
            hero.cancelSelectCell();
            finishedChooseCell();
            playNoSound();
        });
        bag.beginChooseCell();
    }

    private static void rebind(Button? button, Action onClick)
    {
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(onClick);
    }

    /// <summary>The statistics and the top-right group make way, and the prompt shows in front.</summary>
    public void beginChooseCell()
    {
        detail?.hide();
        var ui = screen();
        ui?.hideHeroStatistics();
        ui?.hideTopRightUI();
        if (chooseCellUI == null) return;
        chooseCellUI.SetActive(true);
        chooseCellUI.transform.SetAsLastSibling();
    }

    public bool isChoosingCell => chooseCellUI is { activeSelf: true };

    /// <summary>The hero calls this as the chosen cell's action starts; the screen's groups come back.</summary>
    public static void finishedChooseCell()
    {
        var bag = Instance();
        if (bag?.chooseCellUI is not { activeSelf: true } prompt) return;
        prompt.SetActive(false);
        var ui = bag.screen();
        ui?.restoreHeroStaticstics();
        ui?.restoreTopRightUI();
    }

    /// <summary>The game screen the bag belongs to: the world's, else the one it was built under.</summary>
    public UI? screen() => World.instance?.ui ?? GetComponentInParent<UI>();

    public void playFirstItemAnim()
    {
        var button = slots.Count > 0 ? slots[0].button : null;
        button?.transform.TweenShakeRotation(0.4f, 90f, 10);
    }

    public void disableAllButtons() => setInteractable(false);

    public void enableAllButtons() => setInteractable(true);

    private void setInteractable(bool on)
    {
        foreach (var slot in slots) slot.setInteractable(on);
    }

    public static void playOkSound() => Feedback.playSE("menu_yes");

    public static void playNoSound() => Feedback.playSE("menu_no");

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this)) current = null;
    }
}
