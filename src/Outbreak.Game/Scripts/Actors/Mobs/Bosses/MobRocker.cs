using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The rocker plays while its fans fight: with the hero watching and no fan left, it stands playing on
/// five of every seven actions and hunts on two, and on the seventh calls two or three new fans.
/// </summary>
public class MobRocker : MobBoss
{
    public const int TurnsPerDesicion = 6;
    public const string FanName = "Super Fans I";

    public int turnCounter;
    public List<string> fanIds = new();
    /// <summary>What old saves kept in place of the fan list.</summary>
    public int fanNumber;

    protected override string? bossMusic => "boss rocker";

    protected override void greetHero()
    {
        core.talk(ref bossTalkID);
        BossCore.playSound("GuitarStart");
        BossCore.playMusic(bossMusic);
    }

    protected override void bossDie(BaseObject? killer)
    {
        BossCore.playSound("GuitarEnd");
        base.bossDie(killer);
    }

    public override bool aiHunting(bool enemyInFOV, bool justAlerted)
    {
        updateFans();
        if (IsHeroInSight() && fanIds.Count == 0)
        {
            var c = turnCounter;
            turnCounter = c + 1;
            if (c >= TurnsPerDesicion)
            {
                turnCounter = c - 5;
                callFans(RandomExt.IntRange(2, 3));
            }
        }
        if (turnCounter % TurnsPerDesicion is 4 or 5) return base.aiHunting(enemyInFOV, justAlerted);
        waitTurn(Design.TICK);
        return true;
    }

    /// <summary>Fans on the free cells above, right of and below the rocker; never on its left.</summary>
    private void callFans(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var cell = core.freeNeighbour(world!.level!.NEIGHBOURS4, 3);
            if (cell < 0 || core.summon(FanName, cell) is not { } fan) continue;
            fan.setCamp(Camp.Hybrid);
            fan.state = MobAiState.Hunting;
            fanIds.Add(fan.ECSID);
            core.logSummon("SummonAFew", fan.displayName);
            BossCore.playRebirthSound();
            BossCore.playSound("GuitarSummon");
        }
    }

    public void updateFans() => BossCore.prune(fanIds);

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(turnCounter);
        BossCore.writeIds(writer, fanIds);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        turnCounter = reader.ReadInt();
        if (GameRunData.LoadingDataVer > 0) fanIds = BossCore.readIds(reader);
        else fanNumber = reader.ReadInt();
    }
}
