/*
 * Wraps the plain mob action in a saved count of hunting actions that triggers an overridable
 * buff, so a subclass can swap the burst or add to it.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A zombie rogue: every fifth action it spends hunting, a burst of speed.</summary>
public class MobRogueZ : MobBoss
{
    public int turnCounter;
    public int TurnsToAddBuff = 5;
    public string bgmFile = "boss ninja";

    protected override string? bossMusic => bgmFile;

    protected override void bossAction()
    {
        mobAction();
        // Checked after the mob's action; outside hunting the count pauses, not resets, so 4 stays
        // 4.
        if (state != MobAiState.Hunting) return;
        turnCounter++;
        if (turnCounter % TurnsToAddBuff == 0) addBuffSeveralTurns();
    }

    protected virtual void addBuffSeveralTurns() => BossCore.give(this, Buff.BuffType.Speed, 3000, 1f);

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(turnCounter);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        // Must follow the order of save: base record first, then the count.
        turnCounter = reader.ReadInt();
    }
}
