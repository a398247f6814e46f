namespace Outbreak.Game;

// Stand-in: explosions come with the item effects work (bombs); until then a bomb is a stack that flies and lands.
public class Bomb : Item, IStackable
{
    // Stand-in: the shape of a blast's area comes with the item effects work (bombs).
    public enum ExplodeShape
    {
        Square = 0,
        Cross = 1,
    }

    // Stand-in: the kinds of blast come with the item effects work (bombs).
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
