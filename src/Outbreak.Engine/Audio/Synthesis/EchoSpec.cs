namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>Repeats of the sound trailing behind it: the delay between them, how much each keeps of the one before, and their share in the mix.</summary>
public sealed class EchoSpec
{
    public float delay = 0.2f;
    public float feedback = 0.35f;
    public float mix = 0.3f;
}
