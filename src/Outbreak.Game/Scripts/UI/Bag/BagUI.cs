using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The hero's bag on screen. Slot i always shows bag entry i; the first slots form the shortcut row that
/// stays visible while the bag is closed, the rest live in the panel that opens over the map. While the
/// panel is open it counts as a tap-blocking panel, so a tap meant for a slot never walks the hero.
/// </summary>
public class BagUI : Component
{
    private static BagUI? current;

    public readonly List<ItemSlot> slots = new();
    /// <summary>The part that opens and closes: the full grid and the statistics beside it.</summary>
    public GameObject? panel;
    public ItemDetailBox? detail;
    /// <summary>The bar shown while the hero waits for the player to tap a target cell.</summary>
    public GameObject? chooseCellUI;
    public Text? chooseCellText;
    public Button? chooseCellPinButton;
    public Button? chooseCellCancelButton;

    public bool isOpen { get; private set; }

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

    public void toggle()
    {
        if (isOpen) close();
        else open();
    }

    public void open()
    {
        if (isOpen) return;
        isOpen = true;
        UI.ClickBlockCount++;
        panel?.SetActive(true);
        var hero = World.instance?.hero;
        if (hero != null)
        {
            // A hero put in place before the panel existed has never been shown.
            updateSlots(hero.bagItems);
            HeroStaticsUI.Instance()?.updateStatistics(hero);
        }
        playOkSound();
    }

    public void close()
    {
        if (!isOpen) return;
        isOpen = false;
        UI.ClickBlockCount--;
        panel?.SetActive(false);
        detail?.hide();
        playNoSound();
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

    public void beginChooseCell()
    {
        // The panel would hold the tap that the hero is waiting for.
        detail?.hide();
        if (isOpen)
        {
            isOpen = false;
            UI.ClickBlockCount--;
            panel?.SetActive(false);
        }
        if (chooseCellUI == null) return;
        chooseCellUI.SetActive(true);
        chooseCellUI.transform.SetAsLastSibling();
    }

    public bool isChoosingCell => chooseCellUI is { activeSelf: true };

    /// <summary>The hero calls this as the chosen cell's action starts.</summary>
    public static void finishedChooseCell() => Instance()?.chooseCellUI?.SetActive(false);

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
        if (isOpen) UI.ClickBlockCount--;
        isOpen = false;
        if (ReferenceEquals(current, this)) current = null;
    }
}
