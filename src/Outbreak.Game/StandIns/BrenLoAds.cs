namespace Outbreak.Game;

// Stand-in until the advertising component lands: the interstitials the floor flow asks for show
// nothing. Its owner replaces it and deletes this file.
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
