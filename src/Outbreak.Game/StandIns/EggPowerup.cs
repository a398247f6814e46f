namespace Outbreak.Game;

// Stand-in: its effect comes with the item effects work (power-ups).
public class EggPowerup : PowerupItem
{
}
