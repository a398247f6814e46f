using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A bar: a counter one row above the barkeeper, who sells the tier's power-up potions, and a slot machine
/// behind the counter against the up wall. The machine stands on bar floor that is free and not beside a
/// door, within the counter's length so the way round the counter stays open; without such a cell the bar
/// has no machine.
/// </summary>
public class BarRoom : SpecialRoom
{
    public const string Barkeeper = "Barkeeper";
    public const int BarkeeperDialogue = 1004;

    public override int minWidth() => 7;

    public override int maxWidth() => 9;

    public override int minHeight() => 7;

    public override int maxHeight() => 9;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.BAR_FLOOR);
        openDoor();
        var (from, to) = counter();
        Painter.drawLine(level, from, to, Tiles.DECO_TALL_09);

        var barkeeper = placeAtCentre(Barkeeper);
        if (barkeeper != null)
        {
            barkeeper.addToDropList(LevelItemGenerator.getPowerupPotionDropList(tier));
            barkeeper.setupBagItemsForMerchant(10);
            barkeeper.assignDialogue(BarkeeperDialogue);
        }

        var slots = slotMachineCell(level, from.x, to.x);
        if (slots >= 0) world?.createDamageableObjSlots(slots);
    }

    /// <summary>The counter's two ends, on the row above the centre; it starts one cell later beside a door in the left wall on that row.</summary>
    public (Vector2INT from, Vector2INT to) counter()
    {
        var y = centerCell().y + 1;
        var q = Math.Max(1, (right - left) / 4);
        var door = entrance();
        if (door != null && door.x == left && door.y == y) q++;
        var end = Math.Min(right - 2, left + (right - left) * 3 / 4);
        return (new Vector2INT(left + q, y), new Vector2INT(end, y));
    }

    private int slotMachineCell(ILevelTheme level, int minX, int maxX)
    {
        var y = bottom - 1;
        bool fits(int x)
        {
            var p = new Vector2INT(x, y);
            return x >= minX && x <= maxX && isFreeFloor(level, level.point2Cell(p), Tiles.BAR_FLOOR) && !besideDoor(p);
        }
        for (var i = 0; i < FreeCellDraws; i++)
        {
            var x = randomBesideUpWall().x;
            if (fits(x)) return level.point2Cell(new Vector2INT(x, y));
        }
        for (var x = minX; x <= maxX; x++)
            if (fits(x)) return level.point2Cell(new Vector2INT(x, y));
        return -1;
    }
}
