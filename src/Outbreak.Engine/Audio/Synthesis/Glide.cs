namespace Outbreak.Engine.Audio.Synthesis;

/// <summary>
/// A value sliding exponentially from one level to another over a time, then staying there: the ear hears
/// such a slide in pitch or brightness as even. Stepped by multiplication, one step per sample.
/// </summary>
internal struct Glide
{
    private double value;
    private readonly double ratio;
    private int stepsLeft;

    public Glide(double from, double to, double seconds, int sampleRate)
    {
        value = from;
        stepsLeft = 0;
        ratio = 1;
        if (to <= 0 || from <= 0 || seconds <= 0 || to == from) return;
        stepsLeft = Math.Max(1, (int)Math.Round(seconds * sampleRate));
        ratio = Math.Pow(to / from, 1.0 / stepsLeft);
    }

    /// <summary>The value now; then moves one sample on.</summary>
    public double Next()
    {
        var now = value;
        if (stepsLeft > 0)
        {
            value *= ratio;
            stepsLeft--;
        }
        return now;
    }
}
