using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A chasm with ledges: from the door's wall every line across the room gets a ledge of random length, which
/// always stops at least one cell short of the far wall.
/// </summary>
public class WeakFloorRoom : SpecialRoom
{
    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.CHASM);
        openDoor();
        var side = doorSide();
        if (side is DoorSide.Left or DoorSide.Right)
        {
            var wallX = side == DoorSide.Left ? left : right;
            for (var y = top + 1; y <= bottom - 1; y++)
                Painter.drawInside(level, this, new Vector2INT(wallX, y), RandomExt.IntRange(1, width() - 3), Tiles.EMPTY_SP);
        }
        else
        {
            var wallY = side == DoorSide.Top ? top : bottom;
            for (var x = left + 1; x <= right - 1; x++)
                Painter.drawInside(level, this, new Vector2INT(x, wallY), RandomExt.IntRange(1, height() - 3), Tiles.EMPTY_SP);
        }
    }
}
