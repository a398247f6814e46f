using Outbreak.Engine.Audio;

namespace Outbreak.Game;

public partial class AudioManager
{
    /// <summary>
    /// Replaces the music. With sound off the request is remembered instead, so that switching sound on
    /// starts what the game last asked for (the boss theme of the fight going on, not silence).
    /// </summary>
    public void PlayBGM(string bgmName, bool looping)
    {
        if (soundOff)
        {
            wantedBgm = (bgmName, looping);
            return;
        }
        var clip = FindBgm(bgmName, "bgmName");
        if (clip == null) return;
        wantedBgm = (bgmName, looping);
        AudioSystem.Register(clip);
        AudioSystem.StopMusic();
        AudioSystem.musicVolume = bgmVolume;
        AudioSystem.PlayMusic(clip.name, looping);
    }

    /// <summary>At once when <paramref name="fadeOutTime"/> is 0 or less, else fading out over that many seconds.</summary>
    public void StopBGM(float fadeOutTime)
    {
        wantedBgm = null;
        AudioSystem.StopMusic(fadeOutTime > 0f ? fadeOutTime : 0f);
    }

    public bool IsPlayingBgm() => AudioSystem.IsMusicPlaying;

    public void ChangeBgmVolume(float v)
    {
        bgmVolume = Math.Clamp(v, 0f, 1f);
        AudioSystem.musicVolume = bgmVolume;
        SavePref();
    }

    public void ChangeSeVolume(float v)
    {
        seVolume = Math.Clamp(v, 0f, 1f);
        SavePref();
    }

    /// <summary>True turns all sound off: what plays stops and nothing new starts until it is turned on again.</summary>
    public void switchSound(bool isPaused)
    {
        if (isPaused == soundOff) return;
        if (isPaused)
        {
            // A track that ended by itself is not worth bringing back; a loop or a track still going is.
            if (!IsPlayingBgm()) wantedBgm = null;
            StopSE();
            AudioSystem.StopMusic();
            soundOff = true;
        }
        else
        {
            soundOff = false;
            if (wantedBgm is { } wanted) PlayBGM(wanted.name, wanted.looping);
        }
        SavePref();
    }

    public bool isPaused() => soundOff;
}
