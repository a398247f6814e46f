namespace Outbreak.Game;

// Stand-in: explosions come with the item effects work (bombs); until then a bomb is a stack that flies and lands.
public class Bomb : Item, IStackable
{
    // Stand-in: the area shapes of explosions, with the item effects work (bombs); the world's area
    // queries already take them.
    public enum ExplodeShape
    {
        Square = 0,
        Cross = 1,
    }
}
