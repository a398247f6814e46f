namespace Outbreak.Game;

/// <summary>The doctor as a zombie: hurt below half, or killed, he turns back into his human form and fights on.</summary>
public class MobDrZarl : MobBoss
{
    protected override string? bossMusic => "boss ninja";

    protected override void bossAction()
    {
        mobAction();
        core.changeFormWhenHurt(true);
    }

    protected override void bossDie(BaseObject? killer)
    {
        if (core.changeForm(true) == null) base.bossDie(killer);
    }
}
