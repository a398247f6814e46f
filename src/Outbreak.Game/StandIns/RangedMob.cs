namespace Outbreak.Game;

// Stand-in: mobs whose design names a bullet fight in melee until the mob kinds work (bullets, keeping
// distance, turrets) replaces this class.
public class RangedMob : Mob
{
    // Stand-in: the farthest visual distance a shooter fires at comes with the mob kinds work.
    public int attackRange;

    // Stand-in: a shooter backs away from an enemy within half its range with the mob kinds work.
    public virtual bool needToKeepDistance(Character? enemy) => false;
}
