namespace Outbreak.Engine.Services.Ads;

/// <summary>What happened to an advert, in the order a show reports it.</summary>
public enum AdEventKind
{
    Loaded,
    FailedToLoad,
    Rewarded,
    Skipped,
    Closed,
}
