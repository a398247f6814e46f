/*
 * Passes each call on to the NullAudioDevice it wraps and answers only IsAudible itself, so code
 * that asks whether sound is heard takes its audible path without any sound being played.
 */
using Outbreak.Engine.Audio;

namespace Outbreak.Game.Tests.Support;

/// <summary>The null device's clock behind a device that counts as heard, as a sound card does.</summary>
public sealed class HeardDevice(NullAudioDevice inner) : IAudioDevice
{
    /// <summary>
    /// Must not be forwarded like the rest, as this answer is the only difference from the inner
    /// device.
    /// </summary>
    public bool IsAudible => true;
    public void PlayVoice(int voice, AudioClip clip, float volume) => inner.PlayVoice(voice, clip, volume);
    public bool IsVoicePlaying(int voice) => inner.IsVoicePlaying(voice);
    public void StopVoice(int voice) => inner.StopVoice(voice);
    public void SetVoiceVolume(int voice, float volume) => inner.SetVoiceVolume(voice, volume);
    public void PlayMusic(AudioClip clip, bool loop, float volume) => inner.PlayMusic(clip, loop, volume);
    public void StopMusic() => inner.StopMusic();
    public void SetMusicVolume(float volume) => inner.SetMusicVolume(volume);
    public bool IsMusicPlaying => inner.IsMusicPlaying;
    public void SetPaused(bool paused) => inner.SetPaused(paused);
    public void Update(float deltaSeconds) => inner.Update(deltaSeconds);
    /// <summary>
    /// Ends the inner device too, so whoever created it should not dispose of it separately.
    /// </summary>
    public void Dispose() => inner.Dispose();
}
