using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// The level section of the floor file: size, entrance, exit, every cell, the doors. A section that does
/// not describe a consistent grid is reported and not read on, so a damaged file never builds half a floor.
/// </summary>
public partial class Level
{
    /// <summary>Far above any floor the generator makes; a larger side means the file is damaged.</summary>
    public const int MAX_SIDE = 1024;

    public virtual void save(SaveWriter w)
    {
        w.Write(WIDTH);
        w.Write(HEIGHT);
        w.Write(LENGTH);
        w.Write(entrance);
        w.Write(exit);
        // The cells' view flags hold whoever looked last, often a mob; the file keeps what the hero sees, so
        // that a continued run shows the very view it was saved with.
        var heroView = world?.visibleCells is { } view && view.Length == map.Count ? view : null;
        for (var i = 0; i < map.Count; i++) map[i].save(w, heroView?[i] ?? map[i].fieldOfView);
        w.WriteCount(doors.Count);
        foreach (var door in doors) door.save(w);
    }

    /// <summary>Reads the section back over this level; throws <see cref="SaveFormatException"/> for a bad one.</summary>
    public virtual void load(SaveReader r)
    {
        var w = r.ReadInt();
        var h = r.ReadInt();
        var length = r.ReadInt();
        var entranceCell = r.ReadInt();
        var exitCell = r.ReadInt();
        checkHeader(r, w, h, length, entranceCell, exitCell);

        setSize(w, h);
        entrance = entranceCell;
        exit = exitCell;
        for (var i = 0; i < LENGTH; i++)
        {
            var cell = map[i];
            var name = cell.name;
            cell.load(r);
            if (cell.index != i || cell.tileX != i % WIDTH || cell.tileY != i / WIDTH)
                throw bad(r, $"cell record {i} claims index {cell.index} at ({cell.tileX}, {cell.tileY})");
            // The object name follows the index, whatever the file says.
            cell.name = name;
        }

        doors.Clear();
        var count = r.ReadCount(LENGTH);
        for (var i = 0; i < count; i++)
        {
            var door = new Door();
            door.load(r);
            if (door.x < 0 || door.x >= WIDTH || door.y < 0 || door.y >= HEIGHT)
                throw bad(r, $"door {i} at {door} lies outside the {WIDTH} x {HEIGHT} grid");
            doors.Add(door);
        }
        materialize();
    }

    private static void checkHeader(SaveReader r, int w, int h, int length, int entranceCell, int exitCell)
    {
        if (w < 1 || h < 1 || w > MAX_SIDE || h > MAX_SIDE)
            throw bad(r, $"grid size {w} x {h} is outside 1 to {MAX_SIDE}");
        if (length != w * h)
            throw bad(r, $"LENGTH {length} is not WIDTH {w} x HEIGHT {h}");
        if (entranceCell < 0 || entranceCell >= length)
            throw bad(r, $"entrance {entranceCell} is outside the grid of {length} cells");
        if (exitCell < 0 || exitCell >= length)
            throw bad(r, $"exit {exitCell} is outside the grid of {length} cells");
    }

    private static SaveFormatException bad(SaveReader r, string problem)
    {
        Log.Error("level section of " + r.FileName + ": " + problem);
        return new SaveFormatException(r.FileName, 0, "level section: " + problem);
    }
}
