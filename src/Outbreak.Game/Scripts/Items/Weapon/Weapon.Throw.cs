using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>A weapon thrown at someone: the hero attacks them with it.</summary>
public partial class Weapon
{
    public override void onThrowTo(Actor? src, Actor target)
    {
        base.onThrowTo(src, target);
        var hero = world?.hero;
        if (hero == null) return;
        if (target is MobMerchant merchant && merchant.Camp == hero.Camp)
        {
            soldTo(merchant);
            return;
        }
        if (target is not Character ch || ch.Camp == hero.Camp) return;
        var hit = hero.attack(this, ch, true);
        if (hit) world!.playHitSound(this, ch);
        var survived = decreaseDurability(Design.DURABILITY_LOSS_THROW_TO_ACTOR);
        if (survived && !hit)
        {
            bounceOnGround();
            Feedback.popText(ch.transform.position + new System.Numerics.Vector3(0f, 0.16f, 0f), "miss", UiOrange, false);
        }
    }

    /// <summary>A bartender refills an empty bottle half the time; any other friendly merchant pays for the weapon.</summary>
    private void soldTo(MobMerchant merchant)
    {
        if (merchant is MobBarTender && name == PotionBeer.BottleName && RandomExt.Float() < 0.5f)
        {
            var cell = pos;
            world!.removeItem(this);
            DestroyGO();
            world.createItemInCell(RandomExt.element(Booze) ?? Booze[0], cell, 1)?.dropAround(cell, false, true, null);
            Feedback.speak(merchant.transform, Design.T("YouHadTooMuchBooze"), 2f);
            Feedback.playSE("buy");
            Feedback.playSE("fillBooze");
            return;
        }
        world!.recycleItemToGold(merchant, this, true);
    }

    /// <summary>The shared orange of "miss" texts.</summary>
    public static readonly Color UiOrange = new(1f, 0.65f, 0f, 1f);
}
