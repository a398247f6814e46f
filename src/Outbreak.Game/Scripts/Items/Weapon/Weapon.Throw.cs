using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>A weapon thrown at someone: the hero attacks them with it.</summary>
public partial class Weapon
{
    public override void onThrowTo(Actor? src, Actor target)
    {
        base.onThrowTo(src, target);
        var hero = world?.hero;
        // Merchants buy thrown weapons and bartenders refill bottles: both come with the mob kinds.
        if (target is not Character ch || hero == null || ch.Camp == hero.Camp) return;
        var hit = hero.attack(this, ch, true);
        if (hit) world!.playHitSound(this, ch);
        var survived = decreaseDurability(Design.DURABILITY_LOSS_THROW_TO_ACTOR);
        if (survived && !hit)
        {
            bounceOnGround();
            Feedback.popText(ch.transform.position + new System.Numerics.Vector3(0f, 0.16f, 0f), "miss", UiOrange, false);
        }
    }

    /// <summary>The shared orange of "miss" texts.</summary>
    public static readonly Color UiOrange = new(1f, 0.65f, 0f, 1f);
}
