using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Short mood pieces that break the silence of a floor now and then.</summary>
public class AudioMoodManager : Component
{
    public const int MoodStings = 21;

    public static void playBgOnEvent() => playRandomSting();

    public static void playBgOnStart() => playRandomSting();

    private static void playRandomSting()
    {
        var audio = AudioManager.Instance;
        audio.StopBGM(-1);
        audio.PlayBGM("mood sting " + RandomExt.IntRange(1, MoodStings), false);
    }
}
