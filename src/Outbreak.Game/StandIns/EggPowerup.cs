namespace Outbreak.Game;

// Stand-in: its effect comes with the power-up work.
public class EggPowerup : PowerupItem
{
}
