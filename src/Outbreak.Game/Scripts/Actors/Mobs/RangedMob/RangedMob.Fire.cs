using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Firing: the bullet flies while the hero watches and the turn ends when it arrives. A shot the hero
/// cannot see, at either end, lands at once, so the turns never wait for a flight nobody watches.
/// </summary>
public partial class RangedMob
{
    /// <summary>True when the shot was resolved at once.</summary>
    public override bool doAttack(Character enemy)
    {
        prepareMobAttackMsg(enemy);
        spendTime(attackTime());
        fireBullet(enemy);
        return !isDoingMyTurn;
    }

    public virtual void fireBullet(Character target)
    {
        var seen = world != null && (world.Visible(pos) || world.Visible(target.pos));
        var end = target.transform.position + upOffset;
        var bullet = seen ? Bullet.create(bulletTemplate, transform.position + upOffset, end) : null;
        if (bullet == null)
        {
            resolveAttackAtOnce(target);
            return;
        }
        var arrival = completesTurn(() => onHitTarget(bullet.gameObject, target));
        bullet.flyTo(end, _ => arrival());
        playSE("mob_fire");
    }

    /// <summary>The hit shows where the bullet came down; the blow is resolved and the turn ends.</summary>
    public void onHitTarget(GameObject bullet, Character target)
    {
        if (Alive.Is(bullet)) Effects.hit(bullet.transform.position);
        GameObject.Destroy(bullet);
        if (!Alive.Is(this)) return;
        onAttackComplete(null, target);
    }
}
