using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;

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
        if (!HasBgm(bgmName))
        {
            FindBgm(bgmName, "bgmName");
            return;
        }
        wantedBgm = (bgmName, looping);
        pendingBgm = null;
        AudioSystem.StopMusic();
        AudioSystem.musicVolume = bgmVolume;
        var clip = bgmDict.GetValueOrDefault(bgmName) ?? bgmBook.GetRendered(bgmName);
        // Without a speaker the music only keeps time; rendering it on the spot keeps that time the same
        // from run to run (a headless run steps a fixed clock, and a mood piece still sounding decides
        // whether a door may start another).
        if (clip == null && !(renderMusicAhead && AudioSystem.Device.IsAudible)) clip = FindBgm(bgmName, "bgmName");
        if (clip != null)
        {
            AudioSystem.PlayMusic(clip, looping);
            return;
        }
        pendingBgm = bgmName;
        pendingRender = bgmBook.PrepareInBackground(new[] { bgmName });
    }

    /// <summary>Starts the music asked for once the worker has rendered it, unless something else was asked for since.</summary>
    private void StartPendingBgm()
    {
        if (pendingBgm == null || pendingRender is not { IsCompleted: true } render) return;
        var name = pendingBgm;
        pendingBgm = null;
        if (render.IsFaulted)
        {
            Log.Error($"{name} could not be rendered: {render.Exception?.InnerException?.Message}");
            return;
        }
        // Kept by the book a moment ago; should it be gone already, it is rendered again here.
        if (wantedBgm is { } wanted && wanted.name == name && FindBgm(name, "bgmName") is { } clip)
            AudioSystem.PlayMusic(clip, wanted.looping);
    }

    /// <summary>At once when <paramref name="fadeOutTime"/> is 0 or less, else fading out over that many seconds.</summary>
    public void StopBGM(float fadeOutTime)
    {
        wantedBgm = null;
        pendingBgm = null;
        AudioSystem.StopMusic(fadeOutTime > 0f ? fadeOutTime : 0f);
    }

    /// <summary>True while music plays, or is being rendered to play.</summary>
    public bool IsPlayingBgm() => pendingBgm != null || AudioSystem.IsMusicPlaying;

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
            pendingBgm = null;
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
