namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>Sounds a layer again after a pause, each time quieter and shifted in pitch (coin jingles, beeps).</summary>
public sealed class RepeatSpec
{
    /// <summary>Soundings in all, the first included.</summary>
    public int count = 2;
    public float interval = 0.1f;
    /// <summary>Gain of each sounding relative to the one before.</summary>
    public float decay = 0.7f;
    /// <summary>Semitones added at each sounding.</summary>
    public float pitch;
}
