namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// A two-pole resonant filter in the trapezoidal form, which stays stable while its cutoff sweeps
/// quickly (an explosion's rumble closing down, a door's creak).
/// </summary>
internal struct StateVariableFilter
{
    private double ic1, ic2;
    private double a1, a2, a3, k;
    private double tunedCutoff, tunedQ;

    public float Process(float input, FilterType type, double cutoff, double q, int sampleRate)
    {
        // The coefficients cost a tangent; a sweep moves too little between samples to need one every time.
        if (Math.Abs(cutoff - tunedCutoff) > tunedCutoff * 0.002 || q != tunedQ) Tune(cutoff, q, sampleRate);
        var v3 = input - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return type switch
        {
            FilterType.HighPass => (float)(input - k * v1 - v2),
            FilterType.BandPass => (float)v1,
            _ => (float)v2,
        };
    }

    private void Tune(double cutoff, double q, int sampleRate)
    {
        tunedCutoff = cutoff;
        tunedQ = q;
        var fc = Math.Clamp(cutoff, 10.0, sampleRate * 0.5 * 0.95);
        var g = Math.Tan(Math.PI * fc / sampleRate);
        k = 1.0 / Math.Max(q, 0.1);
        a1 = 1.0 / (1.0 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }
}
