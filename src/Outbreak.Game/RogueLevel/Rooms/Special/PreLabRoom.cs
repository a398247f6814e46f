/*
 * Gives the base class a fixed 8 by 7 layout; its 56 characters must equal width times height, so
 * a changed row or column needs the matching constant changed too.
 */
namespace RogueLevel;

/// <summary>An empty laboratory with a decoration in two corners.</summary>
public class PreLabRoom : PreDefinedRoom
{
    public const int fixedWidth = 8;
    public const int fixedHeight = 7;

    public const string Layout = """
        ########
        #D.....#
        #......#
        #......#
        #......#
        #.....D#
        ########
        """;

    private List<char>? data;

    public override List<char> getData() => data ??= strip(Layout);

    protected override int layoutWidth => fixedWidth;

    protected override int layoutHeight => fixedHeight;
}
