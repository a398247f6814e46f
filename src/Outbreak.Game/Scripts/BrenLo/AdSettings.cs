namespace Outbreak.Game;

/// <summary>
/// The advert identifiers of the build, per network and platform. They name the application and its places
/// for adverts and are no secret. The second network's media key is a secret of a store build and is never
/// kept in the source: this build's local sponsor network needs none, so the key is empty.
/// </summary>
public static class AdSettings
{
    /// <summary>The first network's public test placement for rewarded videos.</summary>
    public const string TestRewardedPlacement = "sample-rewarded-0000000000";

    public const string AppIdAndroid = "outbreak-android-app";
    public const string BannerPlacementAndroid = "outbreak-android-banner";
    public const string InterstitialPlacementAndroid = "outbreak-android-interstitial";
    public const string RewardedPlacementAndroid = "outbreak-android-rewarded";

    public const string AppIdIos = "outbreak-ios-app";
    public const string BannerPlacementIos = "outbreak-ios-banner";
    public const string InterstitialPlacementIos = "outbreak-ios-interstitial";
    public const string RewardedPlacementIos = "outbreak-ios-rewarded";

    // The second network.
    public const int MediaId = 0;
    public const string MediaName = "Outbreak";
    public const string RewardName = "";
    public const int RewardedPlacementNumber = 0;
    public const int InterstitialPlacementNumber = 0;
    public const string MediaVersion = "1";
    public const string StoreChannel = "desktop";

    /// <summary>Supplied by a store build's private settings; empty here.</summary>
    public static string MediaKey => "";
}
