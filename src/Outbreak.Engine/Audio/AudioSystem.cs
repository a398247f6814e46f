using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Audio;

/// <summary>
/// The game's sound: clips by name, one music channel that can fade, and a pool of
/// <see cref="MaxVoices"/> effect voices. A sound asked for when every voice is busy is refused rather
/// than cutting one off; a voice whose sound has ended is free again. The same clip may play in several
/// voices at once (three zombies groaning together are three voices).
/// </summary>
public static class AudioSystem
{
    public const int MaxVoices = 16;

    private static readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    private static readonly AudioClip?[] voiceClips = new AudioClip?[MaxVoices];
    private static readonly float[] voiceVolumes = new float[MaxVoices];
    private static readonly MusicChannel music = new();
    private static IAudioDevice activeDevice = new NullAudioDevice();
    private static float master = 1f, musicVolumeValue = 1f, effectsVolumeValue = 1f;
    private static bool pausedFlag;

    static AudioSystem()
    {
        GameLoop.FrameEnding += () => Update(Time.unscaledDeltaTime);
        GameLoop.Resetting += Reset;
    }

    /// <summary>The device in use (the null device until a backend sets one); the system owns it.</summary>
    public static IAudioDevice Device
    {
        get => activeDevice;
        set
        {
            StopAll();
            if (!ReferenceEquals(activeDevice, value)) activeDevice.Dispose();
            activeDevice = value ?? new NullAudioDevice();
            activeDevice.SetPaused(pausedFlag);
        }
    }

    public static float masterVolume { get => master; set { master = Math.Clamp(value, 0f, 1f); ApplyVolumes(); } }
    public static float musicVolume { get => musicVolumeValue; set { musicVolumeValue = Math.Clamp(value, 0f, 1f); ApplyVolumes(); } }
    public static float effectsVolume { get => effectsVolumeValue; set { effectsVolumeValue = Math.Clamp(value, 0f, 1f); ApplyVolumes(); } }

    /// <summary>Holds every sound where it is (the app went to the background, the game's pause menu).</summary>
    public static bool paused
    {
        get => pausedFlag;
        set
        {
            pausedFlag = value;
            activeDevice.SetPaused(value);
        }
    }

    public static void Register(AudioClip clip) => clips[clip.name] = clip;

    public static AudioClip? GetClip(string? name) => name is not null && clips.TryGetValue(name, out var c) ? c : null;

    public static IEnumerable<string> ClipNames => clips.Keys;

    /// <summary>Voices busy now.</summary>
    public static int ActiveVoices
    {
        get
        {
            var n = 0;
            for (var i = 0; i < MaxVoices; i++) if (IsBusy(i)) n++;
            return n;
        }
    }

    /// <summary>Plays an effect by clip name; the voice it took, or -1 (unknown clip, logged once; or no voice free).</summary>
    public static int PlayEffect(string name, float volume = 1f)
    {
        var clip = GetClip(name);
        if (clip is not null) return PlayEffect(clip, volume);
        Log.WarnOnce("clip:" + name, $"Sound '{name}' does not exist");
        return -1;
    }

    public static int PlayEffect(AudioClip clip, float volume = 1f)
    {
        for (var i = 0; i < MaxVoices; i++)
        {
            if (IsBusy(i)) continue;
            voiceClips[i] = clip;
            voiceVolumes[i] = Math.Clamp(volume, 0f, 1f);
            activeDevice.PlayVoice(i, clip, voiceVolumes[i] * effectsVolumeValue * master);
            return i;
        }
        return -1;
    }

    public static bool IsVoicePlaying(int voice) => voice is >= 0 and < MaxVoices && IsBusy(voice);

    public static void StopVoice(int voice)
    {
        if (voice is < 0 or >= MaxVoices || voiceClips[voice] is null) return;
        activeDevice.StopVoice(voice);
        voiceClips[voice] = null;
    }

    public static void PlayMusic(string name, bool loop = true, float fadeSeconds = 0f)
    {
        var clip = GetClip(name);
        if (clip is null)
        {
            Log.WarnOnce("clip:" + name, $"Music '{name}' does not exist");
            return;
        }
        PlayMusic(clip, loop, fadeSeconds);
    }

    /// <summary>Streams a clip as music without registering it, so it lives no longer than its caller keeps it.</summary>
    public static void PlayMusic(AudioClip clip, bool loop = true, float fadeSeconds = 0f) =>
        music.Play(activeDevice, clip, loop, fadeSeconds, musicVolumeValue * master);

    public static void StopMusic(float fadeSeconds = 0f) => music.Stop(activeDevice, fadeSeconds);

    /// <summary>Fades the music channel to a level in [0, 1] (1 is the music volume).</summary>
    public static void FadeMusic(float level, float seconds) => music.FadeTo(level, seconds);

    public static bool IsMusicPlaying => music.clip is not null && activeDevice.IsMusicPlaying;

    public static string? currentMusic => IsMusicPlaying ? music.clip!.name : null;

    public static float musicLevel => music.level;

    public static void StopAll()
    {
        for (var i = 0; i < MaxVoices; i++) StopVoice(i);
        music.Stop(activeDevice, 0f);
    }

    /// <summary>Advances fades and the device by real time; the frame loop calls it (paused: nothing moves).</summary>
    public static void Update(float deltaSeconds)
    {
        if (pausedFlag) return;
        activeDevice.Update(deltaSeconds);
        music.Update(activeDevice, deltaSeconds, musicVolumeValue * master);
    }

    /// <summary>Forgets the clips; for tests.</summary>
    public static void ClearClips() => clips.Clear();

    private static bool IsBusy(int voice)
    {
        if (voiceClips[voice] is null) return false;
        if (activeDevice.IsVoicePlaying(voice)) return true;
        voiceClips[voice] = null;
        return false;
    }

    private static void ApplyVolumes()
    {
        for (var i = 0; i < MaxVoices; i++)
            if (IsBusy(i)) activeDevice.SetVoiceVolume(i, voiceVolumes[i] * effectsVolumeValue * master);
        if (music.clip is not null) activeDevice.SetMusicVolume(music.level * musicVolumeValue * master);
    }

    private static void Reset()
    {
        StopAll();
        music.Reset();
        master = musicVolumeValue = effectsVolumeValue = 1f;
        paused = false;
    }
}
