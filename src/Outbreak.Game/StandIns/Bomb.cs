namespace Outbreak.Game;

// Stand-in: explosions of bombs come with the item effects work (bombs); until then a bomb is a stack that
// flies and lands, and names the shapes and kinds of blast the world's explosions take.
public class Bomb : Item, IStackable
{
    public enum ExplodeShape
    {
        Square = 0,
        Cross = 1,
    }

    public enum EffectType
    {
        None = 0,
        Explosion = 1,
        HolyExplosion = 2,
        Liquid = 3,
        Hit = 4,
        Bloodlust = 5,
        Fire = 6,
        CampExplosion = 7,
    }
}
