using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A washroom: urinals along the left half of the up wall and cubicles along the right half, each cubicle
/// a compartment that may hide a mob, with a toilet and perhaps an arm or some flesh. No fixture stands
/// in front of the door, wherever the door is.
/// </summary>
public class WCRoom : SpecialRoom
{
    public const string ToiletName = "Toilet";
    public const string ArmName = "Arm";

    public override int minWidth() => 8;

    public override int minHeight() => 6;

    public override int maxHeight() => 9;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.WC_FLOOR);
        SurgeryRoom.varyFloor(level, this);
        openDoor();
        var y = bottom - 1;
        var e = doorSide() == DoorSide.Left ? 1 : 0;
        var middle = (left + right) / 2;
        for (var x = left + 1 + e; x <= middle + e; x++)
            if (!inFrontOfDoor(x, y)) Painter.set(level, x, y, Tiles.DECO_TALL_07);
        for (var x = middle + 1 + e; x <= right - 1; x++)
            if (!inFrontOfDoor(x, y)) placeCubicle(level, level.point2Cell(new Vector2INT(x, y)));
    }

    private static void placeCubicle(ILevelTheme level, int cell)
    {
        var c = RandomExt.Float();
        level.setCellType(cell, Tiles.TOILET_FLOOR, false);
        world?.createToiletCompartmentECS(cell);
        level.createItemInCell(ToiletName, cell, 1);
        if (c < 0.3f) level.createItemInCell(ArmName, cell, 1);
        else if (c < 0.45f) world?.createDamageableObjFoodECS(world.fleshFoodTemplate, cell);
    }

    /// <summary>The cell next to the door inside the room, in whichever wall the door is.</summary>
    public bool inFrontOfDoor(int x, int y)
    {
        var door = entrance();
        return door != null && Math.Abs(door.x - x) + Math.Abs(door.y - y) == 1;
    }
}
