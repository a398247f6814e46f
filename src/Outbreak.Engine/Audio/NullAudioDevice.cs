namespace Outbreak.Engine.Audio;

/// <summary>
/// Plays nothing, but keeps time: a voice stays busy for its clip's length and music runs until stopped
/// (or its end, when not looping), so the voice pool and the music channel behave as with a sound card.
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private readonly float[] remaining = new float[AudioSystem.MaxVoices];
    private readonly float[] volumes = new float[AudioSystem.MaxVoices];
    private float musicLeft;
    private bool paused;

    public bool IsAudible => false;
    public float MusicVolume { get; private set; }
    public string? Music { get; private set; }

    public float VoiceVolume(int voice) => volumes[voice];

    public void PlayVoice(int voice, AudioClip clip, float volume)
    {
        // A clip of no length still holds its voice for the frame it was started in.
        remaining[voice] = Math.Max(clip.length, 1e-6f);
        volumes[voice] = volume;
    }

    public bool IsVoicePlaying(int voice) => remaining[voice] > 0f;

    public void StopVoice(int voice) => remaining[voice] = 0f;

    public void SetVoiceVolume(int voice, float volume) => volumes[voice] = volume;

    public void PlayMusic(AudioClip clip, bool loop, float volume)
    {
        Music = clip.name;
        musicLeft = loop ? float.PositiveInfinity : clip.length;
        MusicVolume = volume;
    }

    public void StopMusic()
    {
        Music = null;
        musicLeft = 0f;
    }

    public void SetMusicVolume(float volume) => MusicVolume = volume;

    public bool IsMusicPlaying => musicLeft > 0f;

    public void SetPaused(bool value) => paused = value;

    public void Update(float deltaSeconds)
    {
        if (paused) return;
        for (var i = 0; i < remaining.Length; i++) remaining[i] = Math.Max(0f, remaining[i] - deltaSeconds);
        musicLeft = Math.Max(0f, musicLeft - deltaSeconds);
        if (musicLeft <= 0f) Music = null;
    }

    public void Dispose() { }
}
