namespace Outbreak.Game;

/// <summary>The bar's keeper: a merchant nobody kidnaps.</summary>
public class MobBarTender : MobMerchant
{
    public override void CreateID()
    {
        base.CreateID();
        isKidnapped = false;
    }
}
