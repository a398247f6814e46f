/*
 * Drives AudioManager through its public calls and checks the outcome in AudioSystem's voice count
 * and current music, in the fixture's device and in the recorded log. Wait and Frame move the game
 * on, so effects end and destroyed objects go away without real waiting. The last test differs:
 * there music is rendered on a worker thread, and the two helpers at the end poll against the real
 * clock.
 */
using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Presentation;

public class AudioManagerTests : PresentationFixture
{
    /// <summary>
    /// Fills SEList before the component joins its object, so placed clips are there from the
    /// start. Each call makes a new object with a new manager, so calling it twice in one test
    /// creates a rival to the first.
    /// </summary>
    private static AudioManager Audio(params AudioClip[] placedEffects)
    {
        var audio = new AudioManager();
        audio.SEList.AddRange(placedEffects);
        new GameObject("AudioManager").AddComponent(audio);
        return audio;
    }

    /// <summary>
    /// Sixteen effects may sound at once, and the next is logged and dropped without a new source.
    /// After a second all have ended; the next effect then takes over an idle source, so the count
    /// stays at 16 instead of reaching 17.
    /// </summary>
    [Fact]
    public void The_seventeenth_effect_is_refused_and_a_finished_source_is_reused()
    {
        var audio = Audio();
        for (var k = 0; k < 16; k++) audio.PlaySE("hit_club", false);
        Assert.Equal(16, AudioSystem.ActiveVoices);

        using (var log = Log.Record())
        {
            audio.PlaySE("hit_club", false);
            Assert.True(log.Contains("SE AudioSource is full"));
        }
        Assert.Equal(16, audio.seSourceCount);

        Wait(1f);
        Assert.Equal(0, AudioSystem.ActiveVoices);
        audio.PlaySE("pickup_item", false);
        Assert.Equal(1, AudioSystem.ActiveVoices);
        Assert.Equal(16, audio.seSourceCount);
        Assert.True(audio.IsPlayingSE("pickup_item"));
    }

    /// <summary>
    /// A clip that is already playing is not restarted: each further call gets a source of its own.
    /// </summary>
    [Fact]
    public void One_clip_played_three_times_at_once_sounds_in_three_voices()
    {
        var audio = Audio();
        for (var k = 0; k < 3; k++) audio.PlaySE("Gold01", false);
        Assert.Equal(3, AudioSystem.ActiveVoices);
        Assert.Equal(3, audio.seSourceCount);
    }

    [Fact]
    public void An_unknown_name_is_reported_once_and_ignored()
    {
        var audio = Audio();
        audio.PlayBGM("menu1", true);
        // Recording starts after the valid music request, so the log holds just what follows.
        // Seven failing calls give two errors, one for the effect name and one for the music name;
        // PlaySEonObject shares the effect's report.
        using var log = Log.Record();
        for (var k = 0; k < 3; k++)
        {
            audio.PlaySE("no such sound", false);
            audio.PlayBGM("no such music", true);
        }
        Assert.Null(audio.PlaySEonObject(new GameObject("bomb"), "no such sound", true));
        Assert.Equal(2, log.Count(LogLevel.Error));
        Assert.True(log.Contains("no such sound not found (seName)"));
        Assert.True(log.Contains("no such music not found (bgmName)"));
        Assert.Equal(0, AudioSystem.ActiveVoices);
        Assert.Equal("menu1", AudioSystem.currentMusic);
    }

    [Fact]
    public void Switching_sound_back_on_plays_the_music_last_asked_for()
    {
        var audio = Audio();
        audio.PlayBGM("menu1", true);
        audio.PlaySE("alarm", false);

        // True means sound off. This ends the playing effect as well as the music.
        audio.switchSound(true);
        Assert.True(audio.isPaused());
        Assert.False(audio.IsPlayingBgm());
        Assert.Equal(0, AudioSystem.ActiveVoices);

        // Asked for while off: silent now, and the one that comes back.
        audio.PlayBGM("boss ninja", true);
        audio.PlaySE("alarm", false);
        Assert.False(audio.IsPlayingBgm());
        Assert.Equal(0, AudioSystem.ActiveVoices);

        // Music asked for during the silence is remembered, effects are not: the alarm does not
        // come back.
        audio.switchSound(false);
        Assert.Equal("boss ninja", AudioSystem.currentMusic);
        Assert.Equal(0, AudioSystem.ActiveVoices);
    }

    /// <summary>
    /// StopBGM also clears the remembered music, so switching sound on finds nothing to resume.
    /// </summary>
    [Fact]
    public void Music_stopped_while_sound_is_off_stays_stopped()
    {
        var audio = Audio();
        audio.PlayBGM("menu1", true);
        audio.switchSound(true);
        audio.StopBGM(-1);
        audio.switchSound(false);
        Assert.False(audio.IsPlayingBgm());
    }

    /// <summary>
    /// Only a stored 1, or no stored value, starts with sound on; 0 and 2 both start it off. The
    /// value is written before the manager is created, because the switch is checked straight
    /// afterwards with no frame in between.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(1, false)]
    [InlineData(null, false)]
    public void The_stored_switch_decides_whether_sound_starts_off(int? stored, bool off)
    {
        if (stored is { } value) Preferences.SetInt(AudioManager.SoundOnKey, value);
        Assert.Equal(off, Audio().isPaused());
    }

    [Fact]
    public void The_switch_and_volumes_are_saved()
    {
        var audio = Audio();
        audio.switchSound(true);
        audio.ChangeBgmVolume(0.25f);
        audio.ChangeSeVolume(0.5f);
        Preferences.Reload();
        // The fallback of 1 differs from the expected 0, so a value that was not stored would fail
        // here.
        Assert.Equal(0, Preferences.GetInt(AudioManager.SoundOnKey, 1));
        Assert.Equal(0.25f, Preferences.GetFloat(AudioManager.BgmVolumeKey));
        Assert.Equal(0.5f, Preferences.GetFloat(AudioManager.SeVolumeKey));
    }

    [Fact]
    public void A_new_effect_volume_leaves_playing_effects_alone_and_a_new_music_volume_does_not()
    {
        var audio = Audio();
        audio.PlayBGM("menu1", true);
        audio.PlaySE("alarm", false);
        audio.ChangeSeVolume(0.3f);
        audio.ChangeBgmVolume(0.4f);
        // Voice 0 began before the change and keeps volume 1, while voice 1, started later, gets
        // 0.3. Music takes its new volume while it plays. The last argument is the number of
        // decimals compared.
        Assert.Equal(1f, device.VoiceVolume(0), 4);
        Assert.Equal(0.4f, device.MusicVolume, 4);
        audio.PlaySE("alarm", false);
        Assert.Equal(0.3f, device.VoiceVolume(1), 4);
    }

    /// <summary>
    /// Four voices start. With false one alarm stops and three voices remain; with true the other
    /// two alarms stop, leaving the steam burst alone.
    /// </summary>
    [Fact]
    public void Stopping_by_name_stops_the_first_source_or_all_of_them()
    {
        var audio = Audio();
        for (var k = 0; k < 3; k++) audio.PlaySE("alarm", false);
        audio.PlaySE("Steam_Burst01", false);
        using (var log = Log.Record())
        {
            audio.StopSE("alarm", false);
            Assert.True(log.Contains("stop play :alarm"));
        }
        Assert.Equal(3, AudioSystem.ActiveVoices);
        audio.StopSE("alarm", true);
        Assert.Equal(1, AudioSystem.ActiveVoices);
        Assert.False(audio.IsPlayingSE("alarm"));
        Assert.True(audio.IsPlayingSE("Steam_Burst01"));
    }

    [Fact]
    public void A_finished_effect_no_longer_counts_as_playing_and_a_loop_goes_on()
    {
        var audio = Audio();
        audio.PlaySE("hit_club", false);
        audio.PlaySE("Beep_GrenadeBombTimer1", true);
        // Adds up to 2.5 seconds in short waits, long enough for the single effect to end while
        // the loop keeps its voice.
        for (var k = 0; k < 5; k++) Wait(0.5f);
        Assert.False(audio.IsPlayingSE("hit_club"));
        Assert.True(audio.IsPlayingSE("Beep_GrenadeBombTimer1"));
        Assert.Equal(1, AudioSystem.ActiveVoices);
    }

    [Fact]
    public void A_sound_on_an_object_ends_with_the_object()
    {
        var audio = Audio();
        var bomb = new GameObject("bomb");
        var source = audio.PlaySEonObject(bomb, "Beep_GrenadeBombTimer1", true);
        Assert.NotNull(source);
        // Asking again for the same clip on the same object returns the source already there, so a
        // repeated call does not stack voices.
        Assert.Same(source, audio.PlaySEonObject(bomb, "Beep_GrenadeBombTimer1", true));
        Wait(2f);
        Assert.True(source.isPlaying);
        GameObject.Destroy(bomb);
        // The destroyed object needs a frame to go, and its voice ends with it.
        Frame();
        Assert.Equal(0, AudioSystem.ActiveVoices);
        // With sound off no source is handed out, so callers must expect null.
        audio.switchSound(true);
        Assert.Null(audio.PlaySEonObject(new GameObject("other"), "Beep_GrenadeBombTimer1", true));
    }

    [Fact]
    public void A_clip_placed_on_the_component_wins_over_the_recipe_of_its_name()
    {
        // Shares its name with an effect that can play without a placed clip, so the length alone
        // shows which of the two was heard.
        var placed = new AudioClip("alarm", new float[441], 44100);
        var audio = Audio(placed);
        audio.PlaySE("alarm", false);
        Wait(0.05f);
        // The placed clip lasts 10 ms; the recipe's siren would still be sounding.
        Assert.False(audio.IsPlayingSE("alarm"));
    }

    [Fact]
    public void A_mood_sting_stops_the_music_and_plays_once()
    {
        var audio = Audio();
        audio.PlayBGM("menu1", true);
        // Fixes the next random draw: 6 selects sting 7, as the names count from one.
        Script().QueueInts(6);
        AudioMoodManager.playBgOnEvent();
        Assert.Equal("mood sting 7", AudioSystem.currentMusic);
        // A looping piece would still play after a minute, and the menu music does not return by
        // itself either.
        Wait(60f);
        Assert.False(audio.IsPlayingBgm());
    }

    [Fact]
    public void A_second_manager_removes_itself_and_the_first_keeps_its_state()
    {
        var first = Audio();
        first.ChangeSeVolume(0.2f);
        var second = Audio();
        // The second manager is checked after a frame has run; Instance must still be the first
        // one, with the volume set on it.
        Frame();
        Assert.Same(first, AudioManager.Instance);
        Assert.True(second.IsDestroyed);
        Assert.Equal(0.2f, AudioManager.Instance.seVolume);
    }

    /// <summary>Runs frames until the music named plays (false after ten seconds of waiting).</summary>
    private static bool FramesUntilMusic(string name)
    {
        // Uses real time because the render runs on another thread, which game time does not
        // drive. The short sleep lets that thread work, and the frame after it lets finished music
        // start.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (AudioSystem.currentMusic != name)
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(10)) return false;
            Thread.Sleep(5);
            Frame();
        }
        return true;
    }

    [Fact]
    public void Heard_music_is_rendered_on_a_worker_and_only_what_was_asked_for_last_starts()
    {
        AudioManager.renderMusicAhead = true;
        // Wraps the fixture's device, so device.Music still tells which piece reached it.
        AudioSystem.Device = new HeardDevice(device);
        var audio = Audio();

        audio.PlayBGM("boss rocker", true);
        // A request counts as playing at once, before any frame has run.
        Assert.True(audio.IsPlayingBgm());
        audio.PlayBGM("boss joker", true);
        Assert.True(FramesUntilMusic("boss joker"));
        Assert.Equal("boss joker", device.Music);
        // Gives the replaced piece, boss rocker, a chance to finish late; it must not push out the
        // newer one.
        Frame(3);
        Assert.Equal("boss joker", AudioSystem.currentMusic);

        // Stopped, or sound switched off, before the render is done: nothing starts.
        audio.PlayBGM("boss ninja", false);
        audio.StopBGM(-1);
        Assert.False(audio.IsPlayingBgm());
        audio.PlayBGM("boss pharaoh", false);
        audio.switchSound(true);
        Assert.False(FramesUntilMusicWithin("boss ninja", "boss pharaoh"));
        Assert.False(audio.IsPlayingBgm());

        // Back on, the last music asked for comes back, rendered already or not.
        audio.switchSound(false);
        // boss ninja was stopped and so forgotten, whereas boss pharaoh was merely silenced by the
        // switch.
        Assert.True(FramesUntilMusic("boss pharaoh"));
    }

    /// <summary>True if either piece starts within half a second of frames.</summary>
    private static bool FramesUntilMusicWithin(params string[] names)
    {
        // When neither piece starts, this takes the full half second, as absence can be shown only
        // by waiting.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(0.5))
        {
            if (names.Contains(AudioSystem.currentMusic)) return true;
            Thread.Sleep(5);
            Frame();
        }
        return false;
    }
}
