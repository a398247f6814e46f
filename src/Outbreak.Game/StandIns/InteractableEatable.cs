using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: eating takes a bite out of the object and heals by its rate, until the interactables work
// writes it (with the hero's infection rising as it eats).
public class InteractableEatable : Interactable
{
    public float hpRestoreRateWhenEat = 0.015f;
    public float infectionIncreaseRateWhenEat = 2.5f;
    public Damageable? damageable;

    protected override void Awake() => damageable ??= GetComponent<Damageable>();

    public override void Interact(BaseObject src)
    {
        RaiseInteract(src);
        damageable?.Damage(new Damage(1f, false, Damage.DamageType.Eat));
        if (src is Character c) c.eatAddHP(hpRestoreRateWhenEat);
        Feedback.playSE("eat");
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
