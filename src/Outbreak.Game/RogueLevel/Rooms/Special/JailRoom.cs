using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A cell block: a fence through the middle, across from the door, with a locked gate at the centre. The
/// gate's key lies somewhere on the floor like every other key, so the far side is never sealed for good.
/// </summary>
public class JailRoom : SpecialRoom
{
    public override int minWidth() => 7;

    public override int minHeight() => 7;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        openDoor();
        var c = centerCell();
        var across = doorSide() is DoorSide.Left or DoorSide.Right;
        var (from, to) = across ? (new Vector2INT(c.x, top + 1), new Vector2INT(c.x, bottom - 1)) : (new Vector2INT(left + 1, c.y), new Vector2INT(right - 1, c.y));
        Painter.drawLine(level, from, to, Tiles.WALL);
        var (fenceFrom, fenceTo) = across ? (new Vector2INT(c.x, top + 2), new Vector2INT(c.x, bottom - 2)) : (new Vector2INT(left + 2, c.y), new Vector2INT(right - 2, c.y));
        Painter.drawLine(level, fenceFrom, fenceTo, Tiles.FENCE);

        var gate = new Door(c);
        gate.set(Door.DoorType.LOCKED);
        level.addDoor(gate);
        level.setCellType(level.point2Cell(c), Tiles.LOCKED_DOOR, false);
        level.addSpecialItemToSpawn(KeyName);
    }
}
