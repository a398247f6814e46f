using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The archbishop gathers believers while the hero watches: one every fifth action, eight at most. A
/// believer rises once as a zombie; when it falls for good it heals the archbishop and frees its place.
/// </summary>
public class MobArchbishop : RangedMobBoss
{
    public const int TurnsPerDesicion = 5;
    public const int maxBelievers = 8;
    public const string BelieverName = "Believer";

    public int turnCounter;
    public List<string> myBelieverIds = new();

    protected override string? bossMusic => "boss joker";

    protected override void bossAction()
    {
        mobAction();
        // A believer that vanished without its last death (a fall, a removal) frees its place too.
        BossCore.prune(myBelieverIds);
        if (!IsHeroInSight()) return;
        turnCounter++;
        if (turnCounter % TurnsPerDesicion != 0 || myBelieverIds.Count > maxBelievers - 1) return;
        if (core.bossRoom() is not { } room || core.summon(BelieverName, core.cellBesideWall(room)) is not { } believer) return;
        if (believer is MobBeliever b) b.archbishopID = ECSID;
        believer.state = MobAiState.Hunting;
        believer.viewDistance = ShadowCaster.MAX_DISTANCE;
        myBelieverIds.Add(believer.ECSID);
        core.logSummon("SummonAFew", believer.displayName);
        BossCore.playSound("human_relief");
    }

    public void Restore10PercentHP()
    {
        addHP(0.1f * MaxHP);
        Effects.speak(transform, Design.T("DeadHaveValue"), true, 2f);
    }

    public void RemoveBeliever(string id) => myBelieverIds.Remove(id);

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(turnCounter);
        BossCore.writeIds(writer, myBelieverIds);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        turnCounter = reader.ReadInt();
        myBelieverIds = BossCore.readIds(reader);
    }
}
