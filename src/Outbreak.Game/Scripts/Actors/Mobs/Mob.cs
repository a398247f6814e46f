namespace Outbreak.Game;

// Stand-in: mobs and their AI are filled in by the mob work.
public class Mob : Character
{
}
