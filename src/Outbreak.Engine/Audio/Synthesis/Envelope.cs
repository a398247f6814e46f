namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// The loudness of a note at a time. The note is held for a gate time and then released from whatever
/// level it reached, so a note shorter than its attack and decay still ends cleanly. Decay and release
/// fall fast at first and then slowly, as struck and plucked things do.
/// </summary>
internal static class Envelope
{
    public static double Length(EnvelopeSpec e, double gate) => Math.Max(0, gate) + Math.Max(0, e.r);

    public static float Level(EnvelopeSpec e, double t, double gate)
    {
        if (t < 0) return 0f;
        if (t < gate) return Held(e, t);
        var r = Math.Max(0, e.r);
        var since = t - gate;
        if (since >= r) return 0f;
        var x = 1.0 - since / r;
        return (float)(Held(e, gate) * x * x);
    }

    private static float Held(EnvelopeSpec e, double t)
    {
        var a = Math.Max(0, e.a);
        var d = Math.Max(0, e.d);
        var s = Math.Clamp(e.s, 0f, 1f);
        if (t < a) return (float)(t / a);
        t -= a;
        if (t < d)
        {
            var x = 1.0 - t / d;
            return (float)(s + (1 - s) * x * x * x);
        }
        return s;
    }
}
