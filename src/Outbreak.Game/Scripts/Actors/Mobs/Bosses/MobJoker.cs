using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>The joker calls four clowns once, when it is first badly hurt; its hits may weaken the enemy's guard and blows.</summary>
public class MobJoker : RangedMobBoss
{
    public const int MaxWave = 1;
    public const string ClownName = "Super Clownz";
    public const float DebuffChance = 0.15f;

    public int wave;
    /// <summary>The clowns called; kept, never read.</summary>
    public List<string> clownIds = new();

    protected override string? bossMusic => "boss joker";

    protected override void bossAction()
    {
        mobAction();
        if (state != MobAiState.Hunting || wave != 0 || !core.below(0.3f)) return;
        wave++;
        if (core.bossRoom() is { } room && world?.level is RegularLevel level) spawnMobsBesideMe(level, room, ClownName, 4);
    }

    /// <summary>Clowns on the first free neighbours, as many as there is room for; the crowd is announced only when one came.</summary>
    public void spawnMobsBesideMe(RegularLevel level, Room room, string mobName, int num)
    {
        var came = 0;
        for (var i = 0; i < num; i++)
        {
            var cell = core.freeNeighbour(level.NEIGHBOURS8);
            if (cell < 0 || core.summon(mobName, cell) is not { } clown) continue;
            clown.setCamp(Camp.Hybrid);
            clown.state = MobAiState.Hunting;
            core.logSummon("SummonedA", clown.displayName);
            clownIds.Add(clown.ECSID);
            BossCore.playSound("zombie_rebirth2");
            came++;
        }
        if (came > 0) core.logSummon("SummonAFew", mobName);
    }

    public override void applyAttackDebuff(Character enemy, Damage damage)
    {
        if (RandomExt.Float() >= DebuffChance) return;
        BossCore.give(enemy, Buff.BuffType.AC, null, -1f);
        BossCore.give(enemy, Buff.BuffType.Attack, null, -0.3f);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(wave);
        BossCore.writeIds(writer, clownIds);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        wave = reader.ReadInt();
        clownIds = BossCore.readIds(reader);
    }
}
