namespace Outbreak.Game;

// Stand-in: mobs whose design names a bullet fight in melee until the mob kinds work (bullets, keeping
// distance, turrets) replaces this class.
public class RangedMob : Mob
{
}
