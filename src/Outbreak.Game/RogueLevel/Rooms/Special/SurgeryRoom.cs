using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// An operating theatre: a tiled floor with a tall fixture or two, and a big chest full of witches in the
/// half of the room away from the door. The chest stands on floor, never on a fixture.
/// </summary>
public class SurgeryRoom : SpecialRoom
{
    public const string TrapMob = "Witch";
    public const int TrapMobCount = 3;

    public override int minWidth() => 6;

    public override int maxWidth() => 9;

    public override int minHeight() => 6;

    public override int maxHeight() => 9;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.WC_FLOOR);
        var last = varyFloor(level, this);
        placeFixture(level, last, chance(0.5f) ? Tiles.DECO_TALL_04 : Tiles.DECO_TALL_05);
        if (chance(0.5f)) placeFixture(level, -1, Tiles.DECO_TALL_06);
        openDoor();
        var chest = trapChestCell(level);
        if (chest >= 0) world?.createTrapBigChestECS(chest, TrapMob, TrapMobCount);
    }

    /// <summary>Some tiles of the floor get a random look again: one draw per 12.5 cells of the room, walls counted. Answers the last cell drawn.</summary>
    public static int varyFloor(ILevelTheme level, Room room)
    {
        var last = -1;
        for (var k = 0; k < room.width() * room.height() * 0.08f; k++)
        {
            last = level.point2Cell(room.random());
            level.setCellType(last, Tiles.WC_FLOOR, true);
        }
        return last;
    }

    /// <summary>The first of a hundred cells that is tiled floor becomes the fixture; the first cell tried may be given.</summary>
    private void placeFixture(ILevelTheme level, int first, int fixture)
    {
        for (var i = 0; i < FreeCellDraws; i++)
        {
            var cell = i == 0 && first >= 0 ? first : level.point2Cell(random());
            if (level.getCellType(cell) != Tiles.WC_FLOOR) continue;
            level.setCellType(cell, fixture, false);
            return;
        }
    }

    /// <summary>A free tiled cell of the half away from the door: drawn at random, else the first in order; -1 when that half has none.</summary>
    public int trapChestCell(ILevelTheme level)
    {
        var (x0, x1, y0, y1) = farHalf();
        bool fits(int x, int y) => isFreeFloor(level, level.point2Cell(new Vector2INT(x, y)), Tiles.WC_FLOOR);
        for (var i = 0; i < FreeCellDraws; i++)
        {
            var x = RandomExt.IntRange(x0, x1);
            var y = RandomExt.IntRange(y0, y1);
            if (fits(x, y)) return level.point2Cell(new Vector2INT(x, y));
        }
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                if (fits(x, y)) return level.point2Cell(new Vector2INT(x, y));
        return -1;
    }

    /// <summary>The interior half across from the door, as inclusive x and y ranges.</summary>
    public (int x0, int x1, int y0, int y1) farHalf()
    {
        var midX = (left + right) / 2;
        var midY = (top + bottom) / 2;
        return doorSide() switch
        {
            DoorSide.Left => (midX, right - 1, top + 1, bottom - 1),
            DoorSide.Right => (left + 1, midX - 1, top + 1, bottom - 1),
            DoorSide.Top => (left + 1, right - 1, midY, bottom - 1),
            _ => (left + 1, right - 1, top + 1, midY - 1),
        };
    }
}
