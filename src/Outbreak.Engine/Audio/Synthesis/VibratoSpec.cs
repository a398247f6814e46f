namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>A slow pitch wobble: cycles per second and depth in semitones (a siren is a deep, slow one).</summary>
public sealed class VibratoSpec
{
    public float rate = 5f;
    public float depth = 0.2f;
}
