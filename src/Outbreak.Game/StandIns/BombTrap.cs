namespace Outbreak.Game;

// Stand-in: planting and triggering come with the item effects work (bombs).
public class BombTrap : Bomb
{
}
