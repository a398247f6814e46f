/*
 * Keeps at most one current clip and scales its volume by a fade level before handing it to the
 * device. Play and Stop set up fades through FadeTo; Update moves the fade on by the elapsed
 * seconds and sends level times volume to the device. After a fading Stop the clip stays current
 * until an Update finds the fade over.
 */
namespace Outbreak.Engine.Audio;

/// <summary>The one music stream: what plays, and a fade level between 0 and 1 that moves over time.</summary>
internal sealed class MusicChannel
{
    private float from, to = 1f, duration, elapsed;
    private bool stopWhenFaded;

    public AudioClip? clip { get; private set; }
    public float level { get; private set; } = 1f;

    public void Play(IAudioDevice device, AudioClip next, bool loop, float fadeSeconds, float volume)
    {
        // Asking again for the clip already playing changes nothing, unless it is fading out to a
        // stop: then it starts afresh.
        if (clip == next && device.IsMusicPlaying && !stopWhenFaded) return;
        clip = next;
        stopWhenFaded = false;
        // Set before FadeTo, which takes the current level as its starting point.
        level = fadeSeconds > 0f ? 0f : 1f;
        device.PlayMusic(next, loop, level * volume);
        FadeTo(1f, fadeSeconds);
    }

    public void Stop(IAudioDevice device, float fadeSeconds)
    {
        if (clip is null) return;
        if (fadeSeconds <= 0f)
        {
            device.StopMusic();
            clip = null;
            stopWhenFaded = false;
            return;
        }
        FadeTo(0f, fadeSeconds);
        stopWhenFaded = true;
    }

    public void FadeTo(float target, float seconds)
    {
        from = level;
        to = Math.Clamp(target, 0f, 1f);
        duration = Math.Max(0f, seconds);
        elapsed = 0f;
        if (duration == 0f) level = to;
    }

    public void Update(IAudioDevice device, float deltaSeconds, float volume)
    {
        if (clip is null) return;
        if (!device.IsMusicPlaying)
        {
            clip = null;
            return;
        }
        // A zero duration never gets in here, so nothing divides by it.
        if (elapsed < duration)
        {
            elapsed = Math.Min(duration, elapsed + deltaSeconds);
            level = from + (to - from) * (elapsed / duration);
        }
        if (stopWhenFaded && elapsed >= duration)
        {
            Stop(device, 0f);
            return;
        }
        device.SetMusicVolume(level * volume);
    }

    public void Reset()
    {
        clip = null;
        level = to = 1f;
        duration = elapsed = 0f;
        stopWhenFaded = false;
    }
}
