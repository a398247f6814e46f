using Outbreak.Game;

namespace RogueLevel;

/// <summary>Three big chests in a line along the wall across from the door: one real, two hiding an infection stealer.</summary>
public class FullOfChestsRoom : SpecialRoom
{
    public override int minWidth() => 6;

    public override int minHeight() => 6;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        openDoor();
        var (from, to) = chestLine();
        var real = new Vector2INT(RandomExt.IntRange(from.x, to.x), RandomExt.IntRange(from.y, to.y));
        for (var x = from.x; x <= to.x; x++)
            for (var y = from.y; y <= to.y; y++)
            {
                var cell = level.point2Cell(new Vector2INT(x, y));
                if (real.x == x && real.y == y) world?.createChestECS(cell, ChestSize.Big);
                else world?.createFakeBigChestECS(cell);
            }
    }

    /// <summary>The three cells centred on the far anchor, along the far wall.</summary>
    public (Vector2INT from, Vector2INT to) chestLine()
    {
        var a = farAnchor();
        return doorSide() is DoorSide.Left or DoorSide.Right
            ? (new Vector2INT(a.x, a.y - 1), new Vector2INT(a.x, a.y + 1))
            : (new Vector2INT(a.x - 1, a.y), new Vector2INT(a.x + 1, a.y));
    }
}
