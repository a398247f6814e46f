namespace Outbreak.Game;

// Stand-in: its bolt comes with the item effects work (wands).
public class IceRay : Wand
{
}
