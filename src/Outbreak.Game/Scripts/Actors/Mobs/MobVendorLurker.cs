/*
 * Scales the design's stats with the world's depth when the design is applied, and adds separately
 * rolled drops to the base ones.
 */
namespace Outbreak.Game;

/// <summary>A vending machine that bites: tougher the deeper it lurks, and full of drinks and potions when broken.</summary>
public class MobVendorLurker : Mob
{
    public const int HPPerDepth = 6;

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (design is not MobDesign d) return true;
        var depth = world?.depth ?? 0;
        setBaseMaxHP(d.hp + depth * HPPerDepth);
        // Must follow the new maximum, or it would fill only to the old one.
        hp = MaxHP;
        attackBonus = d.attackBonus + depth;
        // Whole-number division: depths 0 to 2 give 1, depth 7 gives 3.
        AC = depth / 3 + 1;
        return true;
    }

    public override void dropItems(bool hasFlesh)
    {
        base.dropItems(hasFlesh);
        var tier = Design.CurrentTire();
        if (RandomExt.Float() < 0.3f) dropNew(LevelItemGenerator.getHealthPotionDropList(tier)?.dropOne(1f), pos, null);
        if (RandomExt.Float() < 0.3f) dropNew("Antiserum", pos, null);
        if (RandomExt.Float() < 0.2f) dropNew("Strange Brain", pos, null);
        var powerups = LevelItemGenerator.getPowerupPotionDropList(tier)?.getAll();
        if (powerups == null) return;
        // Each name gets its own roll, so several may drop, or none.
        foreach (var name in powerups)
            if (RandomExt.Float() < 0.3f) dropNew(name, pos, null);
    }
}
