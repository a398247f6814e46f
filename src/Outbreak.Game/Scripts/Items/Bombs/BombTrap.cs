using System.Globalization;

namespace Outbreak.Game;

/// <summary>
/// A bomb that hurts only characters, with its dice alone (no bonus), and puts its debuffs on every
/// character caught; it neither cuts grass nor harms objects. The plain trap makes its victims bleed and
/// stuns them for half its time.
/// </summary>
public class BombTrap : Bomb
{
    public const float MinBleedingRate = 0.03f;
    public const float MaxBleedingRate = 0.05f;

    public override void doExplosion(EffectType effect)
    {
        if (world == null) return;
        var range = getRange();
        var shape = getShape();
        foreach (var cell in world.findCellsInArea(pos, range, shape)) showEffect(effect, cell);
        var caught = world.findObjsInArea(pos, range, shape);
        for (var i = caught.Count - 1; i >= 0; i--)
        {
            if (caught[i] is not Character target) continue;
            var points = damageFormular.rollDamage();
            Feedback.write(Feedback.Style.Info, string.Format(CultureInfo.InvariantCulture, Design.T("CauseDamage"),
                Design.T(displayName), Design.T(target.displayName), points));
            if (target is Mob mob) mob.alertByAttack();
            addDebuffToChar(target);
            target.damage(new Damage(points, false, Damage.DamageType.Attack), this);
        }
    }

    /// <summary>The look of the blast on one cell; a camp blast shows nothing here.</summary>
    private static void showEffect(EffectType effect, int cell)
    {
        var at = World.TileToWorldPos(cell);
        switch (effect)
        {
            case EffectType.Explosion:
            case EffectType.HolyExplosion:
                Effects.explosion(at);
                break;
            case EffectType.Liquid:
                Effects.liquidExplode(at);
                break;
            case EffectType.Hit:
                Effects.hit(at);
                break;
            case EffectType.Fire:
                Effects.fire(at);
                break;
        }
    }

    public virtual void addDebuffToChar(Character ch)
    {
        if (ch.addBuff(Buff.BuffType.HP) is BuffHP bleeding)
        {
            bleeding.deltaHP = -Rounding.ToInt(RandomExt.Float(MinBleedingRate, MaxBleedingRate) * ch.MaxHP);
            bleeding.duration = time;
            bleeding.apply();
        }
        if (ch.addBuff(Buff.BuffType.Stun) is { } stun)
        {
            stun.duration = Rounding.ToInt(time * 0.5f);
            stun.apply();
        }
        Feedback.playSE("debuff");
    }
}
