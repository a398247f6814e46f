namespace Outbreak.Game;

/// <summary>
/// How long a stun or a freeze lasts on a resistant owner: the resistance comes off the duration its
/// producer set, once. Applying the buff again without setting a new duration keeps the length it has,
/// so a resistance never compounds.
/// </summary>
public sealed class ResistedDuration
{
    private int unscaled = -1;
    private int applied = -1;

    /// <summary>The duration to use now; <paramref name="duration"/> is what the buff holds before this application.</summary>
    public int apply(int duration, float resistance)
    {
        if (duration != applied) unscaled = duration;
        applied = Rounding.ToInt(unscaled * (1f - resistance));
        return applied;
    }

    /// <summary>A loaded buff holds a duration already shortened; what it was before is worked back from it.</summary>
    public void loaded(int duration, float resistance)
    {
        applied = duration;
        unscaled = resistance < 1f ? Rounding.ToInt(duration / (1f - resistance)) : duration;
    }
}
