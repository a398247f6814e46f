namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// Echoes as a few delayed copies rather than a feedback loop, so a looping piece's echoes can wrap
/// round to its start and the number of repeats is known beforehand.
/// </summary>
internal static class Echo
{
    /// <summary>Copies quieter than this are not worth adding.</summary>
    private const float Floor = 0.01f;

    public static int Taps(EchoSpec e)
    {
        if (e.feedback <= 0 || e.delay <= 0 || e.mix <= 0) return e.mix > 0 && e.delay > 0 ? 1 : 0;
        var n = 1;
        var g = 1f;
        while (n < 32)
        {
            g *= Math.Min(e.feedback, 0.95f);
            if (g * e.mix < Floor) break;
            n++;
        }
        return n;
    }

    /// <summary>Seconds the echoes add after the end of the sound.</summary>
    public static double Tail(EchoSpec? e) => e == null ? 0 : Taps(e) * e.delay;

    /// <summary>Adds the echoes of the first <paramref name="dryLength"/> samples into the buffer.</summary>
    public static void Apply(float[] buffer, int dryLength, int sampleRate, EchoSpec e, bool wrap)
    {
        var taps = Taps(e);
        if (taps == 0 || buffer.Length == 0) return;
        var dry = buffer[..Math.Min(dryLength, buffer.Length)];
        var delay = Math.Max(1, (int)Math.Round(e.delay * sampleRate));
        var gain = e.mix;
        for (var k = 1; k <= taps; k++)
        {
            var shift = k * delay;
            for (var i = 0; i < dry.Length; i++)
            {
                var j = i + shift;
                if (wrap) j %= buffer.Length;
                else if (j >= buffer.Length) break;
                buffer[j] += dry[i] * gain;
            }
            gain *= Math.Min(e.feedback, 0.95f);
        }
    }
}
