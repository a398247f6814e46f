namespace Outbreak.Game;

/// <summary>An item that takes effect when it is picked up, and never goes into a bag.</summary>
public class PowerupItem : Item
{
    public virtual void powerUpChar(Character ch)
    {
    }

    public override bool use(Actor? src, Actor? target, int num)
    {
        if (target is Character ch) powerUpChar(ch);
        return base.use(src, target, num);
    }
}
