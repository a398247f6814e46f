using System.Globalization;
using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A room drawn from a text layout: one character per cell, walls included, the up wall's row first.
/// '#' is wall, 'D' a low decoration, 'G' grass, 'H' high grass, anything else floor. A layout whose length
/// is not the room's cell count is refused with a message, and the room is painted plain instead, so its
/// door still leads somewhere.
/// </summary>
public abstract class PreDefinedRoom : SpecialRoom
{
    /// <summary>The layout's characters, read from its text on first use and then kept by the concrete room.</summary>
    public abstract List<char> getData();

    /// <summary>The fixed size of the layout, walls included.</summary>
    protected virtual int layoutWidth => 0;

    protected virtual int layoutHeight => 0;

    public override int minWidth() => layoutWidth;

    public override int maxWidth() => layoutWidth;

    public override int minHeight() => layoutHeight;

    public override int maxHeight() => layoutHeight;

    public virtual void placeMobs(ILevelTheme level)
    {
    }

    public override void paint(ILevelTheme level)
    {
        var data = getData();
        var w = width();
        var h = height();
        if (data.Count != w * h)
        {
            Log.Error(string.Create(CultureInfo.InvariantCulture,
                $"{GetType().Name}: its layout has {data.Count} cells, the room {w} x {h} = {w * h}; the layout is refused and the room painted plain"));
            paintWalledRoom(level);
            return;
        }
        var set = 0;
        for (var row = 0; row < h; row++)
            for (var col = 0; col < w; col++)
            {
                level.setCellType(level.point2Cell(new Vector2INT(left + col, top + h - 1 - row)), parseData(data[row * w + col]), false);
                set++;
            }
        Log.Info("PreDefinedRoom tiles: " + set.ToString(CultureInfo.InvariantCulture));
        raiseDoors(Door.DoorType.REGULAR);
        placeMobs(level);
    }

    public static int parseData(char c) => c switch
    {
        '#' => Tiles.WALL,
        'D' => Tiles.DECO_01,
        'G' => Tiles.GRASS,
        'H' => Tiles.HIGH_GRASS,
        _ => Tiles.EMPTY,
    };

    /// <summary>The layout's characters in reading order, without line breaks, tabs or blanks.</summary>
    public static List<char> strip(string layout) => layout.Where(c => c is not ('\n' or '\r' or '\t' or ' ')).ToList();
}
