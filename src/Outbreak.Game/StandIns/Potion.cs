namespace Outbreak.Game;

// Stand-in: drinking effects come with the item effects work (potions); until then a potion is a stack that
// can be used up.
public class Potion : Item, IStackable, ICanUseFromBag
{
}
