namespace Outbreak.Game;

/// <summary>What an object that asked for an advert hears of it: the rewarded video's outcome, or the end of the interstitial shown in its place.</summary>
public interface IAdEventsHandler
{
    void OnRewardBasedVideoFailedToLoad(string message);

    void OnRewardBasedVideoRewarded(string placement);

    void OnRewardBasedVideoSkipped(string message);

    void OnRewardBasedVideoClosed(string message);

    void OnInterstitialFinished();
}
