/*
 * Paints a plain room with an ordinary door, then sets out sign, item and mob relative to that
 * door, using the names and text its subclasses supply. The door has to be placed before paint
 * runs, otherwise the room stays empty.
 */
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A lesson: beside the door a sign, then the item it speaks of, and across the room the mob to throw it at.
/// </summary>
public abstract class TutorialInfectionRoom : SpecialRoom
{
    protected abstract string itemName { get; }

    protected abstract string mobName { get; }

    protected abstract string signText { get; }

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        openDoor();
        var door = entrance();
        if (door == null) return;
        var c = centerCell();
        // The mob's position along the door's wall is mirrored through the centre: in a room from
        // (0, 0) to (6, 6) with its door at (0, 2), the sign is at (1, 2), the item at (2, 2) and
        // the mob at (5, 4).
        var (sign, item, mob) = doorSide() switch
        {
            DoorSide.Left => (new Vector2INT(left + 1, door.y), new Vector2INT(left + 2, door.y), new Vector2INT(right - 1, 2 * c.y - door.y)),
            DoorSide.Right => (new Vector2INT(right - 1, door.y), new Vector2INT(right - 2, door.y), new Vector2INT(left + 1, 2 * c.y - door.y)),
            DoorSide.Top => (new Vector2INT(door.x, top + 1), new Vector2INT(door.x, top + 2), new Vector2INT(2 * c.x - door.x, bottom - 1)),
            _ => (new Vector2INT(door.x, bottom - 1), new Vector2INT(door.x, bottom - 2), new Vector2INT(2 * c.x - door.x, top + 1)),
        };
        world?.createSignECS(level.point2Cell(sign), signText);
        level.createItemInCell(itemName, level.point2Cell(item), 1);
        var student = world?.createMob(mobName, mob, false);
        if (student != null) student.rarity = Mob.Rarity.Special;
    }
}
