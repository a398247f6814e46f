namespace Outbreak.Game;

/// <summary>The last rogue: as the others, and below half its hit points its bursts of speed come with a harder blow.</summary>
public class MobRogue009 : MobRogueZ
{
    protected override void addBuffSeveralTurns() => BossCore.give(this, Buff.BuffType.Speed, 3000, 1f);

    protected override void bossAction()
    {
        base.bossAction();
        if (state == MobAiState.Hunting && core.below(0.5f) && turnCounter % TurnsToAddBuff == 0)
            BossCore.give(this, Buff.BuffType.Attack, 3000, 0.2f);
    }
}
