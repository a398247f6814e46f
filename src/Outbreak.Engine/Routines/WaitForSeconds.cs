namespace Outbreak.Engine.Routines;

/// <summary>Yielded from a routine: resume after this much game time.</summary>
public sealed class WaitForSeconds
{
    public float seconds { get; }
    public WaitForSeconds(float seconds) => this.seconds = seconds;
}

/// <summary>Yielded from a routine: resume once the condition holds (checked once per frame).</summary>
public sealed class WaitUntil
{
    public Func<bool> condition { get; }
    public WaitUntil(Func<bool> condition) => this.condition = condition;
}
