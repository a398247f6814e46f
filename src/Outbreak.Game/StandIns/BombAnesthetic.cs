namespace Outbreak.Game;

// Stand-in: its effect comes with the bomb work.
public class BombAnesthetic : BombTrap
{
}
