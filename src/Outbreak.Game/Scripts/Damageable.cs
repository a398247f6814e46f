using Outbreak.Engine;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The hit points of a destroyable object, with the events the bars and the blood listen to. Its own
/// destroy step and the values it starts and loads with come with the world mechanics work.
/// </summary>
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
