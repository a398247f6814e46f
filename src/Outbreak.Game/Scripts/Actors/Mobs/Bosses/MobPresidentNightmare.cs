using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The nightmare calls unstable clones of itself, four at a time once the last are gone, and feeds on those
/// that reach it: each one beside it heals it and blows up, the next harder than the one before.
/// </summary>
public class MobPresidentNightmare : RangedMobBoss
{
    public const int TurnsPerDesicion = 6;
    public const int ClonesPerWave = 4;
    public const string CloneName = "Unstable Clone";

    public List<string> fanIds = new();
    /// <summary>Waves called; counted only.</summary>
    public int wave;
    public int turnCounter;

    protected override string? bossMusic => "boss president";

    protected override void Awake()
    {
        base.Awake();
        setHUDforHighBoss64();
    }

    protected override void bossAction()
    {
        mobAction();
        updateFans();
        if (!IsHeroInSight()) return;
        consumeUnstableClonesAround();
        turnCounter++;
        if (turnCounter % TurnsPerDesicion != 0 || fanIds.Count > 0) return;
        wave++;
        if (core.bossRoom() is not { } room) return;
        for (var i = 0; i < ClonesPerWave; i++)
        {
            if (core.summon(CloneName, core.cellBesideWall(room)) is not { } clone) continue;
            clone.state = MobAiState.Hunting;
            clone.setEnemy(this, true);
            clone.viewDistance = ShadowCaster.MAX_DISTANCE;
            clone.setCamp(Camp.Hybrid);
            fanIds.Add(clone.ECSID);
            core.logSummon("SummonAFew", clone.displayName);
            BossCore.playRebirthSound();
        }
    }

    /// <summary>Clones that are gone or dead leave the list.</summary>
    public void updateFans() => BossCore.prune(fanIds, alsoDead: true);

    /// <summary>Every listed clone beside the nightmare heals it by 5 % and explodes, each half as hard again as the one before.</summary>
    public void consumeUnstableClonesAround()
    {
        if (world?.level is not { } level) return;
        var damage = 5f * getAttackBonus();
        for (var i = fanIds.Count - 1; i >= 0; i--)
        {
            if (ObjRef.FindObj<MobUnstableClone>(fanIds[i]) is not { } clone || !Alive.Is(clone) || clone.isExploding || level.distance(pos, clone.pos) > 1) continue;
            var amount = Rounding.ToInt(0.05f * MaxHP);
            GLog.w(string.Format(CultureInfo.InvariantCulture, Design.T("PresidentConsumeClone"), Design.T(displayName), Design.T(clone.displayName), amount));
            addHP(amount);
            clone.selfExplode(damage);
            damage *= 1.5f;
        }
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        BossCore.writeIds(writer, fanIds);
        writer.Write(turnCounter);
        writer.Write(wave);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        fanIds = BossCore.readIds(reader);
        turnCounter = reader.ReadInt();
        wave = reader.ReadInt();
    }
}
