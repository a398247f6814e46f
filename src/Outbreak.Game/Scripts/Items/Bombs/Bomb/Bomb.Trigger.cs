using Outbreak.Engine;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>Planting, the fuse, stepping on it, picking it up, and the blast.</summary>
public partial class Bomb
{
    public const string BeepSound = "Beep_GrenadeBombTimer1";

    private SoundSource? beep;
    private Tween? flicker;

    /// <summary>
    /// Thrown with interaction it is planted and its trigger decides the rest; put down without it, it lies
    /// as it was, and a planted timing bomb moved that way keeps burning as a turn unit with its own time.
    /// </summary>
    public override void onThrowComplete(Actor? who, bool interact)
    {
        base.onThrowComplete(who, interact);
        if (hasDestroyed || isDestroying) return;
        if (!interact)
        {
            if (state == BombState.Planted && trigger == TriggerTiming) joinTurns(changeTime: false);
            return;
        }
        state = BombState.Planted;
        switch (trigger)
        {
            case TriggerTiming:
                joinTurns(changeTime: true);
                plantTime = world?.turnManager?.worldTime ?? 0;
                startPlantedAnimation();
                break;
            case TriggerDrop:
                explode();
                break;
            case TriggerTrample:
                startPlantedAnimation();
                break;
            case TriggerHit:
                if (world?.findActor(pos) is Character victim && victim != who) explode();
                break;
        }
    }

    /// <summary>A timing bomb put back planted from a saved floor burns on: it is a turn unit again, its fuse as saved.</summary>
    public override void placeOnGround(int cell)
    {
        base.placeOnGround(cell);
        if (state == BombState.Planted && trigger == TriggerTiming) joinTurns(changeTime: false);
    }

    private void joinTurns(bool changeTime)
    {
        var turns = world?.turnManager;
        if (turns == null || turns.unitList.Contains(this)) return;
        turns.addUnit(this, changeTime);
    }

    /// <summary>
    /// A floor entered again starts its clock over, and every unit's time with it; a planted bomb's fuse
    /// moves along, so what was left of the fuse is left still.
    /// </summary>
    public override void setTime(int newTime)
    {
        if (state == BombState.Planted) plantTime = Rounding.Saturate((long)plantTime + newTime - myTime);
        base.setTime(newTime);
    }

    /// <summary>A timing bomb's turn: a tick of its fuse, and the blast once the fuse has burnt down.</summary>
    public override bool doTurn()
    {
        if (!base.doTurn()) return false;
        spendTime(Design.TICK);
        if (trigger == TriggerTiming && state == BombState.Planted && (long)myTime >= (long)time + plantTime) explode();
        endMyTurn();
        return true;
    }

    /// <summary>
    /// Anyone but the hero sets a planted bomb off by stepping on it, whatever its fuse. A trap then stuns the
    /// one who stepped in once more, and glue holds it for a fixed while.
    /// </summary>
    public override void stepOnByChar(Character ch)
    {
        stopBeep();
        if (state != BombState.Planted || ch is Hero) return;
        // The blast destroys the bomb, so what it was is read first.
        var bombName = name;
        stopFlicker();
        explode();
        switch (bombName)
        {
            case "Trap":
                ch.addBuff(Buff.BuffType.Stun)?.apply();
                break;
            case "Glue":
                if (ch.addBuff(Buff.BuffType.Speed) is BuffSpeed slow)
                {
                    slow.deltaSpeedRate = BombGlue.speedRate;
                    slow.duration = BombGlue.SteppedInDuration;
                    slow.apply();
                }
                break;
        }
    }

    /// <summary>Picked up, a planted bomb is disarmed: no beep, no fuse, and it is planted again only when thrown.</summary>
    public override void onPickup(Character newOwner)
    {
        base.onPickup(newOwner);
        stopBeep();
        if (state != BombState.Planted) return;
        stopFlicker();
        state = BombState.Idle;
        world?.turnManager?.removeUnit(this);
    }

    /// <summary>The blast, then the bomb is gone; it goes off once.</summary>
    public virtual void explode()
    {
        if (state == BombState.Exploded) return;
        state = BombState.Exploded;
        stopBeep();
        stopFlicker();
        doExplosion(effectType);
        if (trigger == TriggerTiming) world?.turnManager?.removeUnit(this);
        if (bombDesign is { sound.Length: > 0 } bd) Feedback.playSE(bd.sound);
        world?.removeItem(this);
        DestroyGO();
    }

    /// <summary>The world's explosion over the bomb's area, with the bonus of its dice.</summary>
    public virtual void doExplosion(EffectType effect) =>
        world?.onExplosion(this, pos, getRange(), getShape(), damageFormular.rollBombDamage(), effect);

    private void startPlantedAnimation()
    {
        stopFlicker();
        if (Alive.Is(spriteRenderer) && spriteRenderer is { } sprite)
        {
            var blink = new Sequence().SetTarget(transform);
            blink.Append(sprite.TweenFade(0.5f, 0.1f));
            blink.Append(sprite.TweenFade(1f, 0.1f));
            flicker = blink.SetLoops(-1);
        }
        beep = Feedback.playSEonObject(gameObject, BeepSound, false);
    }

    private void stopFlicker()
    {
        flicker?.Kill();
        flicker = null;
        if (Alive.Is(spriteRenderer)) spriteRenderer!.color = spriteRenderer.color with { a = 1f };
    }

    private void stopBeep()
    {
        if (Alive.Is(beep)) beep!.Stop();
        beep = null;
    }
}
