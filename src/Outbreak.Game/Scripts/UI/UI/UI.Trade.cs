namespace Outbreak.Game;

/// <summary>
/// The trade panel's openings: for a trading mob (from its dialogue) and for a vendor. The panel holds the
/// map's taps while it is open; its close button gives them back, by exactly one per closing.
/// </summary>
public partial class UI
{
    private bool shopCloseHooked;

    public void showTradingWith(Mob mob)
    {
        if (shopUI == null) return;
        hookShopClose();
        ClickBlockCount++;
        shopUI.Show(mob);
        Feedback.playSE(SOUND_POPUP);
    }

    public void showTradeWith(InteractItemSeller vendor)
    {
        if (shopUI == null) return;
        hookShopClose();
        ClickBlockCount++;
        shopUI.Show(vendor);
        Feedback.playSE(SOUND_POPUP);
    }

    /// <summary>Runs when the trade panel's close button is pressed; the panel hides itself.</summary>
    public void closeShopUI()
    {
        ClickBlockCount--;
        playNoSound();
    }

    /// <summary>One handler, however often the panel opens.</summary>
    private void hookShopClose()
    {
        if (shopCloseHooked || shopUI?.closeButton == null) return;
        shopUI.closeButton.onClick.AddListener(closeShopUI);
        shopCloseHooked = true;
    }
}
