/*
 * Supplies the base class's paint with a fixed 13 by 7 layout and its mobs; placeMobs runs only
 * after the cells are drawn and the doors raised.
 */
using Outbreak.Game;

namespace RogueLevel;

/// <summary>Two halves joined by one opening: humans in the corners of one, zombies in the corners of the other, more of them deeper down.</summary>
public class PreDoubleRoom : PreDefinedRoom
{
    public const int fixedWidth = 13;
    public const int fixedHeight = 7;

    public const string Layout = """
        #############
        #.....#.....#
        #.....#.....#
        #...........#
        #.....#.....#
        #.....#.....#
        #############
        """;

    private static readonly float[] extraWeights = { 2, 6, 2 };

    private List<char>? data;

    public override List<char> getData() => data ??= strip(Layout);

    protected override int layoutWidth => fixedWidth;

    protected override int layoutHeight => fixedHeight;

    public override void placeMobs(ILevelTheme level)
    {
        var n = tier + RandomExt.chances(extraWeights);
        if (n < 2) n = 1;
        // Together with the line above this keeps n within 1 to 4, the number of corners in each
        // array below; a higher tier's sum would index past their end.
        n = Math.Min(n, 4);
        // Offsets from left and top; the dividing wall is column 6, so humans get columns 1 and 5,
        // zombies 7 and 11.
        var humans = new[] { (1, 1), (5, 1), (1, 5), (5, 5) };
        var zombies = new[] { (11, 1), (7, 1), (11, 5), (7, 5) };
        for (var i = 0; i < n; i++)
        {
            world?.createMob("Man", left + humans[i].Item1, top + humans[i].Item2, false);
            world?.createMob("Zombie", left + zombies[i].Item1, top + zombies[i].Item2, false);
        }
    }
}
