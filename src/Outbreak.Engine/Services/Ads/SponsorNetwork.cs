using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Services.Ads;

/// <summary>
/// The advert network of this desktop build, all local: a request comes in after a short wait, and a show
/// puts a full-screen sponsor card with a countdown over the game, then reports what the player did with it
/// (rewarded, skipped, closed) on a later frame. Nothing is downloaded, nothing leaves the machine, and no
/// key is needed. An advert is ready only while it is loaded and no card is up, so a show that was said to
/// be possible always happens.
/// </summary>
public static class SponsorNetwork
{
    private static readonly Dictionary<AdFormat, float> loading = new();
    private static readonly HashSet<AdFormat> loaded = new();
    private static SponsorCard? shown;

    static SponsorNetwork()
    {
        GameLoop.FrameStarting += Tick;
        GameLoop.Resetting += Reset;
    }

    public static SponsorNetworkConfig? Config { get; private set; }

    /// <summary>The device answers the game gave at start-up; the network itself never looks.</summary>
    public static IAdDeviceData? DeviceData { get; private set; }

    public static bool IsInitialized => Config != null;

    /// <summary>While set, requests come back empty, as a real network's do when it has no sponsor to show.</summary>
    public static bool NoFill { get; set; }

    /// <summary>The card on screen, if any.</summary>
    public static SponsorCard? Card => Alive.Is(shown) ? shown : null;

    public static bool IsShowing => Card != null;

    /// <summary>A request came in (loaded) or came back empty (failed to load), a frame or more after it was made.</summary>
    public static event Action<AdEvent>? LoadFinished;

    public static void Initialize(SponsorNetworkConfig config, IAdDeviceData? deviceData)
    {
        Config = config;
        DeviceData = deviceData;
        Log.Info("Sponsor network ready for " + config.applicationId);
    }

    /// <summary>Asks for an advert of the format; false when the network was never started. A loaded or coming one is kept.</summary>
    public static bool Load(AdFormat format)
    {
        if (Config == null) return false;
        if (!loaded.Contains(format)) loading.TryAdd(format, Config.loadSeconds);
        return true;
    }

    public static bool IsReady(AdFormat format) => IsInitialized && loaded.Contains(format) && !IsShowing;

    /// <summary>
    /// Shows a loaded advert and reports its outcome through <paramref name="report"/>, later; the advert is
    /// used up. False, and nothing reported, when none is ready.
    /// </summary>
    public static bool Show(AdFormat format, Action<AdEvent> report)
    {
        if (!IsReady(format)) return false;
        loaded.Remove(format);
        var seconds = format == AdFormat.Rewarded ? Config!.rewardedSeconds : Config!.interstitialSeconds;
        shown = SponsorCard.Open(format, seconds, placementOf(format), report);
        return true;
    }

    public static void Reset()
    {
        loading.Clear();
        loaded.Clear();
        shown = null;
        Config = null;
        DeviceData = null;
        NoFill = false;
        LoadFinished = null;
    }

    private static string placementOf(AdFormat format) =>
        format == AdFormat.Rewarded ? Config!.rewardedPlacement : Config!.interstitialPlacement;

    private static void Tick()
    {
        if (loading.Count == 0) return;
        foreach (var format in loading.Keys.ToList())
        {
            var left = loading[format] - Time.unscaledDeltaTime;
            if (left > 0f)
            {
                loading[format] = left;
                continue;
            }
            loading.Remove(format);
            if (NoFill)
            {
                LoadFinished?.Invoke(new AdEvent(AdEventKind.FailedToLoad, format, "no sponsor to show"));
                continue;
            }
            loaded.Add(format);
            LoadFinished?.Invoke(new AdEvent(AdEventKind.Loaded, format, placementOf(format)));
        }
    }
}
