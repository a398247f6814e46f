using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A dark gallery of wax figures of the mobs three floors down, in staggered columns. One figure in five is
/// that mob in disguise; a real one may hold items.
/// </summary>
public class WaxFiguresRoom : SpecialRoom
{
    public override int minWidth() => 7;

    public override int minHeight() => 7;

    public override void paint(ILevelTheme level)
    {
        paintFrame(level, Tiles.ABSORB_LIGHT_FLOOR);
        openDoor();
        var d = Math.Clamp(level.depth() + 3, 0, Design.TotalLevel - 1);
        foreach (var p in figureCells())
        {
            var camp = chance(0.5f) ? Camp.Human : Camp.Zombie;
            var mobName = Design.getMobSpawnList(d, camp, true, false).spawnOne();
            world?.createWaxFigureECS(mobName, level.point2Cell(p), chance(0.2f));
        }
    }

    /// <summary>Columns three apart from two in, every other one shifted right by one; rows two apart from two in.</summary>
    public List<Vector2INT> figureCells()
    {
        var cells = new List<Vector2INT>();
        var shift = 1;
        for (var x0 = left + 2; x0 <= right - 2; x0 += 3, shift = 1 - shift)
            for (var y = top + 2; y <= bottom - 2; y += 2)
                cells.Add(new Vector2INT(x0 + shift, y));
        return cells;
    }
}
