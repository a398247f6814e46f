namespace Outbreak.Game;

/// <summary>
/// A treasure thief: it runs about, drops treasure every time it is hit and vanishes when its time is up.
/// It is a hologram, so its end counts for nothing and leaves no loot.
/// </summary>
public class MobTreasureGoblin : Mob
{
    public const int MaxAliveTime = 120000;
    public const string GeneItem = "Gene";

    public string itemNameToDrop = GeneItem;
    public int itemAmountToDropPerDamage = 1;

    /// <summary>A thief read back from a save keeps the time it had left.</summary>
    protected override void Start()
    {
        base.Start();
        if (wasLoaded) return;
        isHologram = true;
        holoGramTicker = MaxAliveTime;
    }

    /// <summary>It never notices anyone and never tires: it just runs from one place to the next.</summary>
    public override bool aiWandering(bool enemyInFOV, bool justAlerted)
    {
        if (targetPos != -1 && getCloser(targetPos)) return true;
        state = MobAiState.Wandering;
        targetPos = randomDestination();
        waitTurn(Design.TICK);
        return false;
    }

    public override bool damage(Damage dmg, BaseObject? src)
    {
        if (world != null)
        {
            if (itemNameToDrop == GeneItem) world.CreateGene(1, pos);
            else dropNew(itemNameToDrop, pos, null, itemAmountToDropPerDamage);
        }
        return base.damage(dmg, src);
    }
}
