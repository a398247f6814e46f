namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// One periodic wave. The edges of square, pulse and saw waves are smoothed (polyBLEP) so that high
/// notes do not fold back into harsh, out-of-tune whistles.
/// </summary>
internal struct Oscillator
{
    private double phase;
    private float held;
    private NoiseSource noise;

    public Oscillator(uint seed, double startPhase = 0)
    {
        phase = startPhase;
        noise = new NoiseSource(seed);
        held = noise.Next();
    }

    /// <summary>The next sample; <paramref name="step"/> is the frequency divided by the sample rate.</summary>
    public float Next(Waveform wave, double step, float duty)
    {
        var t = phase;
        phase += step;
        var wrapped = phase >= 1.0;
        if (wrapped) phase -= Math.Floor(phase);
        switch (wave)
        {
            case Waveform.Sine:
                return (float)Math.Sin(2.0 * Math.PI * t);
            case Waveform.Triangle:
                return (float)(t < 0.5 ? 4.0 * t - 1.0 : 3.0 - 4.0 * t);
            case Waveform.Saw:
                return (float)(2.0 * t - 1.0 - Blep(t, step));
            case Waveform.Square:
                return Pulse(t, step, 0.5);
            case Waveform.Pulse:
                return Pulse(t, step, Math.Clamp(duty, 0.05, 0.95));
            default:
                // Noise: a new value every sample, or at the given rate for a grainier sound.
                if (step <= 0 || wrapped) held = noise.Next();
                return held;
        }
    }

    private static float Pulse(double t, double step, double duty)
    {
        var value = t < duty ? 1.0 : -1.0;
        value += Blep(t, step);
        var falling = t - duty;
        if (falling < 0) falling += 1.0;
        value -= Blep(falling, step);
        return (float)value;
    }

    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
