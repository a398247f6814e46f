using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>A clone the nightmare calls: it goes for the nightmare and nobody else, and blows up when the nightmare feeds on it.</summary>
public class MobUnstableClone : Mob
{
    public const int ExplosionRange = 10;
    public const float SwellTime = 0.2f;

    /// <summary>Swelling to burst: it bursts once, however often it is fed on meanwhile.</summary>
    public bool isExploding { get; private set; }

    /// <summary>Its enemy is the one it was given, always.</summary>
    public override Character? chooseEnemy() => enemy;

    /// <summary>It swells and bursts; the blast hurts every character of another camp around.</summary>
    public void selfExplode(float damage)
    {
        if (isExploding) return;
        isExploding = true;
        TweenManager.Complete(transform);
        transform.TweenScale(3f, SwellTime).OnComplete(() => onExplosionComplete(damage));
        playSE("fireBall");
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("TriggerExplosionCauseDamage"), Design.T(displayName),
            Rounding.ToInt(damage).ToString(CultureInfo.InvariantCulture)));
    }

    public void onExplosionComplete(float damage)
    {
        if (!Alive.Is(this)) return;
        world?.onExplosion(this, pos, ExplosionRange, Bomb.ExplodeShape.Square, damage, Bomb.EffectType.CampExplosion);
        endMyTurn();
        die(this);
    }
}
