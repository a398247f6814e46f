using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Leaves blood and a sound where an object that can be destroyed dies.</summary>
public class DieEffect : Component
{
    public string bloodTemplate = Effects.Folder + "Blood";
    public Vector3 offset;
    public string soundName = "mob_die1";

    private Damageable? damageable;

    protected override void Awake()
    {
        damageable = GetComponent<Damageable>();
        if (damageable != null) damageable.WillDie += playEffect;
    }

    protected override void OnDestroy()
    {
        if (damageable != null) damageable.WillDie -= playEffect;
    }

    /// <summary>A plain copy rather than a pooled one: blood outlives the pool's scene objects and removes itself.</summary>
    public virtual void playEffect()
    {
        var blood = Templates.Instantiate(bloodTemplate);
        if (blood != null) blood.transform.position = transform.position + offset;
        AudioManager.Instance.PlaySE(soundName, false);
    }
}
