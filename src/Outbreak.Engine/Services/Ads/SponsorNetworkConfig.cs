namespace Outbreak.Engine.Services.Ads;

/// <summary>
/// What a build hands the sponsor network when it starts it: identifiers from the build's settings. None of
/// them is a secret and none is sent anywhere; the network only keeps them to say which placement it served.
/// </summary>
public sealed record SponsorNetworkConfig(string applicationId, string rewardedPlacement, string interstitialPlacement)
{
    /// <summary>Seconds a request takes to come in.</summary>
    public float loadSeconds { get; init; } = 0.5f;

    /// <summary>Seconds a rewarded card counts down before the reward is earned.</summary>
    public float rewardedSeconds { get; init; } = 3f;

    /// <summary>Seconds an interstitial card counts down before it can be closed.</summary>
    public float interstitialSeconds { get; init; } = 2f;
}
