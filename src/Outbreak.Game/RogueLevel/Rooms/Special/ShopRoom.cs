using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A merchant's shop: one merchant at the centre, stocked with one of each of its goods. Peppa sells melee
/// weapons of the tier (sometimes two of each), George armour and bombs. The door is the neighbour's to choose.
/// </summary>
public class ShopRoom : SpecialRoom
{
    public const string Peppa = "Peppa";
    public const string George = "George";
    public const int PeppaDialogue = 1104;
    public const int GeorgeDialogue = 1105;

    public override int minWidth() => 5;

    public override int maxWidth() => 6;

    public override int minHeight() => 5;

    public override int maxHeight() => 6;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        var isPeppa = chance(0.8f);
        var merchant = placeAtCentre(isPeppa ? Peppa : George);
        if (merchant == null) return;
        if (isPeppa)
        {
            var weapons = LevelItemGenerator.getMeleeWeaponDropList(tier);
            merchant.addToDropList(weapons);
            if (chance(0.3f)) merchant.addToDropList(weapons);
            merchant.assignDialogue(PeppaDialogue);
        }
        else
        {
            merchant.addToDropList(LevelItemGenerator.getArmorDropList(tier));
            merchant.addToDropList(LevelItemGenerator.getBombDropList(tier));
            merchant.assignDialogue(GeorgeDialogue);
        }
        merchant.setupBagItemsForMerchant(10);
    }
}
