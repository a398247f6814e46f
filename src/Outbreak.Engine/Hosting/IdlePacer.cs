namespace Outbreak.Engine.Hosting;

/// <summary>
/// Decides, for a window's loop, when the game is stepped and when a frame is drawn. While the player acts
/// or the picture changes, every turn of the loop steps and draws. Once neither has happened for
/// <see cref="SettleSeconds"/> the game rests: it is stepped only every <see cref="RestStepSeconds"/> (or at
/// once when input arrives), a frame is drawn only when its picture differs from the last one drawn, and
/// otherwise every <see cref="RedrawSeconds"/>, so that a window uncovered by another is painted again.
/// Times are in seconds on any steady clock.
/// </summary>
public sealed class IdlePacer
{
    public double SettleSeconds { get; init; } = 0.5;
    public double RestStepSeconds { get; init; } = 0.2;
    public double RedrawSeconds { get; init; } = 1.0;

    // A loop's turns do not fall exactly on the intervals; this much early still counts as on time.
    private const double Slack = 0.002;

    private double lastChange = double.NegativeInfinity;
    private double lastStep = double.NegativeInfinity;
    private double lastDraw = double.NegativeInfinity;
    private int? lastSignature;

    /// <summary>Nothing has moved or been touched for a while.</summary>
    public bool IsResting(double now) => now - lastChange >= SettleSeconds;

    /// <summary>Whether the game is stepped on this turn of the loop; true also records the step.</summary>
    public bool ShouldStep(double now, bool input)
    {
        if (input) lastChange = now;
        if (!IsResting(now) || now - lastStep >= RestStepSeconds - Slack)
        {
            lastStep = now;
            return true;
        }
        return false;
    }

    /// <summary>After a step: whether the frame whose picture has this signature is drawn; true also records the drawing.</summary>
    public bool ShouldDraw(double now, int signature)
    {
        var changed = signature != lastSignature;
        if (changed) lastChange = now;
        if (!changed && now - lastDraw < RedrawSeconds - Slack) return false;
        lastSignature = signature;
        lastDraw = now;
        return true;
    }
}
