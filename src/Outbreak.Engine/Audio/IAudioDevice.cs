namespace Outbreak.Engine.Audio;

/// <summary>
/// Where sound goes. <see cref="AudioSystem"/> owns the voice slots (0 to <see cref="AudioSystem.MaxVoices"/> - 1)
/// and decides which one a sound takes; the device plays a clip in a slot and reports when it is done.
/// Volumes arrive final (master and channel already applied), in [0, 1].
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>False when nothing reaches a speaker (no sound card, or the null device).</summary>
    bool IsAudible { get; }

    void PlayVoice(int voice, AudioClip clip, float volume);
    bool IsVoicePlaying(int voice);
    void StopVoice(int voice);
    void SetVoiceVolume(int voice, float volume);

    /// <summary>Streams a clip as music, replacing any music playing.</summary>
    void PlayMusic(AudioClip clip, bool loop, float volume);
    void StopMusic();
    void SetMusicVolume(float volume);
    bool IsMusicPlaying { get; }

    /// <summary>Holds every voice and the music where they are, or lets them go on.</summary>
    void SetPaused(bool paused);

    /// <summary>Once per frame with real elapsed seconds: streams are fed, finished voices noticed.</summary>
    void Update(float deltaSeconds);
}
