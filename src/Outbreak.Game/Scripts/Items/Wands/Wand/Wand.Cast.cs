using Outbreak.Engine;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>Casting: the traced line, the bolt's flight and its arrival.</summary>
public partial class Wand
{
    public const float BoltFlightSeconds = 0.2f;

    /// <summary>Who cast the bolt now in flight: the one whose turn its arrival ends, and who pays for a death ray.</summary>
    protected Character? caster;

    /// <summary>
    /// Fires at the cell where the line from <paramref name="fromCell"/> towards <paramref name="toCell"/>
    /// stops, and wears the wand at once, while the bolt still flies. The caster is held apart from the
    /// wand's owner, so a wand that breaks on this cast still ends the caster's turn when its bolt lands.
    /// </summary>
    public virtual void cast(int fromCell, int toCell)
    {
        caster = owner;
        var level = world?.level;
        var target = level != null ? level.ballistica.cast(fromCell, toCell, -1, bulletKeepFlying, bulletHitChar, bulletHitObjs) : toCell;
        fireBullet(target);
        decreaseDurability(Design.DURABILITY_LOSS_ATTACK);
    }

    public void fireBullet(int cell)
    {
        var from = caster?.transform.position ?? transform.position;
        var to = World.TileToWorldPos(cell);
        var bolt = bulletTemplate.Length > 0 && Templates.Exists(bulletTemplate) ? Templates.Instantiate(bulletTemplate) : null;
        if (WandDesign is { sound.Length: > 0 } wd) Feedback.playSE(wd.sound);
        if (bolt == null)
        {
            onBulletReachedTarget(null, cell);
            return;
        }
        bolt.transform.position = from;
        var dir = to - (from + upOffset);
        bolt.transform.rotation = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        var arrived = false;
        void arrive()
        {
            if (arrived) return;
            arrived = true;
            onBulletReachedTarget(bolt, cell);
        }
        bolt.transform.TweenMove(to, BoltFlightSeconds).SetEase(Ease.Linear).OnComplete(arrive).OnKill(arrive);
    }

    /// <summary>The kind acts on the cell, the bolt goes, and the caster's turn ends: once per cast.</summary>
    public virtual void onBulletReachedTarget(GameObject? bullet, int cell)
    {
        bulletHit(cell);
        if (bullet != null) GameObject.Destroy(bullet);
        var who = caster;
        caster = null;
        if (who != null)
        {
            if (Alive.Is(who)) who.onCastComplete(this, cell);
            else who.endMyTurn();
        }
        Feedback.playSE("hit_bullet");
    }

    /// <summary>What the bolt does where it stops; the base wand does nothing.</summary>
    public virtual void bulletHit(int cell)
    {
    }

    /// <summary>The character standing where the bolt stopped, if any.</summary>
    protected Character? characterAt(int cell) => world?.findActor(cell) as Character;
}
