using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The trade panel: a trader mob's bag or a vendor's goods as offer buttons, each bought for the hero's
/// price. With adverts on, one offer of a trader may be had for a rewarded video; it is given only once the
/// video was watched, and only while the trader still offers it, and the offer is withdrawn only once the
/// item is the hero's.
/// </summary>
public class ShopUI : Component, IAdEventsHandler
{
    public const string DefaultOfferButtonTemplate = "Prefabs/UI/ShopItemButton";
    public const float FreePurchaseDelay = 0.3f;
    public const float NoticeSeconds = 2f;

    // Set on the panel.
    public Text? titleText;
    public Text? goldText;
    /// <summary>Where the panel says a video was not watched to the end.</summary>
    public Text? noticeText;
    public string offerButtonTemplate = DefaultOfferButtonTemplate;
    public RectTransform? itemsPanel;
    public Button? closeButton;

    /// <summary>Every enabled offer button hears every refresh of the buyer's gold.</summary>
    public static event Action<int>? OnGoldChanged;

    // The offer waiting for its video.
    public GameObject? bufferedAdsButton;
    public Mob? bufferedMob;
    public Item? bufferedItem;
    public InteractItemSeller? bufferedItemSeller;
    public ObjectDesc? bufferedItemDesc;

    private Tween? noticeTween;

    private static Hero? hero => World.instance?.hero;

    public void Show(Mob mob)
    {
        clearButtons();
        var f = Build.currentFlavour.EnableAds && (World.instance?.depth ?? 0) >= 0 ? Math.Max(-1, mob.getItemIndexRewardByAds()) : -1;
        var items = mob.bagItems.ToList();
        for (var k = 0; k < items.Count; k++)
        {
            var item = items[k];
            addOffer(k == f, (offer, free) => offer.setup(item, free), () => buyItem(mob, item, false), button => bufferMob(mob, item, button));
        }
        open(Design.T(mob.displayName));
    }

    public void Show(InteractItemSeller vendor)
    {
        clearButtons();
        var f = Build.currentFlavour.EnableAds && (World.instance?.depth ?? 0) >= 1 ? Math.Max(-1, vendor.getGoldRewardByAds()) : -1;
        var entries = vendor.getItemsForSale();
        for (var e = 0; e < entries.Count; e++)
        {
            var entry = entries[e];
            for (var unit = 0; unit < entry.amount; unit++)
                addOffer(e == f, (offer, free) => offer.setup(entry, free), () => buyItem(vendor, entry, false), button => bufferVendor(vendor, entry, button));
        }
        open(vendor.getDisplayName());
    }

    public bool buyItem(InteractItemSeller owner, ObjectDesc item, bool forFree)
    {
        if (hero is not { } buyer || !owner.sellItem(item, buyer, forFree)) return false;
        afterPurchase(buyer, item.name);
        return true;
    }

    /// <summary>Only while the item is still the trader's.</summary>
    public bool buyItem(Mob owner, Item item, bool forFree)
    {
        if (hero is not { } buyer || item.owner != owner || !owner.sellItemInBag(item, buyer, forFree)) return false;
        afterPurchase(buyer, item.name);
        return true;
    }

    public void updateGoldText()
    {
        var gold = hero?.gold ?? 0;
        if (goldText != null) goldText.text = "$" + gold.ToString(CultureInfo.InvariantCulture);
        OnGoldChanged?.Invoke(gold);
    }

    public void Close() => gameObject.SetActive(false);

    /// <summary>The panel hears the outcome of the video it asks for, and only of that one.</summary>
    public void showVideoAds()
    {
        var ads = BrenLoAds.Instance;
        ads.SetAdEventsHandler(this);
        ads.ShowRewardedVideo(true);
    }

    public void OnRewardBasedVideoFailedToLoad(string message) => notice(Design.T("YouHaveToFinishVideo"));

    public void OnRewardBasedVideoRewarded(string placement)
    {
        GLog.debug("OnRewardBasedVideoRewarded");
        startFreePurchase();
    }

    public void OnRewardBasedVideoSkipped(string message) => notice(Design.T("YouHaveToFinishVideo"));

    public void OnRewardBasedVideoClosed(string message)
    {
    }

    public void OnInterstitialFinished() => startFreePurchase();

    protected override void OnDestroy() => noticeTween?.Kill();

    private void startFreePurchase() => Tween.DelayedCall(FreePurchaseDelay, freePurchase).SetTarget(this);

    /// <summary>
    /// The offer is given only while the trader still has it on offer, and withdrawn only once the item is
    /// the hero's: a purchase that fails leaves the offer for another try. A vendor's remaining free buttons
    /// of the entry turn into paid ones.
    /// </summary>
    private void freePurchase()
    {
        if (bufferedItemSeller is { } vendor && bufferedItemDesc is { } entry)
        {
            var offered = vendor.getGoldRewardByAds() >= 0 && vendor.getGoldRewardByAds() == vendor.getItemsForSale().IndexOf(entry);
            if (offered && buyItem(vendor, entry, true))
            {
                vendor.rewardGoldByAds();
                destroyButton(bufferedAdsButton);
                clearBuffer();
                if (gameObject.activeSelf) Show(vendor);
            }
        }
        if (bufferedMob is { } mob && bufferedItem is { } item)
        {
            var offered = mob.getItemIndexRewardByAds() >= 0 && mob.getItemIndexRewardByAds() == mob.bagItems.IndexOf(item);
            if (offered && buyItem(mob, item, true))
            {
                mob.rewardItemByAds();
                GLog.debug("success buy item");
                destroyButton(bufferedAdsButton);
                clearBuffer();
            }
            else GLog.debug("failed to buy item");
        }
        updateGoldText();
    }

    private void afterPurchase(Hero buyer, string itemName)
    {
        updateGoldText();
        World.instance?.ui?.updateGoldNum(buyer.gold);
        Log.Info("buy item:" + itemName);
    }

    private void open(string title)
    {
        gameObject.SetActive(true);
        if (titleText != null) titleText.text = title;
        if (noticeText != null) noticeText.text = "";
        updateGoldText();
    }

    /// <summary>
    /// One offer button. A paid one buys when pressed and goes once bought; a free one can be pressed while a
    /// video can be shown (without one, one is asked for), and a press keeps the offer for the video's outcome.
    /// </summary>
    private void addOffer(bool free, Action<ShopItemButton, bool> setup, Func<bool> buy, Action<GameObject> buffer)
    {
        var offer = makeButton();
        if (offer == null) return;
        setup(offer, free);
        if (!free)
        {
            onClick(offer, () =>
            {
                if (buy()) destroyButton(offer.gameObject);
            });
            return;
        }
        var ads = BrenLoAds.Instance;
        if (!ads.IsRewardVideoReady(true)) ads.RequestRewardVideo();
        offer.refreshAdOffer();
        onClick(offer, () =>
        {
            buffer(offer.gameObject);
            showVideoAds();
        });
    }

    private ShopItemButton? makeButton()
    {
        if (itemsPanel == null) return null;
        var go = Templates.Instantiate(offerButtonTemplate);
        if (go == null)
        {
            Log.Error("no offer button template '" + offerButtonTemplate + "'");
            return null;
        }
        go.transform.SetParent(itemsPanel.transform, false);
        return go.GetComponent<ShopItemButton>() ?? go.AddComponent<ShopItemButton>();
    }

    private static void onClick(ShopItemButton offer, Action action)
    {
        var button = offer.button ?? offer.GetComponent<Button>();
        button?.onClick.AddListener(action);
    }

    /// <summary>Every button goes, last first; they leave the layout at once, before the end of the frame takes them.</summary>
    private void clearButtons()
    {
        if (itemsPanel == null) return;
        for (var i = itemsPanel.transform.childCount - 1; i >= 0; i--) destroyButton(itemsPanel.transform.GetChild(i).gameObject);
    }

    private static void destroyButton(GameObject? button)
    {
        if (button == null || !Alive.Is(button)) return;
        button.SetActive(false);
        button.transform.SetParent(null, false);
        GameObject.Destroy(button);
    }

    private void bufferMob(Mob mob, Item item, GameObject button)
    {
        clearBuffer();
        bufferedMob = mob;
        bufferedItem = item;
        bufferedAdsButton = button;
    }

    private void bufferVendor(InteractItemSeller vendor, ObjectDesc entry, GameObject button)
    {
        clearBuffer();
        bufferedItemSeller = vendor;
        bufferedItemDesc = entry;
        bufferedAdsButton = button;
    }

    private void clearBuffer()
    {
        bufferedMob = null;
        bufferedItem = null;
        bufferedItemSeller = null;
        bufferedItemDesc = null;
        bufferedAdsButton = null;
    }

    /// <summary>The panel's own line, shown for a moment over its offers.</summary>
    private void notice(string text)
    {
        if (noticeText == null) return;
        noticeText.text = text;
        noticeTween?.Kill();
        noticeTween = Tween.DelayedCall(NoticeSeconds, () =>
        {
            if (Alive.Is(noticeText)) noticeText.text = "";
        }).SetTarget(this);
    }
}
