using System.Runtime.InteropServices;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Diagnostics;
using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// Sound through raylib's mixer. Each clip is loaded once; a voice plays an alias of it, so the same clip
/// can sound in several voices at once, and each voice keeps its alias of a clip for the next time.
/// Almost every raylib call takes the lock the mixing thread holds while it mixes, so a voice's state is
/// asked of raylib once a frame (<see cref="Update"/>) rather than whenever the game looks for a free
/// voice: a sound that ends is seen free from the next frame on, and playing an effect takes the lock
/// once. The effects loaded stay within <see cref="KeepLoadedBytes"/>. Music streams from a WAV kept in unmanaged memory for as long as the stream reads it. The mixer
/// runs only while something sounds: after <see cref="CloseAfterSeconds"/> of silence it is shut (its
/// thread would otherwise keep a core busy on an output that never blocks, such as a null sink) and it
/// opens again with the next sound.
/// </summary>
internal sealed unsafe class RaylibAudioDevice : IAudioDevice
{
    private readonly Dictionary<AudioClip, Loaded> sounds = new();
    private readonly Alias?[] voices = new Alias?[AudioSystem.MaxVoices];
    private readonly bool[] sounding = new bool[AudioSystem.MaxVoices];
    private readonly bool[] heldByPause = new bool[AudioSystem.MaxVoices];
    private Music? music;
    private IntPtr musicData;
    private bool paused;
    private bool mixerOpen = true;
    private float silentSeconds;
    private long plays, loadedBytes;

    public const float CloseAfterSeconds = 5f;

    /// <summary>
    /// Bytes of effects the mixer keeps loaded (it holds them as 32-bit stereo, four times a 16-bit mono
    /// file): past that, the effects played least recently are unloaded, and loaded again when next played.
    /// </summary>
    public const long KeepLoadedBytes = 8L << 20;

    private RaylibAudioDevice() { }

    /// <summary>The device, or null (logged) when the machine has no sound output.</summary>
    public static RaylibAudioDevice? TryOpen()
    {
        NativeLog.CaptureAlsa();
        Raylib_cs.Raylib.InitAudioDevice();
        if (Raylib_cs.Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice();
        Log.WarnOnce("audio-device", "No audio device; the game runs silent");
        return null;
    }

    private bool OpenMixer()
    {
        silentSeconds = 0f;
        if (mixerOpen) return true;
        Raylib_cs.Raylib.InitAudioDevice();
        mixerOpen = Raylib_cs.Raylib.IsAudioDeviceReady();
        if (!mixerOpen) Log.WarnOnce("audio-reopen", "The audio device did not open again; the game goes on silent");
        return mixerOpen;
    }

    /// <summary>Lets go of every sound loaded and shuts the mixer; clips are loaded again when next played.</summary>
    private void CloseMixer()
    {
        for (var i = 0; i < voices.Length; i++) StopVoice(i);
        StopMusic();
        foreach (var loaded in sounds.Values) Unload(loaded);
        sounds.Clear();
        loadedBytes = 0;
        if (mixerOpen) Raylib_cs.Raylib.CloseAudioDevice();
        mixerOpen = false;
    }

    private bool AnythingSounds()
    {
        if (IsMusicPlaying) return true;
        for (var i = 0; i < voices.Length; i++)
            if (IsVoicePlaying(i)) return true;
        return false;
    }

    public bool IsAudible => true;

    /// <summary>Bytes of effects loaded in the mixer now.</summary>
    public long LoadedBytes => loadedBytes;

    public void PlayVoice(int voice, AudioClip clip, float volume)
    {
        StopVoice(voice);
        if (!OpenMixer()) return;
        if (!sounds.TryGetValue(clip, out var loaded))
        {
            loaded = new Loaded(LoadSound(clip));
            UnloadLeastPlayed(loaded.bytes);
            sounds[clip] = loaded;
            loadedBytes += loaded.bytes;
        }
        loaded.lastPlay = ++plays;
        if (!Raylib_cs.Raylib.IsSoundValid(loaded.sound)) return;
        var alias = loaded.aliases[voice] ??= new Alias(Raylib_cs.Raylib.LoadSoundAlias(loaded.sound));
        voices[voice] = alias;
        sounding[voice] = true;
        SetVoiceVolume(voice, volume);
        Raylib_cs.Raylib.PlaySound(alias.sound);
        if (paused)
        {
            Raylib_cs.Raylib.PauseSound(alias.sound);
            heldByPause[voice] = true;
        }
    }

    /// <summary>As of the last <see cref="Update"/>, or since the voice was started or stopped.</summary>
    public bool IsVoicePlaying(int voice) => voices[voice] is not null && (heldByPause[voice] || sounding[voice]);

    public void StopVoice(int voice)
    {
        if (voices[voice] is not { } alias) return;
        if (sounding[voice] || heldByPause[voice]) Raylib_cs.Raylib.StopSound(alias.sound);
        voices[voice] = null;
        sounding[voice] = false;
        heldByPause[voice] = false;
    }

    public void SetVoiceVolume(int voice, float volume)
    {
        if (voices[voice] is not { } alias || alias.volume == volume) return;
        Raylib_cs.Raylib.SetSoundVolume(alias.sound, volume);
        alias.volume = volume;
    }

    public void PlayMusic(AudioClip clip, bool loop, float volume)
    {
        StopMusic();
        if (!OpenMixer()) return;
        var size = WavEncoder.Size(clip);
        musicData = Marshal.AllocHGlobal(size);
        WavEncoder.Encode(clip, new Span<byte>((byte*)musicData, size));
        var m = Raylib_cs.Raylib.LoadMusicStreamFromMemory(WavType(), (byte*)musicData, size);
        if (!Raylib_cs.Raylib.IsMusicValid(m))
        {
            Log.WarnOnce("music:" + clip.name, $"Music '{clip.name}' could not be streamed");
            FreeMusicData();
            return;
        }
        m.Looping = loop;
        Raylib_cs.Raylib.SetMusicVolume(m, volume);
        Raylib_cs.Raylib.PlayMusicStream(m);
        if (paused) Raylib_cs.Raylib.PauseMusicStream(m);
        music = m;
    }

    public void StopMusic()
    {
        if (music is { } m)
        {
            Raylib_cs.Raylib.StopMusicStream(m);
            Raylib_cs.Raylib.UnloadMusicStream(m);
            music = null;
        }
        FreeMusicData();
    }

    private void FreeMusicData()
    {
        if (musicData == IntPtr.Zero) return;
        Marshal.FreeHGlobal(musicData);
        musicData = IntPtr.Zero;
    }

    public void SetMusicVolume(float volume)
    {
        if (music is { } m) Raylib_cs.Raylib.SetMusicVolume(m, volume);
    }

    public bool IsMusicPlaying => music is { } m && (paused || Raylib_cs.Raylib.IsMusicStreamPlaying(m));

    public void SetPaused(bool value)
    {
        if (paused == value) return;
        paused = value;
        for (var i = 0; i < voices.Length; i++)
        {
            if (voices[i] is not { } alias) continue;
            if (value && (sounding[i] = Raylib_cs.Raylib.IsSoundPlaying(alias.sound)))
            {
                Raylib_cs.Raylib.PauseSound(alias.sound);
                heldByPause[i] = true;
            }
            else if (!value && heldByPause[i])
            {
                Raylib_cs.Raylib.ResumeSound(alias.sound);
                heldByPause[i] = false;
            }
        }
        if (music is { } m)
        {
            if (value) Raylib_cs.Raylib.PauseMusicStream(m);
            else Raylib_cs.Raylib.ResumeMusicStream(m);
        }
    }

    public void Update(float deltaSeconds)
    {
        if (music is { } m && !paused) Raylib_cs.Raylib.UpdateMusicStream(m);
        for (var i = 0; i < voices.Length; i++)
            if (sounding[i] && !heldByPause[i] && voices[i] is { } alias) sounding[i] = Raylib_cs.Raylib.IsSoundPlaying(alias.sound);
        if (!mixerOpen) return;
        if (AnythingSounds()) silentSeconds = 0f;
        else if ((silentSeconds += deltaSeconds) >= CloseAfterSeconds) CloseMixer();
    }

    public void Dispose() => CloseMixer();

    private static sbyte* WavType()
    {
        // A static string literal's bytes: the pointer stays valid.
        fixed (byte* type = ".wav\0"u8) return (sbyte*)type;
    }

    /// <summary>
    /// The clip as a sound of the mixer's own format, by way of a WAV file in unmanaged memory: effects
    /// are loaded again and again as they come and go, and a managed copy each time would be garbage in
    /// the large-object heap.
    /// </summary>
    private static Sound LoadSound(AudioClip clip)
    {
        var size = WavEncoder.Size(clip);
        var wav = (byte*)NativeMemory.Alloc((nuint)size);
        try
        {
            WavEncoder.Encode(clip, new Span<byte>(wav, size));
            var wave = Raylib_cs.Raylib.LoadWaveFromMemory(WavType(), wav, size);
            var sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
            Raylib_cs.Raylib.UnloadWave(wave);
            return sound;
        }
        finally
        {
            NativeMemory.Free(wav);
        }
    }

    /// <summary>Makes room for that many bytes more by unloading the effects played longest ago that no voice is sounding.</summary>
    private void UnloadLeastPlayed(long more)
    {
        while (loadedBytes + more > KeepLoadedBytes)
        {
            KeyValuePair<AudioClip, Loaded>? oldest = null;
            foreach (var pair in sounds)
                if (!InUse(pair.Value) && (oldest is null || pair.Value.lastPlay < oldest.Value.Value.lastPlay)) oldest = pair;
            if (oldest is not { } gone) return;
            for (var v = 0; v < voices.Length; v++)
                if (ReferenceEquals(voices[v], gone.Value.aliases[v])) voices[v] = null;
            Unload(gone.Value);
            sounds.Remove(gone.Key);
            loadedBytes -= gone.Value.bytes;
        }
    }

    private bool InUse(Loaded loaded)
    {
        for (var v = 0; v < voices.Length; v++)
            if (loaded.aliases[v] is { } alias && ReferenceEquals(voices[v], alias) && IsVoicePlaying(v)) return true;
        return false;
    }

    private static void Unload(Loaded loaded)
    {
        foreach (var alias in loaded.aliases)
            if (alias is not null) Raylib_cs.Raylib.UnloadSoundAlias(alias.sound);
        Raylib_cs.Raylib.UnloadSound(loaded.sound);
    }

    /// <summary>A clip loaded into the mixer, the aliases its voices play, and when it was last played.</summary>
    private sealed class Loaded(Sound sound)
    {
        public readonly Sound sound = sound;
        public readonly Alias?[] aliases = new Alias?[AudioSystem.MaxVoices];
        public readonly long bytes = (long)sound.FrameCount * sound.Stream.Channels * Math.Max(1u, sound.Stream.SampleSize / 8);
        public long lastPlay;
    }

    /// <summary>A voice's alias of one clip, kept for the next time that voice plays the clip, and the volume set on it.</summary>
    private sealed class Alias(Sound sound)
    {
        public readonly Sound sound = sound;
        public float volume = float.NaN;
    }
}
