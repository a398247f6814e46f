using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The hit points of a destroyable object (a box, a can, a machine, food), with the events that bars,
/// blood, containers and alarms listen to. It starts full; at 0 it tells its listeners and takes its
/// whole grid object with it.
/// </summary>
public class Damageable : Component, IDamageable, IComponentSaver
{
    public delegate void OnValueChangedDelegate(float _hp, float _maxHP);
    public delegate void OnDamageDelegate(float _hp, float _maxHP);
    public delegate void OnDieDelegate();

    /// <summary>What float rounding leaves of a whole that was used up counts as nothing.</summary>
    public const float Sliver = 0.0001f;

    public float hp = 1f;
    public float maxHP = 1f;

    public event OnValueChangedDelegate? OnValueChanged;
    public event OnDamageDelegate? OnDamaged;
    public event OnDieDelegate? WillDie;

    protected override void Awake() => hp = maxHP;

    public void setMaxHP(int n)
    {
        maxHP = n;
        if (hp > n) hp = n;
        OnValueChanged?.Invoke(hp, maxHP);
    }

    /// <summary>
    /// True when the object is dead. An object already at 0 takes no more: a blast and a blow in the same
    /// turn must not pay out its contents or sound its alarm a second time.
    /// </summary>
    public bool Damage(Damage damage)
    {
        if (hp <= Sliver) return true;
        hp -= damage.points;
        OnValueChanged?.Invoke(hp, maxHP);
        OnDamaged?.Invoke(hp, maxHP);
        if (hp > Sliver) return false;
        WillDie?.Invoke();
        destroy();
        return true;
    }

    /// <summary>The grid object goes, and with it its place in the world.</summary>
    public void destroy()
    {
        var obj = GetComponentInParent<BaseObject>();
        GameObject.Destroy(obj != null ? obj.gameObject : gameObject);
    }

    public void save(SaveWriter w)
    {
        w.Write(hp);
        w.Write(maxHP);
    }

    public void load(SaveReader r)
    {
        hp = r.ReadFloat();
        maxHP = r.ReadFloat();
        OnValueChanged?.Invoke(hp, maxHP);
    }
}
