namespace Outbreak.Game;

/// <summary>
/// Every value the design rounds goes half to even. The result saturates at the ends of the int range,
/// so an absurd product (a speed near zero, a time at the largest int) never wraps to a negative time.
/// </summary>
public static class Rounding
{
    public static int ToInt(float value) => Saturate(MathF.Round(value, MidpointRounding.ToEven));

    public static int ToInt(double value) => Saturate(Math.Round(value, MidpointRounding.ToEven));

    public static int Saturate(long value) =>
        value > int.MaxValue ? int.MaxValue : value < int.MinValue ? int.MinValue : (int)value;

    private static int Saturate(double rounded)
    {
        if (double.IsNaN(rounded)) return 0;
        if (rounded >= int.MaxValue) return int.MaxValue;
        if (rounded <= int.MinValue) return int.MinValue;
        return (int)rounded;
    }
}
