using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// One offer of the trade panel: the item's picture, name and price. A paid offer can be pressed while the
/// buyer has the gold for it, so it listens to the buyer's gold while it is enabled (and only then: it stops
/// when it is disabled or destroyed). An offer for a video can be pressed while a video can be shown.
/// </summary>
public class ShopItemButton : Component
{
    public Text? itemName;
    public Text? itemCost;
    public Image? itemIcon;
    public Button? button;
    /// <summary>The price of this offer, 0 for one given for a video.</summary>
    public int cost;
    /// <summary>Given for a video rather than sold.</summary>
    public bool byAds;

    private bool listening;

    protected override void Awake() => button ??= GetComponent<Button>();

    public void setup(Item item, bool canBuyByAds)
    {
        var design = item.itemDesign?.name ?? item.name;
        show(design, item.displayName.Length > 0 ? item.displayName : design, canBuyByAds);
    }

    public void setup(ObjectDesc itemDesc, bool canBuyByAds) => show(itemDesc.name, itemDesc.name, canBuyByAds);

    private void show(string designName, string displayName, bool canBuyByAds)
    {
        cost = World.instance?.hero?.getItemCost(designName) ?? Design.Instance.getItemDesign(designName)?.cost ?? 0;
        setText(itemName, Design.T(displayName));
        setText(itemCost, "$" + cost.ToString(CultureInfo.InvariantCulture));
        if (itemIcon != null)
        {
            var sprite = SpriteMgr.getSprite(Design.Instance.getItemDesign(designName)?.sprite);
            itemIcon.sprite = sprite;
            itemIcon.enabled = sprite != null;
        }
        byAds = canBuyByAds;
        if (!canBuyByAds) return;
        cost = 0;
        setText(itemCost, Design.T("WatchAdToGetForFree"));
    }

    /// <summary>A paid offer follows the buyer's gold; an offer for a video follows whether a video can be shown.</summary>
    public void OnBuyerGoldChanged(int buyerGold)
    {
        if (button == null) return;
        if (byAds) refreshAdOffer();
        else button.interactable = buyerGold >= cost;
    }

    /// <summary>The label says whether the video is there; it comes in a moment after it was asked for.</summary>
    public void refreshAdOffer()
    {
        var ready = BrenLoAds.Instance.IsRewardVideoReady(true);
        if (button != null) button.interactable = ready;
        setText(itemCost, Design.T(ready ? "WatchAdToGetForFree" : "VideoAdNotReadyShort"));
    }

    protected override void OnEnable()
    {
        if (listening) return;
        ShopUI.OnGoldChanged += OnBuyerGoldChanged;
        listening = true;
    }

    protected override void OnDisable() => stopListening();

    protected override void OnDestroy() => stopListening();

    protected override void Update()
    {
        if (byAds && button != null && button.interactable != BrenLoAds.Instance.IsRewardVideoReady(true)) refreshAdOffer();
    }

    private void stopListening()
    {
        if (!listening) return;
        ShopUI.OnGoldChanged -= OnBuyerGoldChanged;
        listening = false;
    }

    private static void setText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}
