using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The base of the bosses that fight from a distance: a ranged mob under every rule of <see cref="MobBoss"/>.
/// One class cannot have both mobs as its base, so the two bases carry the same few members, each handing
/// its work to the shared <see cref="BossCore"/>.
/// </summary>
public class RangedMobBoss : RangedMob
{
    /// <summary>The dialogue design of the talk bubble at first sight; -1 for none.</summary>
    public int bossTalkID = -1;
    protected readonly BossCore core;

    public RangedMobBoss() => core = new BossCore(this);

    public override bool isBoss() => true;

    public override void CreateID()
    {
        base.CreateID();
        core.sealExit();
    }

    protected override void Start()
    {
        base.Start();
        core.start();
    }

    public sealed override void die(BaseObject? killer)
    {
        if (isHologram) base.die(killer);
        else bossDie(killer);
    }

    /// <summary>A boss that dies for good: the mob's death, then the slain effect.</summary>
    protected virtual void bossDie(BaseObject? killer)
    {
        mobDie(killer);
        basicBossSlantEffect();
    }

    /// <summary>The plain mob's death: kill count, experience, loot, quests.</summary>
    protected void mobDie(BaseObject? killer) => base.die(killer);

    public virtual void basicBossSlantEffect() => core.slainEffect();

    public override void makeHologramFrom(Character src)
    {
        base.makeHologramFrom(src);
        core.weakenHologram(src);
    }

    public sealed override void OnFirstTimeSeeHero()
    {
        if (!isHologram) greetHero();
    }

    /// <summary>The talk bubble, then the boss's music.</summary>
    protected virtual void greetHero()
    {
        core.talk(ref bossTalkID);
        BossCore.playMusic(bossMusic);
    }

    protected virtual string? bossMusic => null;

    public sealed override void doAction()
    {
        if (isHologram) mobAction();
        else bossAction();
    }

    /// <summary>One action with the boss's own rhythm around the mob's.</summary>
    protected virtual void bossAction() => mobAction();

    protected void mobAction() => base.doAction();

    public override int getGuardianTargetsRoomMargin() => 1;

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(bossTalkID);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        bossTalkID = reader.ReadInt();
    }
}
