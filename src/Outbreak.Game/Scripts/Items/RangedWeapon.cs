/*
 * Turns a shot into a bullet that flies from the owner to the target and then reports the hit to
 * the owner. initDesign prepares the template path that fireBullet looks up. fireBullet passes its
 * target on to onHitTarget, through a tween's end or, with no bullet, directly.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>A weapon that fires a bullet; the hit is resolved when the bullet arrives.</summary>
public class RangedWeapon : Weapon
{
    public static readonly Vector3 upOffset = new(0f, 0.16f, 0f);

    public RangedWeaponDesign? rangedWeaponDesign;
    /// <summary>The bullet's template path, under "Prefabs/Bullets".</summary>
    public string bulletTemplate = "";

    public override bool initDesign(ActorDesign d)
    {
        if (!base.initDesign(d)) return false;
        rangedWeaponDesign = d as RangedWeaponDesign;
        if (rangedWeaponDesign != null && rangedWeaponDesign.bullet.Length > 0)
            bulletTemplate = "Prefabs/Bullets/" + rangedWeaponDesign.bullet;
        return true;
    }

    public int getRange() => rangedWeaponDesign?.range ?? 0;

    public void fireBullet(BaseObject target)
    {
        if (owner == null) return;
        var start = owner.transform.position + upOffset;
        var end = target.transform.position + upOffset;
        if (rangedWeaponDesign != null && rangedWeaponDesign.fireSound.Length > 0) Feedback.playSE(rangedWeaponDesign.fireSound);
        var bullet = bulletTemplate.Length > 0 && Templates.Exists(bulletTemplate) ? Templates.Instantiate(bulletTemplate) : null;
        // With no bullet to wait for, the hit is resolved within this call, before fireBullet
        // returns.
        if (bullet == null)
        {
            onHitTarget(null, target);
            return;
        }
        bullet.transform.position = start;
        var dir = end - start;
        // Atan2 counts from the X axis, so 90 is taken off for a template that points up when
        // unrotated: a shot to the right gives 0 - 90 = -90, one straight up 90 - 90 = 0.
        bullet.transform.rotation = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        bullet.transform.TweenMove(end, 0.2f).SetEase(Ease.Linear).OnComplete(() => onHitTarget(bullet, target));
    }

    public void onHitTarget(GameObject? bullet, BaseObject target)
    {
        if (bullet != null) GameObject.Destroy(bullet);
        owner?.onRangedWeaponHitTarget(this, target);
    }
}
