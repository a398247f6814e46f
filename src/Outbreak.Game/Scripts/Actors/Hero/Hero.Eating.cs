namespace Outbreak.Game;

/// <summary>What food does for the hero depends on how far the infection has gone: a zombie gets the most of it.</summary>
public partial class Hero
{
    public override void eatAddHP(float hpRestoreRate)
    {
        if (isHealthyInfection()) addHP(MaxHP * hpRestoreRate * 0.1f);
        else if (isUnHealthyInfection()) addHP(MaxHP * hpRestoreRate * 0.5f);
        else addHP(MathF.Max(GameRunData.Instance.ModifyAttribute(TalentType.ZombieHPGainByEat, 1f) * MaxHP * hpRestoreRate, 1f));
    }

    /// <summary>A brain heals more the more zombie the hero is; the answer is what the hero says about it.</summary>
    public override string? addHPByEatBrain()
    {
        if (isHealthyInfection())
        {
            addHP(0.05f * MaxHP);
            return Design.T("Disgusting~");
        }
        if (isUnHealthyInfection())
        {
            addHP(0.25f * MaxHP);
            return Design.T("Not bad");
        }
        addHP(0.45f * MaxHP);
        return Design.T("Yummy!");
    }
}
