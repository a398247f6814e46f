namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>The timbre of a sound: waveform, loudness contour, tone filter and wobble.</summary>
public class VoiceSpec
{
    /// <summary>"sine", "triangle", "square", "pulse", "saw" or "noise".</summary>
    public string wave = "sine";
    /// <summary>Share of the cycle spent high, for "pulse".</summary>
    public float duty = 0.25f;
    public EnvelopeSpec env = new();
    public float gain = 1f;
    public FilterSpec? filter;
    public VibratoSpec? vibrato;
    /// <summary>Cents of a second, slightly detuned oscillator mixed in; 0 for none. Thickens pads and leads.</summary>
    public float detune;
}
