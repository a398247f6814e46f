using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A cash machine that fights back: broken open it pays out its bundles of gold, and the police arrive,
/// more of them on deeper floors. No design makes one; it acts on an object that carries it.
/// </summary>
public class MobATM : Mob
{
    public const string HumanPolice = "Police Officer";
    public const string ZombiePolice = "Polize Offizz";

    public int moneyBunchNum;

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (design is MobDesign) moneyBunchNum = RandomExt.IntRange(2, 4);
        return true;
    }

    /// <summary>One bundle paid out on its own; nothing calls it.</summary>
    public void deposite()
    {
        dropBunch(null);
        moneyBunchNum -= 1;
    }

    /// <summary>
    /// The machine's bundles, then the police on cells of their own around it: a zombie squad for a human
    /// hero, human officers otherwise.
    /// </summary>
    public override void dropItems(bool hasFlesh)
    {
        for (var i = 0; i < moneyBunchNum; i++) dropBunch(this);
        var tier = Design.CurrentTire();
        var police = world?.hero?.Camp == Camp.Human ? ZombiePolice : HumanPolice;
        for (var i = tier + tier / 2 + 1; i > 0; i--)
        {
            var cell = freeCellAround(pos);
            if (cell < 0) break;
            world!.createMob(police, cell, true);
        }
    }

    private void dropBunch(Mob? center)
    {
        if (world?.createItemInCell(Design.GoldName, pos, 1) is not Gold gold) return;
        gold.setAmountType(this, (Gold.AmountType)RandomExt.IntRange(1, 2));
        gold.dropAround(pos, interact: false, playAnim: true, center);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(moneyBunchNum);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        moneyBunchNum = reader.ReadInt();
    }
}
