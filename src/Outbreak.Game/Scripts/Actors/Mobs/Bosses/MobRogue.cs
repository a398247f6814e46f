namespace Outbreak.Game;

/// <summary>A rogue who shoots: hurt below half, or killed, it turns into its zombie form, so it is always fought twice.</summary>
public class MobRogue : RangedMobBoss
{
    protected override string? bossMusic => "boss ninja";

    protected override void bossAction()
    {
        mobAction();
        core.changeFormWhenHurt(false);
    }

    protected override void bossDie(BaseObject? killer)
    {
        if (core.changeForm(false) == null) base.bossDie(killer);
    }
}
