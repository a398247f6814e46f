namespace Outbreak.Game;

// Stand-in: the interstitials the floor flow asks for show nothing, until the adverts work writes the
// advertising component.
public static class BrenLoAds
{
    public static void Init()
    {
    }

    public static void RequestRewardVideo()
    {
    }

    public static void ShowInterstitial()
    {
    }

    public static void RequestInterstitial(bool showWhenLoaded)
    {
    }
}
