namespace Outbreak.Engine.Services.Ads;

/// <summary>The two kinds of advert the sponsor network serves.</summary>
public enum AdFormat
{
    /// <summary>Watched to the end, it earns the player a reward; it may be skipped, forfeiting it.</summary>
    Rewarded,

    /// <summary>A break between two parts of the game; closing it is all there is to it.</summary>
    Interstitial,
}
