namespace Outbreak.Game;

// Stand-in: the beers' own effects come with the item effects work (potions).
public class PotionBeer : Potion
{
}
