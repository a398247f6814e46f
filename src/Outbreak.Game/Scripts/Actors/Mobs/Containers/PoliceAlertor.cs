using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The alarm of a machine worth robbing: it rings once the machine is badly damaged, and when the machine
/// is destroyed the police arrive beside it, more on deeper floors, of the camp that fights the hero.
/// </summary>
public class PoliceAlertor : Component, IComponentSaver
{
    public const string ZombiePolice = "Polize Offizz";
    public const string HumanPolice = "Police Officer";

    public BaseObject? baseObject;

    private Damageable? damageable;

    protected override void Awake()
    {
        baseObject = GetComponentInParent<BaseObject>();
        damageable = GetComponent<Damageable>();
        if (damageable == null) return;
        damageable.WillDie += AlertPolice;
        damageable.OnDamaged += OnDamage;
    }

    protected override void OnDestroy()
    {
        if (damageable == null) return;
        damageable.WillDie -= AlertPolice;
        damageable.OnDamaged -= OnDamage;
    }

    public void OnDamage(float hp, float maxHP)
    {
        if (hp < maxHP * 0.5f && !AudioManager.Instance.IsPlayingSE("alarm")) Feedback.playSE("alarm");
    }

    /// <summary>Tiers 0 to 5 call 1, 2, 4, 5, 7 and 8 officers, each on a cell of its own around the machine.</summary>
    public void AlertPolice()
    {
        if (baseObject?.getWorld() is not { } world) return;
        var t = Design.CurrentTire();
        var n = t + t / 2 + 1;
        var name = world.hero?.Camp == Camp.Human ? ZombiePolice : HumanPolice;
        var cell = baseObject.pos;
        for (var i = 0; i < n; i++) world.createMob(name, world.FindFreeCellForMob(cell, baseObject), true);
        Feedback.playSE("alarm");
    }

    public void save(SaveWriter writer)
    {
    }

    public void load(SaveReader reader)
    {
    }
}
