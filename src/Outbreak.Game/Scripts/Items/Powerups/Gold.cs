using System.Globalization;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>A pile of gold. Its stack size is the gold in it; picked up, the whole pile goes to the hero's purse.</summary>
public class Gold : PowerupItem
{
    public enum AmountType
    {
        small = 0,
        mid = 1,
        big = 2,
        big2 = 3,
        big3 = 4,
        tremendous = 5,
    }

    private static readonly float[] randomTypeWeights = { 60f, 30f, 15f, 1f };

    public AmountType amountType;

    /// <summary>Builds with adverts give half, never less than 1.</summary>
    public void setGoldAmount(int num) => amount = halvedForAds(num);

    public void setAmountType(Character? owner, AmountType at)
    {
        amountType = at;
        amount = halvedForAds(generateGoldAmount(owner, at));
    }

    public void setRandomAmountType() => setAmountType(null, (AmountType)Math.Max(0, RandomExt.chances(randomTypeWeights)));

    /// <summary>A mob's pile grows with its design's gold; the floor's with the depth. Never an empty pile.</summary>
    public int generateGoldAmount(Character? owner, AmountType at)
    {
        var k = (int)at + 1;
        int gold;
        if (owner is Mob && owner.DesignData is MobDesign mob)
            gold = k * Rounding.ToInt(RandomExt.variation(mob.gold, 0.3f));
        else
        {
            var b = (world?.depth ?? 1) + 9;
            var n = RandomExt.IntRange(k * b + 8, k * k * b + 10);
            gold = Rounding.ToInt(RandomExt.variation(n, 0.3f));
        }
        Log.Info("g:" + gold.ToString(CultureInfo.InvariantCulture));
        return gold < 2 ? 1 : gold;
    }

    private static int halvedForAds(int num) => Build.currentFlavour.EnableAds ? Math.Max(1, num / 2) : num;

    public override void powerUpChar(Character? ch)
    {
        if (ch is Hero hero) hero.addGold(amount, true);
    }

    /// <summary>The whole pile goes at once.</summary>
    public override bool use(Actor? src, Actor? target, int num) => base.use(src, target, amount);
}
