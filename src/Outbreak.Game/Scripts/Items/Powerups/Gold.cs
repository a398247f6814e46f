namespace Outbreak.Game;

/// <summary>A pile of gold: picked up, it goes to the hero's purse. Amount types come with the power-up work.</summary>
public class Gold : PowerupItem
{
    /// <summary>The pile's gold; builds with adverts give half, never less than 1.</summary>
    public int goldAmount = 1;

    public void setGoldAmount(int num) => goldAmount = Build.currentFlavour.EnableAds ? Math.Max(1, num / 2) : num;

    public override void powerUpChar(Character ch)
    {
        if (ch is Hero hero) hero.addGold(goldAmount, true);
    }

    public override void save(Outbreak.Engine.Persistence.SaveWriter writer)
    {
        base.save(writer);
        writer.Write(goldAmount);
    }

    public override void load(Outbreak.Engine.Persistence.SaveReader reader)
    {
        base.load(reader);
        goldAmount = reader.ReadInt();
    }
}
