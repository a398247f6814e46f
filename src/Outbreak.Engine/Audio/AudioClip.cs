/*
 * Holds a sound by reference to the caller's sample array, without copying it or checking the
 * sample values.
 */
namespace Outbreak.Engine.Audio;

/// <summary>A named sound: mono samples in [-1, 1] at a sample rate.</summary>
public sealed class AudioClip
{
    public string name { get; }
    public float[] samples { get; }
    public int sampleRate { get; }

    public AudioClip(string name, float[] samples, int sampleRate = 44100)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate");
        this.name = name;
        this.samples = samples;
        this.sampleRate = sampleRate;
    }

    /// <summary>
    /// In seconds: 22050 samples at 44100 give 0.5. The constructor's check rules out dividing by
    /// zero.
    /// </summary>
    public float length => samples.Length / (float)sampleRate;

    public override string ToString() => name;
}
