namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>A resonant filter whose cutoff may sweep, which is most of what makes noise sound like something.</summary>
public sealed class FilterSpec
{
    /// <summary>"lowpass", "highpass" or "bandpass".</summary>
    public string type = "lowpass";
    public float cutoff = 2000f;
    /// <summary>Hz the cutoff sweeps to; 0 keeps it.</summary>
    public float cutoffEnd;
    /// <summary>Seconds the sweep takes; 0 sweeps over the whole sound.</summary>
    public float time;
    /// <summary>Resonance; 0.707 is flat, higher rings at the cutoff.</summary>
    public float q = 0.707f;
}
