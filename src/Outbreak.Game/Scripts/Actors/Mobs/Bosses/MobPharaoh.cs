using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The pharaoh has four lives: killed, it lies still for a while and rises at full strength, three times.
/// As it weakens in each life, mummies rise beside it (one when its hit points fall past each mark of the
/// life), and their blows heal it.
/// </summary>
public class MobPharaoh : MobBoss
{
    public const int maxDieTimes = 3;
    public const int timeToReborn = 6000;
    public const string MummyName = "Super Mummy";

    public int dieTimes;
    public bool isInRebornState;
    /// <summary>At or below this share of its hit points the next mummy comes.</summary>
    public float hpPercentageToSpawnMummy = 0.5f;
    /// <summary>By life: how far the mark first lies below full health and how far it falls after each mummy.</summary>
    public readonly float[] deltaHPPercentageToSpawn = { 0.55f, 0.4f, 0.3f, 0.2f };
    public int myTurnsInHuntingState;
    public int mummyNumber;

    protected override string? bossMusic => "boss pharaoh";

    public override bool isFakeDead() => isInRebornState;

    protected override void Start()
    {
        base.Start();
        if (isInRebornState) core.lieDown();
    }

    protected override void bossDie(BaseObject? killer)
    {
        dieTimes++;
        if (dieTimes > maxDieTimes)
        {
            base.bossDie(killer);
            return;
        }
        isInRebornState = true;
        core.fakeDeath(timeToReborn);
        hpPercentageToSpawnMummy = 1f - deltaHPPercentageToSpawn[dieTimes];
    }

    protected override void bossAction()
    {
        if (isInRebornState)
        {
            reborn();
            endMyTurn();
            core.logRisen();
            return;
        }
        mobAction();
        if (state != MobAiState.Hunting || !core.atOrBelow(hpPercentageToSpawnMummy)) return;
        hpPercentageToSpawnMummy -= deltaHPPercentageToSpawn[Math.Min(dieTimes, deltaHPPercentageToSpawn.Length - 1)];
        var cell = core.freeNeighbour(world!.level!.NEIGHBOURS4);
        if (cell < 0 || core.summon(MummyName, cell) is not { } mummy) return;
        mummy.setCamp(Camp.Hybrid);
        mummy.state = MobAiState.Hunting;
        core.logSummon("SummonedA", mummy.displayName);
        BossCore.playSound("zombie_rebirth2");
    }

    public void reborn()
    {
        isInRebornState = false;
        core.rise();
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(dieTimes);
        writer.Write(isInRebornState);
        writer.Write(myTurnsInHuntingState);
        writer.Write(mummyNumber);
        writer.Write(hpPercentageToSpawnMummy);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        dieTimes = Math.Clamp(reader.ReadInt(), 0, maxDieTimes + 1);
        isInRebornState = reader.ReadBool();
        myTurnsInHuntingState = reader.ReadInt();
        mummyNumber = reader.ReadInt();
        if (GameRunData.LoadingDataVer > 0) hpPercentageToSpawnMummy = reader.ReadFloat();
    }
}
