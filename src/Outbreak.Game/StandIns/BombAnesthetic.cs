namespace Outbreak.Game;

// Stand-in: its effect comes with the item effects work (bombs).
public class BombAnesthetic : BombTrap
{
}
