/*
 * Drives the sponsor network through loading, showing and closing its cards by running frames
 * instead of waiting in real time. A test calls Start, brings an ad in with Loaded, shows it and
 * presses the card, then reads the events that Show's callback gathered in reports. Load results
 * come separately, through the LoadFinished event. The order matters: nothing loads before Start,
 * and events from a press arrive on a later frame.
 */
using Outbreak.Engine.Services.Ads;
using Outbreak.Engine.Tests.UI;
using Outbreak.Engine.UI;

namespace Outbreak.Engine.Tests.Services;

public sealed class SponsorNetworkTests : UiFixture
{
    private readonly List<AdEvent> reports = new();

    /// <summary>
    /// The waits are kept short so that a test needs few frames: 0.1 seconds to load, 1 for a
    /// rewarded card and 0.5 for an interstitial.
    /// </summary>
    private static void Start() =>
        SponsorNetwork.Initialize(new SponsorNetworkConfig("app", "rewarded", "break") { loadSeconds = 0.1f, rewardedSeconds = 1f, interstitialSeconds = 0.5f }, null);

    /// <summary>
    /// Turns seconds into frames at 60 a second, rounded up, plus one so that the wait has surely
    /// passed: 0.5 seconds gives 30 + 1 = 31 frames.
    /// </summary>
    private static void Seconds(float s) => Frame((int)MathF.Ceiling(s * 60f) + 1);

    /// <summary>
    /// Needs Start to have run, since Load returns false before that.
    /// </summary>
    private void Loaded(AdFormat format)
    {
        Assert.True(SponsorNetwork.Load(format));
        Seconds(0.1f);
        Assert.True(SponsorNetwork.IsReady(format));
    }

    [Fact]
    public void Nothing_loads_or_shows_before_the_network_is_started()
    {
        Assert.False(SponsorNetwork.Load(AdFormat.Rewarded));
        // Half a second of frames, well beyond the load time used elsewhere, so a late load would
        // show up.
        Frame(30);
        Assert.False(SponsorNetwork.IsReady(AdFormat.Rewarded));
        Assert.False(SponsorNetwork.Show(AdFormat.Rewarded, reports.Add));
        Assert.Null(SponsorNetwork.Card);
    }

    [Fact]
    public void A_request_comes_in_after_its_wait_and_is_reported()
    {
        Start();
        var heard = new List<AdEvent>();
        SponsorNetwork.LoadFinished += heard.Add;
        SponsorNetwork.Load(AdFormat.Rewarded);
        // One frame is about 0.017 seconds, short of the 0.1 second wait.
        Frame();
        Assert.False(SponsorNetwork.IsReady(AdFormat.Rewarded));
        Seconds(0.1f);
        Assert.True(SponsorNetwork.IsReady(AdFormat.Rewarded));
        Assert.Equal(AdEventKind.Loaded, Assert.Single(heard).kind);
    }

    [Fact]
    public void Without_a_sponsor_a_request_fails_to_load()
    {
        Start();
        SponsorNetwork.NoFill = true;
        var heard = new List<AdEvent>();
        SponsorNetwork.LoadFinished += heard.Add;
        SponsorNetwork.Load(AdFormat.Rewarded);
        Seconds(0.2f);
        // The missing sponsor is reported through the event once the wait is over.
        Assert.Equal(AdEventKind.FailedToLoad, Assert.Single(heard).kind);
        Assert.False(SponsorNetwork.IsReady(AdFormat.Rewarded));
    }

    [Fact]
    public void A_rewarded_card_watched_to_the_end_reports_the_reward_then_the_close_on_the_next_frame()
    {
        Start();
        Loaded(AdFormat.Rewarded);
        Assert.True(SponsorNetwork.Show(AdFormat.Rewarded, reports.Add));
        var card = SponsorNetwork.Card!;
        // Used up, and nothing else shows while the card is up.
        Assert.False(SponsorNetwork.IsReady(AdFormat.Rewarded));
        Seconds(1f);
        Assert.True(card.countedDown);
        card.Press();
        // The press itself calls nobody back; the events wait for the next frame, the reward ahead
        // of the close.
        Assert.Empty(reports);
        Frame();
        Assert.Equal(new[] { AdEventKind.Rewarded, AdEventKind.Closed }, reports.Select(r => r.kind));
        Frame();
        Assert.Null(SponsorNetwork.Card);
    }

    [Fact]
    public void A_rewarded_card_skipped_early_reports_a_skip_and_no_reward()
    {
        Start();
        Loaded(AdFormat.Rewarded);
        SponsorNetwork.Show(AdFormat.Rewarded, reports.Add);
        // Ten frames are about a sixth of the one-second count, so this press comes too early for
        // a reward.
        Frame(10);
        SponsorNetwork.Card!.Press();
        Frame();
        Assert.Equal(new[] { AdEventKind.Skipped, AdEventKind.Closed }, reports.Select(r => r.kind));
    }

    [Fact]
    public void An_interstitial_closes_only_once_its_count_has_ended()
    {
        Start();
        Loaded(AdFormat.Interstitial);
        SponsorNetwork.Show(AdFormat.Interstitial, reports.Add);
        var card = SponsorNetwork.Card!;
        card.Press();
        Frame(2);
        Assert.Empty(reports);
        // The early press is ignored and not stored, so the card can still be answered after the
        // count.
        Assert.False(card.answered);
        Seconds(0.5f);
        card.Press();
        Frame();
        Assert.Equal(AdEventKind.Closed, Assert.Single(reports).kind);
    }

    [Fact]
    public void The_card_covers_the_screen_and_catches_every_press()
    {
        Start();
        var game = MakeCanvas(10);
        Panel(game, "map button", 0, 0, 1280, 720);
        Loaded(AdFormat.Interstitial);
        SponsorNetwork.Show(AdFormat.Interstitial, reports.Add);
        Frame();
        // The point also lies within the game's own panel, so hitting the card's canvas shows that
        // the card is on top.
        var hit = EventSystem.Raycast(At(20, 20));
        Assert.NotNull(hit);
        Assert.Same(SponsorNetwork.Card!.gameObject, hit!.GetComponentInParent<Canvas>()!.gameObject);
    }
}
