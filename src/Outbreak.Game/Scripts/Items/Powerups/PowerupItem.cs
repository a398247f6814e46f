namespace Outbreak.Game;

/// <summary>An item that takes effect when it is picked up, and never goes into a bag.</summary>
public class PowerupItem : Item
{
    /// <summary>The effect on whoever picked it up; none when the target is no character.</summary>
    public virtual void powerUpChar(Character? ch)
    {
    }

    public override bool use(Actor? src, Actor? target, int num)
    {
        powerUpChar(target as Character);
        return base.use(src, target, num);
    }
}
