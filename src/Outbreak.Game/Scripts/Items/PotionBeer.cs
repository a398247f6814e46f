namespace Outbreak.Game;

/// <summary>A beer, stout, ice beer or expired beer: drunk from the bag it leaves its empty bottle there.</summary>
public class PotionBeer : Potion
{
    public const string BottleName = "Beer Bottle";

    public override bool use(Actor? src, Actor? target, int num)
    {
        var drinker = owner;
        if (!base.use(src, target, num)) return false;
        if (drinker is Hero hero && world != null) world.createItemInCharBag(BottleName, hero, 1);
        return true;
    }
}
