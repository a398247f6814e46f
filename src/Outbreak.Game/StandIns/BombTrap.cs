namespace Outbreak.Game;

// Stand-in: planting and triggering come with the bomb work.
public class BombTrap : Bomb
{
}
