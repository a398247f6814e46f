namespace Outbreak.Game;

// Stand-in until the story work lands; delete this file when the real one is written.
public class InteractableEatable : Interactable
{
    public float hpRestoreRateWhenEat;
    public float infectionIncreaseRateWhenEat;

    public override void Interact(BaseObject src)
    {
        if (src is Character c) c.eatAddHP(hpRestoreRateWhenEat);
    }
}
