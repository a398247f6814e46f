using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A shop keeper. Its stock is the merchant role of every mob, set up once by the room it keeps; below
/// the first floor one in five has been kidnapped, and robbers jump out around it when the hero comes
/// near. A merchant's death drops nothing.
/// </summary>
public class MobMerchant : Mob
{
    public const int KidnapFromDepth = 2;
    public const float KidnapChance = 0.2f;

    public bool isKidnapped;
    public bool isBanditsSpawned;

    public override bool isMerchant() => true;

    public override void CreateID()
    {
        base.CreateID();
        isKidnapped = (world?.depth ?? 0) >= KidnapFromDepth && RandomExt.Float() < KidnapChance;
        isBanditsSpawned = false;
    }

    /// <summary>The stock comes from the room that places the merchant, not from a draw at creation.</summary>
    public override void createBagItemsFromDropList()
    {
    }

    public override void doAction()
    {
        base.doAction();
        if (isKidnapped && !isBanditsSpawned && world != null && world.isHeroAdjacent(pos)) spawnBandits();
    }

    /// <summary>
    /// One robber on each side of the merchant where one can stand: passable, not the hero's cell and
    /// nobody else's either.
    /// </summary>
    private void spawnBandits()
    {
        var level = world!.level!;
        var robber = Camp == Camp.Zombie ? "Bandit" : "Infection Stealer";
        var count = 0;
        foreach (var d in level.NEIGHBOURS4)
        {
            var cell = pos + d;
            if (!isFreeCell(cell) || cell == world.hero?.pos) continue;
            if (world.createMob(robber, cell, true) is not { } bandit) continue;
            bandit.state = MobAiState.Hunting;
            bandit.setEnemy(this, true);
            count++;
        }
        playSE("zombie_rebirth" + RandomExt.IntRange(1, 2).ToString(CultureInfo.InvariantCulture));
        isBanditsSpawned = true;
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("BanditsAppear"), count));
    }

    public override void dropItems(bool hasFlesh)
    {
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(isKidnapped);
        writer.Write(isBanditsSpawned);
    }

    /// <summary>Both came with save version 5.</summary>
    public override void load(SaveReader reader)
    {
        base.load(reader);
        if (GameRunData.LoadingDataVer <= 4) return;
        isKidnapped = reader.ReadBool();
        isBanditsSpawned = reader.ReadBool();
    }
}
