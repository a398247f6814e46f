using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Services.Ads;

namespace Outbreak.Game;

/// <summary>
/// The game's one advertising service. It starts the ad network (the engine's local sponsor network on this
/// build), requests rewarded videos and interstitials, says whether a video can be shown, shows them, and
/// tells the object that asked what became of its video.
///
/// An object asks by registering itself (<see cref="SetAdEventsHandler"/>) and then asking for the show; the
/// show takes the registration with it, so its outcome goes to that object alone and to no later one, and an
/// interstitial the world shows between floors reports to nobody. "Ready" means a show would really happen.
/// </summary>
public class BrenLoAds : PersistentSingleton<BrenLoAds>
{
    public enum BannerPos
    {
        Top = 0,
        Bottom = 1,
    }

    /// <summary>The object waiting to ask for a show; the show takes it.</summary>
    public IAdEventsHandler? eventsHandler;

    /// <summary>The network's reports reach this service; attached once, when the network starts.</summary>
    public bool rewardBasedEventHandlersSet;

    public string activeAppId = "";
    public string activeBannerPlacement = "";
    public string activeInterstitialPlacement = "";
    public string activeRewardedPlacement = "";

    /// <summary>An interstitial was asked for to be shown as soon as it has come in.</summary>
    private bool showInterstitialWhenLoaded;

    private static bool devLog => Build.currentFlavour == Build.dev;

    public static bool IsInitialized => SponsorNetwork.IsInitialized;

    public void Init()
    {
        activeAppId = AdSettings.AppIdAndroid;
        activeBannerPlacement = AdSettings.BannerPlacementAndroid;
        activeInterstitialPlacement = AdSettings.InterstitialPlacementAndroid;
        activeRewardedPlacement = Build.currentFlavour == Build.dev ? AdSettings.TestRewardedPlacement : AdSettings.RewardedPlacementAndroid;
        SponsorNetwork.Initialize(new SponsorNetworkConfig(activeAppId, activeRewardedPlacement, activeInterstitialPlacement), new CustomControllerWrapper());
        if (!rewardBasedEventHandlersSet)
        {
            SponsorNetwork.LoadFinished += onLoadFinished;
            rewardBasedEventHandlersSet = true;
        }
        Log.Info("ads initialised: media " + AdSettings.MediaId.ToString(CultureInfo.InvariantCulture) + " " + AdSettings.MediaName
                 + " v" + AdSettings.MediaVersion + " on " + AdSettings.StoreChannel);
    }

    protected override void OnDestroy()
    {
        if (rewardBasedEventHandlersSet) SponsorNetwork.LoadFinished -= onLoadFinished;
        rewardBasedEventHandlersSet = false;
    }

    public void RequestRewardVideo()
    {
        if (!SponsorNetwork.Load(AdFormat.Rewarded)) Log.Info("ads are not initialised; no rewarded video requested");
    }

    public bool IsRewardVideoReady(bool fallbackToInterstitial) =>
        SponsorNetwork.IsReady(AdFormat.Rewarded) || (fallbackToInterstitial && IsInterstitialLoaded());

    /// <summary>
    /// Shows a rewarded video for the registered object, or with the fallback an interstitial in its place.
    /// When neither can be shown the object hears at once that the video failed, and videos are requested.
    /// </summary>
    public void ShowRewardedVideo(bool fallbackToInterstitial)
    {
        var handler = eventsHandler;
        eventsHandler = null;
        if (SponsorNetwork.Show(AdFormat.Rewarded, e => onShowEvent(handler, e))) return;
        if (fallbackToInterstitial && SponsorNetwork.Show(AdFormat.Interstitial, e => onShowEvent(handler, e))) return;
        Log.Error(IsInitialized ? "no rewarded video to show; requesting one" : "ads are not initialised; no rewarded video shown");
        RequestRewardVideo();
        handler?.OnRewardBasedVideoFailedToLoad("no video ready");
    }

    public void RequestInterstitial(bool showWhenLoaded)
    {
        if (!SponsorNetwork.Load(AdFormat.Interstitial))
        {
            Log.Info("ads are not initialised; no interstitial requested");
            return;
        }
        showInterstitialWhenLoaded = showWhenLoaded;
        if (showWhenLoaded && IsInterstitialLoaded()) ShowInterstitial();
    }

    public bool IsInterstitialLoaded() => SponsorNetwork.IsReady(AdFormat.Interstitial);

    /// <summary>An interstitial the world asked for: its end is reported to no one. False when none was shown.</summary>
    public bool ShowInterstitial()
    {
        if (!IsInitialized)
        {
            Log.Info("ads are not initialised; no interstitial shown");
            return false;
        }
        showInterstitialWhenLoaded = false;
        if (SponsorNetwork.Show(AdFormat.Interstitial, e => onShowEvent(null, e))) return true;
        Log.Error("no interstitial to show; requesting one");
        RequestInterstitial(false);
        return false;
    }

    /// <summary>The sponsor network shows no banners; a request is only noted.</summary>
    public void RequestBanner(BannerPos bannerPos) => Log.Info("no banner at the " + bannerPos + " in this build");

    public void SetAdEventsHandler(IAdEventsHandler handler) => eventsHandler = handler;

    private void onLoadFinished(AdEvent e)
    {
        if (e.format == AdFormat.Interstitial)
        {
            if (e.kind == AdEventKind.Loaded && showInterstitialWhenLoaded)
            {
                Log.Info("OnAdLoaded event received.");
                ShowInterstitial();
            }
            return;
        }
        if (e.kind == AdEventKind.Loaded)
        {
            note("Reward Based Video Loaded, ready to show: " + e.text);
            return;
        }
        Log.Info("Reward Based Video Failed To Load: " + e.text);
        eventsHandler?.OnRewardBasedVideoFailedToLoad(e.text);
    }

    /// <summary>What a card reports goes to the object its show was for, and to nobody else.</summary>
    private void onShowEvent(IAdEventsHandler? handler, AdEvent e)
    {
        if (e.format == AdFormat.Interstitial)
        {
            if (e.kind != AdEventKind.Closed) return;
            Log.Info("OnInterstitialClosed event received.");
            handler?.OnInterstitialFinished();
            return;
        }
        switch (e.kind)
        {
            case AdEventKind.Rewarded:
                note("User rewarded with: " + e.amount.ToString(CultureInfo.InvariantCulture) + " " + e.text);
                handler?.OnRewardBasedVideoRewarded(e.text);
                break;
            case AdEventKind.Skipped:
                Log.Info("Video skipped: " + e.text);
                handler?.OnRewardBasedVideoSkipped(e.text);
                break;
            case AdEventKind.Closed:
                RequestRewardVideo();
                if (devLog) GLog.i("OnRewardBasedVideoClosed");
                handler?.OnRewardBasedVideoClosed(e.text);
                break;
        }
    }

    /// <summary>A developer line, also in the game log of a development build.</summary>
    private static void note(string line)
    {
        Log.Info(line);
        if (devLog) GLog.i(line);
    }
}
