namespace Outbreak.Game;

// Stand-in: eating heals by the object's rate, until the interactables work writes it.
public class InteractableEatable : Interactable
{
    public float hpRestoreRateWhenEat;
    public float infectionIncreaseRateWhenEat;

    public override void Interact(BaseObject src)
    {
        if (src is Character c) c.eatAddHP(hpRestoreRateWhenEat);
    }
}
