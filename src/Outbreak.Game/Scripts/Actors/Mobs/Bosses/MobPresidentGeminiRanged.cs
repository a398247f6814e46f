using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The mortal twin: it shoots, its hits may heal its melee twin, and its twin brings it back from the dead
/// (at half, then a quarter of its hit points, and so on) until the melee twin falls too.
/// </summary>
public class MobPresidentGeminiRanged : RangedMobBoss, IGeminiTwin
{
    public const float HealTwinChance = 0.3f;

    public string myTwinId = ObjRef.InvalidID;
    /// <summary>Kept in the record; nothing counts with it.</summary>
    public int turnCounter;
    public float hpRateAfterResurrect = 0.5f;
    public bool fakeDead;

    public override bool isFakeDead() => fakeDead;

    protected override void Start()
    {
        base.Start();
        if (fakeDead) core.lieDown();
    }

    /// <summary>The pair's banner shows once, when both are down.</summary>
    public override void basicBossSlantEffect()
    {
    }

    public void dieForReal(BaseObject? killer) => mobDie(killer);

    protected override void bossDie(BaseObject? killer)
    {
        if (GeminiTwins.die(this, core, this, myTwinId, killer)) return;
        fakeDead = true;
        core.fakeDeath(GeminiTwins.FallTime);
    }

    protected override void bossAction()
    {
        if (fakeDead) waitTurn(GeminiTwins.FallTime);
        else mobAction();
    }

    /// <summary>Up again at the rate of this time, which halves for the next.</summary>
    public void resurrect()
    {
        fakeDead = false;
        state = MobAiState.Hunting;
        addHP(hpRateAfterResurrect * MaxHP - hp);
        hpRateAfterResurrect *= 0.5f;
        core.takeCellBack();
        BossCore.playSound("zombie_rebirth1");
    }

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        if (GeminiTwins.find(myTwinId) is not { } twin || !twin.isAlive() || RandomExt.Float() >= HealTwinChance) return;
        BossCore.give(twin, Buff.BuffType.HP, 3000, 0.05f * twin.MaxHP);
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("HealingBy"), Design.T(twin.displayName), Design.T(displayName)));
    }

    public void dropBossLoots() => GeminiTwins.dropBossLoots(this, pos);

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(myTwinId);
        writer.Write(turnCounter);
        writer.Write(hpRateAfterResurrect);
        writer.Write(fakeDead);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        myTwinId = reader.ReadString();
        turnCounter = reader.ReadInt();
        hpRateAfterResurrect = reader.ReadFloat();
        fakeDead = reader.ReadBool();
    }
}
