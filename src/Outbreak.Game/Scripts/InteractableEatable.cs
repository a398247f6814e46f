using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>Food and corpses: each bite costs the object a hit point, heals the eater, and infects a hero that eats.</summary>
public class InteractableEatable : Interactable
{
    public const string EatSound = "eat";

    public float hpRestoreRateWhenEat = 0.015f;
    public float infectionIncreaseRateWhenEat = 2.5f;

    /// <summary>Set on the template; the object's own when not.</summary>
    public Damageable? damageable;

    protected override void Awake() => damageable ??= GetComponent<Damageable>() ?? GetComponentInParent<Damageable>();

    /// <summary>The last bite destroys the object, after its will-die listeners have run.</summary>
    public override void Interact(BaseObject src)
    {
        raiseInteract(src);
        damageable?.Damage(new Damage(1f, false, Damage.DamageType.Eat));
        if (src is Character eater) eater.eatAddHP(hpRestoreRateWhenEat);
        if (src is Hero hero) hero.changeInfection(infectionIncreaseRateWhenEat);
        Feedback.playSE(EatSound);
    }

    public override void save(SaveWriter writer)
    {
        writer.Write(hpRestoreRateWhenEat);
        writer.Write(infectionIncreaseRateWhenEat);
    }

    public override void load(SaveReader reader)
    {
        hpRestoreRateWhenEat = reader.ReadFloat();
        infectionIncreaseRateWhenEat = reader.ReadFloat();
    }
}
