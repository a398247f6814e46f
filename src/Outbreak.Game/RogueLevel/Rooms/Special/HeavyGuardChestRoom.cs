using Outbreak.Game;

namespace RogueLevel;

/// <summary>A big chest across from the door behind a line of three of the tier's guardians, one cell in front of it.</summary>
public class HeavyGuardChestRoom : SpecialRoom
{
    public override int minWidth() => 7;

    public override int minHeight() => 7;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.EMPTY);
        openDoor();
        var chestCell = level.point2Cell(farAnchor());
        world?.createChestECS(chestCell, ChestSize.Big);
        foreach (var p in guardLine())
        {
            var guard = world?.createMob(Design.GuardianMobForEachTire[tier], p, false);
            if (guard == null) continue;
            guard.guard(chestCell);
            guard.rarity = Mob.Rarity.Special;
        }
    }

    /// <summary>Three cells parallel to the far wall, two cells from the chest towards the door.</summary>
    public List<Vector2INT> guardLine()
    {
        var c = centerCell();
        return doorSide() switch
        {
            DoorSide.Left => column(right - 3, c.y),
            DoorSide.Right => column(left + 3, c.y),
            DoorSide.Top => row(c.x, bottom - 3),
            _ => row(c.x, top + 3),
        };
    }

    private static List<Vector2INT> column(int x, int cy) => new() { new(x, cy - 1), new(x, cy), new(x, cy + 1) };

    private static List<Vector2INT> row(int cx, int y) => new() { new(cx - 1, y), new(cx, y), new(cx + 1, y) };
}
