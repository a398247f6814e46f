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

    public override int minWidth() => fixedWidth;

    public override int maxWidth() => fixedWidth;

    public override int minHeight() => fixedHeight;

    public override int maxHeight() => fixedHeight;
}
