/*
 * Exercises the static AudioSystem against a NullAudioDevice, from which the tests read volumes
 * and music back. The constructor installs a new device and registers two clips of known length.
 * Most tests then move time by hand with AudioSystem.Update and check which voices or music are
 * left. Because that state is static, the tests depend on the assembly running without parallel
 * tests.
 */
using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tests.Core;

namespace Outbreak.Engine.Tests.Audio;

public class AudioSystemTests : EngineFixture
{
    private readonly NullAudioDevice device = new();
    private readonly AudioClip shot = new("shot", new float[4410], 44100); // 0.1 s
    private readonly AudioClip theme = new("theme", new float[44100], 44100); // 1 s

    public AudioSystemTests()
    {
        AudioSystem.Device = device;
        AudioSystem.Register(shot);
        AudioSystem.Register(theme);
    }

    [Fact]
    public void The_seventeenth_voice_is_refused_until_one_finishes()
    {
        // ToList forces the lazy Select, so all sixteen effects start here, in order, before
        // anything is checked.
        var voices = Enumerable.Range(0, AudioSystem.MaxVoices).Select(_ => AudioSystem.PlayEffect("shot")).ToList();
        Assert.Equal(Enumerable.Range(0, 16), voices);
        Assert.Equal(-1, AudioSystem.PlayEffect("shot"));
        Assert.Equal(16, AudioSystem.ActiveVoices);

        // Only slot 5 is free now, so the next effect must be given that number.
        AudioSystem.StopVoice(5);
        Assert.Equal(5, AudioSystem.PlayEffect("shot"));

        // 0.2 s outlasts the 0.1 s clip, so one update ends all sixteen voices and numbering
        // starts at 0 again.
        AudioSystem.Update(0.2f);
        Assert.Equal(0, AudioSystem.ActiveVoices);
        Assert.Equal(0, AudioSystem.PlayEffect("shot"));
    }

    [Fact]
    public void One_clip_played_three_times_takes_three_voices()
    {
        var voices = new[] { AudioSystem.PlayEffect(shot), AudioSystem.PlayEffect(shot), AudioSystem.PlayEffect(shot) };
        Assert.Equal(3, voices.Distinct().Count());
        Assert.All(voices, v => Assert.True(AudioSystem.IsVoicePlaying(v)));
    }

    [Fact]
    public void Unknown_clips_are_logged_once_and_take_no_voice()
    {
        // Forgets which once-only messages were already logged; otherwise an earlier test could
        // have used this one up and left no entry to count.
        Log.ResetOnce();
        using var log = Log.Record();
        Assert.Equal(-1, AudioSystem.PlayEffect("nothing"));
        Assert.Equal(-1, AudioSystem.PlayEffect("nothing"));
        Assert.Single(log.Entries);
        Assert.Equal(0, AudioSystem.ActiveVoices);
    }

    [Fact]
    public void Volumes_multiply_and_reach_playing_voices()
    {
        AudioSystem.masterVolume = 0.5f;
        var v = AudioSystem.PlayEffect(shot, 0.8f);
        // 0.5 master times 0.8 for the effect gives 0.4. Halving the effects volume then brings
        // the same voice to 0.2 with no update in between.
        Assert.Equal(0.4f, device.VoiceVolume(v), 4);
        AudioSystem.effectsVolume = 0.5f;
        Assert.Equal(0.2f, device.VoiceVolume(v), 4);
        // A volume above 1 is cut back to 1.
        AudioSystem.musicVolume = 2f;
        Assert.Equal(1f, AudioSystem.musicVolume);
    }

    [Fact]
    public void Music_fades_in_and_out_and_stops_after_the_fade()
    {
        // Looping matters here: the test runs for 3 s in all, longer than the 1 s theme, so only
        // the fade can end the music.
        AudioSystem.PlayMusic("theme", loop: true, fadeSeconds: 1f);
        Assert.True(AudioSystem.IsMusicPlaying);
        AudioSystem.Update(0.5f);
        Assert.Equal(0.5f, device.MusicVolume, 3);
        AudioSystem.Update(0.5f);
        Assert.Equal(1f, device.MusicVolume, 3);

        AudioSystem.StopMusic(fadeSeconds: 2f);
        AudioSystem.Update(1f);
        Assert.True(AudioSystem.IsMusicPlaying);
        Assert.Equal(0.5f, device.MusicVolume, 3);
        AudioSystem.Update(1f);
        Assert.False(AudioSystem.IsMusicPlaying);
        Assert.Null(device.Music);
    }

    [Fact]
    public void Music_that_does_not_loop_ends_and_the_same_music_is_not_restarted()
    {
        AudioSystem.PlayMusic("theme", loop: false);
        AudioSystem.Update(0.6f);
        AudioSystem.PlayMusic("theme", loop: false);
        // 0.6 s twice passes the theme's 1 s. Had the second PlayMusic restarted it, the music
        // would be only 0.6 s in and still playing.
        AudioSystem.Update(0.6f);
        Assert.False(AudioSystem.IsMusicPlaying);
        Assert.Null(AudioSystem.currentMusic);
    }

    [Fact]
    public void Pause_holds_voices_and_music()
    {
        var v = AudioSystem.PlayEffect(shot);
        AudioSystem.PlayMusic("theme", loop: false);
        AudioSystem.paused = true;
        for (var i = 0; i < 10; i++) Frame();
        Assert.True(AudioSystem.IsVoicePlaying(v));
        Assert.True(AudioSystem.IsMusicPlaying);
        AudioSystem.paused = false;
        // 1.5 s is longer than either clip, so both end once time runs again.
        AudioSystem.Update(1.5f);
        Assert.False(AudioSystem.IsVoicePlaying(v));
        Assert.False(AudioSystem.IsMusicPlaying);
    }
}
