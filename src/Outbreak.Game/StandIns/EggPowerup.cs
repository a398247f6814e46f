namespace Outbreak.Game;

// Stand-in: its effect comes with the item effects work (power-ups).
public class EggPowerup : PowerupItem
{
    // Stand-in: the camp of what hatches comes with the item effects work (power-ups).
    public Camp camp = Camp.Zombie;
}
