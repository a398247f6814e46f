namespace Outbreak.Game;

// Stand-in: the merchant kind that buys what the hero throws it, until the mob kinds work (merchants) writes it
// and the kinds table makes it.
public class MobMerchant : Mob
{
}
