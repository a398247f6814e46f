/*
 * The pockets are filled from the design, damage pays them out as gold on the floor, and the
 * remainder is saved so that loading does not refill them.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A gang boss with full pockets: every blow he takes knocks some gold loose, up to five times his gold value.</summary>
public class MobMafiaBoss : Mob
{
    public const int PocketsTimesGold = 5;

    public int goldToDrop;

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (design is MobDesign d) goldToDrop = d.gold * PocketsTimesGold;
        return true;
    }

    public override bool damage(Damage dmg, BaseObject? src)
    {
        var dead = base.damage(dmg, src);
        // The roll ignores the damage dealt: with getGoldToDrop() at 100 it gives 25 to 100.
        var g = Rounding.ToInt(RandomExt.Float(0.05f, 0.2f) * getGoldToDrop() * PocketsTimesGold);
        if (goldToDrop <= 0 || g < 1) return dead;
        // The last payout is cut to what is left, so 30 remaining against a roll of 80 drops 30.
        var n = Math.Min(goldToDrop, g);
        goldToDrop -= n;
        if (world?.createItemInCell(Design.GoldName, pos, 1) is Gold gold)
        {
            gold.setGoldAmount(n);
            gold.dropAround(pos, interact: false, playAnim: true, null);
        }
        return dead;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(goldToDrop);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        // Read after the base data, in the order save writes it.
        goldToDrop = reader.ReadInt();
    }
}
