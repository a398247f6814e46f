namespace Outbreak.Game;

/// <summary>Makeup that lets the hero pass for the other camp for a while.</summary>
public class ZombieCamouflage : MiscItem, ICanUseFromBag
{
    /// <summary>World time the disguise lasts.</summary>
    public int duration = 10000;

    public override bool use(Actor? src, Actor? target, int num)
    {
        var hero = world?.hero;
        if (amount <= 0) return false;
        if (hero != null)
        {
            hero.putOnCamouflage(name == Design.HumanCamouflage ? Camp.Human : Camp.Zombie, duration);
            Effects.smoke(hero.transform.position);
        }
        return base.use(src, target, 1);
    }
}
