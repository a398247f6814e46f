using Outbreak.Engine.Audio;
using Outbreak.Engine.Raylib;

namespace Outbreak.WindowTests;

/// <summary>raylib's mixer, in-process: it needs a sound output (a card, or ALSA's null sink as CI sets up) but no window.</summary>
public class AudioDeviceTests
{
    [Fact]
    public void The_mixer_keeps_its_effects_within_bounds_unloads_none_that_still_sounds_and_streams_music()
    {
        using var device = RaylibAudioDevice.TryOpen();
        if (device is null)
        {
            Assert.True(Environment.GetEnvironmentVariable("CI") != "true", "CI has ALSA's null sink: the mixer must open");
            return;
        }
        // Paused, every voice started stays sounding, whatever pace the output takes samples at.
        device.SetPaused(true);
        var clips = Enumerable.Range(0, 80).Select(i => new AudioClip("step" + i, new float[22050], 44100)).ToArray();
        device.PlayVoice(0, clips[0], 1f);
        for (var i = 1; i < clips.Length; i++)
        {
            device.PlayVoice(1 + i % (AudioSystem.MaxVoices - 1), clips[i], 1f);
            device.Update(0.01f);
            Assert.True(device.LoadedBytes <= RaylibAudioDevice.KeepLoadedBytes, $"{device.LoadedBytes} bytes loaded after {i + 1} effects");
        }
        for (var v = 0; v < AudioSystem.MaxVoices; v++) Assert.True(device.IsVoicePlaying(v), $"voice {v}");

        // An effect unloaded on the way plays again.
        device.SetPaused(false);
        for (var v = 0; v < AudioSystem.MaxVoices; v++) device.StopVoice(v);
        device.PlayVoice(3, clips[1], 0.5f);
        Assert.True(device.IsVoicePlaying(3));
        device.SetVoiceVolume(3, 0.25f);
        device.StopVoice(3);
        Assert.False(device.IsVoicePlaying(3));

        // Music streams from its own copy, one track after another.
        foreach (var length in new[] { 32000, 16000 })
        {
            device.PlayMusic(new AudioClip("theme", new float[length], 32000), loop: true, 0.5f);
            device.Update(0.01f);
            Assert.True(device.IsMusicPlaying);
        }
        device.StopMusic();
        Assert.False(device.IsMusicPlaying);
    }
}
