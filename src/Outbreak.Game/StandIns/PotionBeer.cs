namespace Outbreak.Game;

// Stand-in: the beers' own effects come with the potion work.
public class PotionBeer : Potion
{
}
