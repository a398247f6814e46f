namespace Outbreak.Game;

// Stand-in: its bolt comes with the wand work.
public class DeathRay : Wand
{
}
