namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>One tone or noise of an effect: a voice sounded once at a pitch, optionally sliding and repeating.</summary>
public sealed class SoundLayer : VoiceSpec
{
    /// <summary>Hz. For noise, a rate above 0 holds each random value that long, which gives a coarser, crunchier hiss.</summary>
    public float freq = 440f;
    /// <summary>Hz the pitch slides to; 0 keeps the pitch.</summary>
    public float freqEnd;
    /// <summary>Seconds the slide takes; 0 slides over the whole sound.</summary>
    public float slideTime;
    /// <summary>Seconds of silence before the layer starts.</summary>
    public float delay;
    /// <summary>Seconds the sustain level is held between decay and release.</summary>
    public float hold;
    public RepeatSpec? repeat;
}
