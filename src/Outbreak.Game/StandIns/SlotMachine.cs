namespace Outbreak.Game;

// Stand-in: the slot machine, until the interactables work (slot machine) writes it; a coin goes in and does nothing.
public class SlotMachine : Interactable
{
    public void InsertCoin()
    {
    }
}
