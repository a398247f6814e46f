/*
 * Drives a chest behind an advertising lock, and the shared ad service beneath it, through refused
 * taps, skipped and finished videos, an interstitial and a save. The constructor locks one chest
 * and counts its releases; tests tap it with Interact, let time pass, then read the lock, the
 * opened flag and the count. Tests of the service itself register a Listener instead and compare
 * what it heard. A handler must be registered before the show, since an outcome can arrive within
 * that call.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Services.Ads;

namespace Outbreak.Game.Tests.Interaction;

/// <summary>Chests locked behind a sponsor's video, and the advertising service that reports to whoever asked.</summary>
public class AdvertGateTests : InteractionStage
{
    private readonly InteractOpenable chest;
    private int releases;

    /// <summary>
    /// xUnit builds a new instance for each test, so the chest starts locked and closed and the
    /// count at zero.
    /// </summary>
    public AdvertGateTests()
    {
        chest = Thing<InteractOpenable>(NextCell, "BaseSupplyChest");
        chest.openedSprite = "Actors/BaseSupplyChestOpen";
        chest.LockByAds();
        chest.OnInteract += _ =>
        {
            releases++;
            return true;
        };
    }

    /// <summary>
    /// Keeps outcomes in order of arrival and drops their message or placement, so one list
    /// comparison checks both which callbacks came and their sequence.
    /// </summary>
    private sealed class Listener : IAdEventsHandler
    {
        public readonly List<string> heard = new();

        public void OnRewardBasedVideoFailedToLoad(string message) => heard.Add("failed");

        public void OnRewardBasedVideoRewarded(string placement) => heard.Add("rewarded");

        public void OnRewardBasedVideoSkipped(string message) => heard.Add("skipped");

        public void OnRewardBasedVideoClosed(string message) => heard.Add("closed");

        public void OnInterstitialFinished() => heard.Add("interstitial");
    }

    /// <summary>
    /// No video is made ready here: taps one and two each add a VideoAdNotReady line and keep the
    /// lock, tap three clears it at once, but opening waits for ReopenDelay. Three taps thus give
    /// one release.
    /// </summary>
    [Fact]
    public void Without_a_video_the_first_two_taps_only_speak_and_the_third_opens_the_chest_half_a_second_later()
    {
        chest.Interact(hero);
        chest.Interact(hero);
        Assert.Equal(new[] { Design.T("VideoAdNotReady"), Design.T("VideoAdNotReady") }, Speech());
        Assert.True(chest.lockedByAds);

        chest.Interact(hero);
        Assert.False(chest.lockedByAds);
        Assert.False(chest.opened);
        Seconds(InteractOpenable.ReopenDelay);
        Assert.True(chest.opened);
        Assert.Equal(1, releases);
        Assert.Equal("Actors/BaseSupplyChestOpen", chest.spriteRenderer!.spriteName);
    }

    [Fact]
    public void Watching_the_sponsor_to_the_end_opens_the_chest_and_skipping_it_does_not()
    {
        AdsReady();
        chest.Interact(hero);
        Assert.NotNull(SponsorNetwork.Card);
        Watch(toTheEnd: false);
        Assert.True(chest.lockedByAds);
        Assert.Contains(Design.T("YouHaveToFinishVideo"), Speech());

        // The skipped video is spent, so the next one gets its load time before the chest is
        // tapped again.
        Seconds(SponsorNetwork.Config!.loadSeconds);
        chest.Interact(hero);
        Watch(toTheEnd: true);
        Assert.False(chest.lockedByAds);
        Seconds(InteractOpenable.ReopenDelay);
        Assert.True(chest.opened);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void A_chest_hears_only_its_own_video_not_the_interstitial_the_world_shows_later()
    {
        AdsReady();
        chest.Interact(hero);
        Watch(toTheEnd: false);
        Assert.True(chest.lockedByAds);

        // Between floors the world shows an interstitial: its end unlocks nothing.
        BrenLoAds.Instance.RequestInterstitial(false);
        Seconds(SponsorNetwork.Config!.loadSeconds);
        Assert.True(BrenLoAds.Instance.ShowInterstitial());
        Watch(toTheEnd: true);
        Seconds(1f);
        Assert.True(chest.lockedByAds);
        Assert.False(chest.opened);
    }

    [Fact]
    public void An_object_registered_for_a_show_hears_even_an_outcome_that_comes_at_once()
    {
        var listener = new Listener();
        BrenLoAds.Instance.SetAdEventsHandler(listener);
        // Nothing can be shown (the network never started): the failure is reported right away.
        BrenLoAds.Instance.ShowRewardedVideo(true);
        Assert.Equal(new[] { "failed" }, listener.heard);
        // The outcome also drops the registration: a handler has to be set again for the next
        // show.
        Assert.Null(BrenLoAds.Instance.eventsHandler);
    }

    [Fact]
    public void Ready_means_a_show_would_happen_and_an_interstitial_stands_in_for_a_missing_video()
    {
        var ads = BrenLoAds.Instance;
        Assert.False(ads.IsRewardVideoReady(true));
        Assert.False(ads.ShowInterstitial());

        ads.Init();
        ads.RequestInterstitial(false);
        Seconds(SponsorNetwork.Config!.loadSeconds);
        Assert.False(ads.IsRewardVideoReady(false));
        Assert.True(ads.IsRewardVideoReady(true));

        var listener = new Listener();
        ads.SetAdEventsHandler(listener);
        ads.ShowRewardedVideo(true);
        // The show has used up the loaded interstitial, so nothing is ready while it plays.
        Assert.False(ads.IsRewardVideoReady(true));
        Watch(toTheEnd: true);
        Assert.Equal(new[] { "interstitial" }, listener.heard);
    }

    [Fact]
    public void After_a_rewarded_video_the_next_one_is_asked_for_at_once()
    {
        AdsReady();
        var listener = new Listener();
        BrenLoAds.Instance.SetAdEventsHandler(listener);
        BrenLoAds.Instance.ShowRewardedVideo(true);
        Watch(toTheEnd: true);
        Assert.Equal(new[] { "rewarded", "closed" }, listener.heard);
        // The test makes no request of its own; waiting out the load time is enough. Passing false
        // below keeps an interstitial from satisfying the check.
        Seconds(SponsorNetwork.Config!.loadSeconds);
        Assert.True(BrenLoAds.Instance.IsRewardVideoReady(false));
    }

    [Fact]
    public void A_saved_chest_keeps_its_state_and_an_old_save_keeps_the_templates_lock()
    {
        // Set by hand while the constructor's lock stays on, so the record holds true for both
        // flags.
        chest.opened = true;
        var w = SaveWriter.InMemory("level1.txt");
        chest.save(w);
        var loaded = Thing<InteractOpenable>(NextCell + 1, "BaseSupplyChest");
        loaded.openedSprite = "Actors/BaseSupplyChestOpen";
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        loaded.load(new SaveReader(w.ToBytes(), "level1.txt"));
        Assert.True(loaded.opened);
        Assert.True(loaded.lockedByAds);
        Assert.Equal("Actors/BaseSupplyChestOpen", loaded.spriteRenderer!.spriteName);
        Assert.Equal(0, loaded.AdRetryTimes);

        var old = SaveWriter.InMemory("level1.txt");
        // The older record is a single bool, false for opened. Under version 0 the load leaves
        // lockedByAds alone, so the value set on the template survives.
        old.Write(false);
        var template = Thing<InteractOpenable>(NextCell + 2);
        template.lockedByAds = true;
        GameRunData.LoadingDataVer = 0;
        template.load(new SaveReader(old.ToBytes(), "level1.txt"));
        Assert.True(template.lockedByAds);
        Assert.False(template.opened);
    }
}
