namespace RogueLevel;

/// <summary>
/// The sides of a room, for its connection limits and the side a neighbour lies on: <see cref="LEFT"/> is
/// the wall at the room's left edge, and so on; <see cref="ALL"/> counts every side together. They live
/// apart from <see cref="Room"/> so that the room's edges (left, top, right, bottom) have no namesakes.
/// </summary>
public static class RoomSide
{
    public const int ALL = 0;
    public const int LEFT = 1;
    public const int TOP = 2;
    public const int RIGHT = 3;
    public const int BOTTOM = 4;
}
