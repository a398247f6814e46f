using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the hit points of destroyable objects are filled in by the world-objects work (their damage
// rules, the destroy step, the record). Only what the bars and the blood listen to is here.
public class Damageable : Component, IDamageable, IComponentSaver
{
    public delegate void OnValueChangedDelegate(float _hp, float _maxHP);
    public delegate void OnDamageDelegate(float _hp, float _maxHP);
    public delegate void OnDieDelegate();

    public float hp = 1f;
    public float maxHP = 1f;

    public event OnValueChangedDelegate? OnValueChanged;
    public event OnDamageDelegate? OnDamaged;
    public event OnDieDelegate? WillDie;

    public void setMaxHP(int n)
    {
        maxHP = n;
        if (hp > n) hp = n;
        OnValueChanged?.Invoke(hp, maxHP);
    }

    public bool Damage(Damage damage)
    {
        hp -= damage.points;
        OnValueChanged?.Invoke(hp, maxHP);
        OnDamaged?.Invoke(hp, maxHP);
        if (hp > 0f) return false;
        WillDie?.Invoke();
        GameObject.Destroy(gameObject);
        return true;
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
    }
}
