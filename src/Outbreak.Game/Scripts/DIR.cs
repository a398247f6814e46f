namespace Outbreak.Game;

/// <summary>Direction bits; a diagonal is the sum of its two parts. Facing and swipes use them.</summary>
public static class DIR
{
    public const int NONE = 0;
    public const int LEFT = 1;
    public const int RIGHT = 2;
    public const int UP = 4;
    public const int DOWN = 8;
    public const int LEFT_UP = LEFT + UP;
    public const int RIGHT_UP = RIGHT + UP;
    public const int LEFT_DOWN = LEFT + DOWN;
    public const int RIGHT_DOWN = RIGHT + DOWN;
    public const int HORIZONTAL = LEFT | RIGHT;
}
