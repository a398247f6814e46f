using System.Globalization;
using System.Text;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A floor as plain text for developers: one character per cell, the top row of the screen first,
/// then one line per room. The letters are kept stable, since tools and tests read them.
/// </summary>
public static class FloorText
{
    public static char cellChar(int type) => type switch
    {
        Tiles.WALL or Tiles.WALL_DECO => '#',
        Tiles.DOOR or Tiles.OPEN_DOOR or Tiles.LOCKED_DOOR or Tiles.SECRET_DOOR or Tiles.BARRICADE => '+',
        Tiles.ENTRANCE => '<',
        Tiles.EXIT or Tiles.LOCKED_EXIT or Tiles.UNLOCKED_EXIT => '>',
        Tiles.WATER => '~',
        Tiles.GRASS or Tiles.HIGH_GRASS => '"',
        >= Tiles.DECO_TALL_START and <= Tiles.DECO_TALL_END => 'T',
        _ => byFlags(type),
    };

    /// <summary>Any other floor reads as floor, a chasm as nothing, anything solid as wall.</summary>
    private static char byFlags(int type)
    {
        if (type < 0 || type >= Tiles.flags.Length) return ' ';
        var flags = Tiles.flags[type];
        if ((flags & Tiles.PASSABLE) != 0) return '.';
        if ((flags & Tiles.PIT_OR_CAN_FLY_THROUGH) != 0) return ' ';
        return '#';
    }

    public static List<string> rows(Level level)
    {
        var lines = new List<string>(level.HEIGHT);
        for (var y = level.HEIGHT - 1; y >= 0; y--)
        {
            var line = new StringBuilder(level.WIDTH);
            for (var x = 0; x < level.WIDTH; x++) line.Append(cellChar(level.map[x + y * level.WIDTH].type));
            lines.Add(line.ToString());
        }
        return lines;
    }

    public static string roomLine(Room room) => string.Create(CultureInfo.InvariantCulture,
        $"{room.GetType().Name} (left {room.left}, top {room.top}, right {room.right}, bottom {room.bottom})");

    /// <summary>The grid, then the rooms of a generated floor in their list order.</summary>
    public static List<string> describe(Level level)
    {
        var lines = rows(level);
        if (level is RegularLevel regular)
            foreach (var room in regular.rooms) lines.Add(roomLine(room));
        return lines;
    }
}
