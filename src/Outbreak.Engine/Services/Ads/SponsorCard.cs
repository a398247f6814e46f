using System.Globalization;
using System.Numerics;
using Outbreak.Engine.UI;
using Localization = Outbreak.Engine.Text.Localization;

namespace Outbreak.Engine.Services.Ads;

/// <summary>
/// The full-screen card of a sponsor's advert. It counts down; a rewarded card can be skipped before the
/// count ends (no reward) and closed after it (rewarded), an interstitial can only be closed once the count
/// has ended. The card catches every press while it is up and outlives scene changes. What the player did
/// is reported on the frame after the press, and then the card goes.
/// </summary>
public sealed class SponsorCard : Component
{
    /// <summary>Drawn over every canvas of the game.</summary>
    public const int SortingOrder = 1000;

    public static readonly Color Backdrop = new(0.03f, 0.04f, 0.05f, 0.96f);
    public static readonly Color Accent = new(0.98f, 0.78f, 0.25f, 1f);

    private readonly Queue<AdEvent> reports = new();
    private Action<AdEvent>? report;
    private UI.Text? countdown;
    private UI.Text? buttonLabel;
    private Button? button;
    private RectTransform? content;

    public AdFormat format { get; private set; }
    public string placement { get; private set; } = "";
    public float secondsLeft { get; private set; }
    public bool countedDown => secondsLeft <= 0f;
    /// <summary>Pressed: the outcome is on its way.</summary>
    public bool answered { get; private set; }

    internal static SponsorCard Open(AdFormat format, float seconds, string placement, Action<AdEvent> report)
    {
        var canvas = UiFactory.Canvas("Sponsor Card", SortingOrder);
        GameObject.DontDestroyOnLoad(canvas.gameObject);
        var card = canvas.gameObject.AddComponent<SponsorCard>();
        card.format = format;
        card.placement = placement;
        card.secondsLeft = Math.Max(0f, seconds);
        card.report = report;
        card.build(canvas);
        card.refresh();
        return card;
    }

    /// <summary>What the card's button does: skip, or close once the count has ended.</summary>
    public void Press()
    {
        if (answered) return;
        if (format == AdFormat.Interstitial && !countedDown) return;
        answered = true;
        if (format == AdFormat.Rewarded)
            reports.Enqueue(countedDown
                ? new AdEvent(AdEventKind.Rewarded, format, "Sponsor", 1)
                : new AdEvent(AdEventKind.Skipped, format, "skipped before the end"));
        reports.Enqueue(new AdEvent(AdEventKind.Closed, format, placement));
        if (content != null) content.gameObject.SetActive(false);
    }

    protected internal override void Update()
    {
        if (answered)
        {
            // Gone first, so a handler may show the next card at once.
            GameObject.Destroy(gameObject);
            while (reports.Count > 0) report?.Invoke(reports.Dequeue());
            return;
        }
        if (countedDown) return;
        secondsLeft = Math.Max(0f, secondsLeft - Time.unscaledDeltaTime);
        refresh();
    }

    private void build(Canvas canvas)
    {
        // The backdrop is a picture that catches the pointer, so nothing under the card is pressed.
        var backdrop = UiFactory.Panel(canvas, "Backdrop", Backdrop);
        content = backdrop.rectTransform;
        var frame = UiFactory.Panel(backdrop, "Frame", Accent);
        frame.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(620f, 380f));
        var inner = UiFactory.Panel(frame, "Inner", new Color(0.09f, 0.1f, 0.12f, 1f), Vector2.Zero, Vector2.One, new Vector2(6f, 6f), new Vector2(-6f, -6f));

        var title = UiFactory.Label(inner, Localization.Get("SponsorCardTitle"), 44, TextAnchor.MiddleCenter, "Title");
        title.color = Accent;
        title.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(580f, 70f), new Vector2(0f, -24f));
        var body = UiFactory.Label(inner, Localization.Get(format == AdFormat.Rewarded ? "SponsorCardRewarded" : "SponsorCardBreak"), 24, TextAnchor.MiddleCenter, "Body");
        body.color = new Color(0.9f, 0.9f, 0.85f);
        body.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(560f, 110f), new Vector2(0f, 30f));
        countdown = UiFactory.Label(inner, "", 28, TextAnchor.MiddleCenter, "Countdown");
        countdown.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(560f, 40f), new Vector2(0f, -50f));

        button = UiFactory.Button(inner, "", Press, "Sponsor Button", 26);
        button.GetComponent<Image>()!.color = Accent;
        button.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(240f, 56f), new Vector2(0f, 28f));
        buttonLabel = button.GetComponentInChildren<UI.Text>();
    }

    private void refresh()
    {
        var seconds = ((int)MathF.Ceiling(secondsLeft)).ToString(CultureInfo.InvariantCulture);
        if (countdown != null)
            countdown.text = countedDown ? Localization.Get("SponsorCardDone") : string.Format(CultureInfo.InvariantCulture, Localization.Get("SponsorCardCountdown"), seconds);
        if (buttonLabel != null)
            buttonLabel.text = Localization.Get(countedDown || format == AdFormat.Interstitial ? "SponsorCardClose" : "SponsorCardSkip");
        if (button != null) button.interactable = format == AdFormat.Rewarded || countedDown;
    }
}
