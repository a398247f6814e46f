namespace Outbreak.Game;

// Stand-in: explosions come with the item effects work (bombs); until then a bomb is a stack that flies and lands.
public class Bomb : Item, IStackable
{
}
