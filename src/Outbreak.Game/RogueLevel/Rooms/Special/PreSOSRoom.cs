using Outbreak.Game;

namespace RogueLevel;

/// <summary>A field of grass and high grass with a commando and a column of police officers; no water or grass patches are laid over it.</summary>
public class PreSOSRoom : PreDefinedRoom
{
    public const int fixedWidth = 13;
    public const int fixedHeight = 11;

    public const string Layout = """
        #############
        #...........#
        #.H...G...H.#
        #H.H.G.G.H.H#
        #H...G.G.H..#
        #.H..G.G..H.#
        #..H.G.G...H#
        #H.H.G.G.H.H#
        #.H...G...H.#
        #...........#
        #############
        """;

    private List<char>? data;

    public override List<char> getData() => data ??= strip(Layout);

    protected override int layoutWidth => fixedWidth;

    protected override int layoutHeight => fixedHeight;

    public override List<Vector2INT> waterPlaceablePoints() => new();

    public override List<Vector2INT> grassPlaceablePoints() => new();

    public override void placeMobs(ILevelTheme level)
    {
        world?.createMob("Commando", left + 4, top + 5, false);
        var m = tier + RandomExt.IntRange(0, 2) + 1;
        var cy = centerCell().y;
        for (var i = 0; i < m; i++) world?.createMob("Police Officer", left + 8, cy - m / 2 + i, false);
    }
}
