namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// Attack, decay, sustain and release: seconds to full level, seconds down to the sustain level
/// (a fraction of full), and seconds to silence once the note lets go.
/// </summary>
public sealed class EnvelopeSpec
{
    public float a = 0.005f;
    public float d = 0.1f;
    public float s = 0.5f;
    public float r = 0.1f;
}
