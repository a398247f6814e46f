using Outbreak.Engine.Audio;

namespace Outbreak.Game;

/// <summary>
/// One playing effect as the game sees it: which clip, at what volume, whether it loops. It borrows a
/// voice of the engine's pool while it sounds. The pool reuses a voice as soon as its sound ends, so every
/// voice remembers which of these took it last; a sound whose voice went to another is over.
/// Looping is done here, by starting the clip again once it has ended.
/// </summary>
public sealed class SoundVoice
{
    private static readonly SoundVoice?[] owners = new SoundVoice?[AudioSystem.MaxVoices];

    private int voice = -1;
    private bool wanted;

    public AudioClip? clip { get; private set; }
    public bool looping { get; private set; }
    public float volume { get; private set; }

    public bool isPlaying => voice >= 0 && ReferenceEquals(owners[voice], this) && AudioSystem.IsVoicePlaying(voice);

    /// <summary>Busy: sounding now, or a loop between two passes.</summary>
    public bool isBusy => isPlaying || (wanted && looping);

    /// <summary>Starts the clip; false when every voice of the pool is taken.</summary>
    public bool Play(AudioClip clip, float volume, bool looping)
    {
        Stop();
        this.clip = clip;
        this.volume = volume;
        this.looping = looping;
        wanted = Start();
        return wanted;
    }

    public void Stop()
    {
        if (isPlaying) AudioSystem.StopVoice(voice);
        Release();
        wanted = false;
    }

    /// <summary>Called once a frame: a loop that came to its end starts its next pass.</summary>
    public void Tick()
    {
        if (!wanted || isPlaying) return;
        if (!looping || clip == null)
        {
            wanted = false;
            Release();
            return;
        }
        if (!Start()) Release();
    }

    private bool Start()
    {
        var taken = AudioSystem.PlayEffect(clip!, volume);
        if (taken < 0) return false;
        if (owners[taken] is { } previous && !ReferenceEquals(previous, this)) previous.voice = -1;
        Release();
        owners[taken] = this;
        voice = taken;
        return true;
    }

    private void Release()
    {
        if (voice >= 0 && ReferenceEquals(owners[voice], this)) owners[voice] = null;
        voice = -1;
    }
}
