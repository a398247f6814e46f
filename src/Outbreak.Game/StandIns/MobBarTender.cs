namespace Outbreak.Game;

// Stand-in: the barkeeper, a merchant who refills thrown beer bottles, until the mob kinds work (barkeeper)
// writes it and the kinds table makes it.
public class MobBarTender : MobMerchant
{
}
