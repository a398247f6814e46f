using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A locked treasure room: piles of gold on up to all but one of its cells, never on the centre, where the
/// tier's guardian stands in one room of five (with more gold).
/// </summary>
public class TreasureRoom : SpecialRoom
{
    public const string GoldName = "Gold";

    public override int maxWidth() => 8;

    public override int maxHeight() => 8;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY_SP);
        var b = (width() - 2) * (height() - 2) - 1;
        int piles;
        if (chance(0.2f))
        {
            piles = Rounding.ToInt(RandomExt.Float(0.5f * b, 0.9f * b));
            placeAtCentre(Design.GuardianMobForEachTire[tier], Mob.Rarity.Special);
        }
        else piles = Rounding.ToInt(RandomExt.Float(0.3f * b, 0.7f * b));

        var cells = interiorCells();
        var centre = centerCell();
        for (var i = 0; i < piles && cells.Count > 0; i++)
        {
            var p = takeRandom(cells);
            if (p.Equals(centre))
            {
                if (cells.Count == 0) break;
                p = takeRandom(cells);
            }
            if (level.createItemInCell(GoldName, level.point2Cell(p), 1) is Gold gold) gold.setRandomAmountType();
        }
        lockWithKey(level);
    }
}
