using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>A corridor the layout puts between rooms; it joins at least two of them.</summary>
public abstract class ConnectionRoom : Room
{
    /// <summary>The kinds drawn by weight, in the order of the world's connection-room chances.</summary>
    public static readonly IReadOnlyList<Func<ConnectionRoom>> rooms = new Func<ConnectionRoom>[]
    {
        () => new TunnelRoom(),
    };

    public override int minWidth() => 3;

    public override int maxWidth() => 10;

    public override int minHeight() => 3;

    public override int maxHeight() => 10;

    public override int minConnections(int direction) => direction == RoomSide.ALL ? 2 : 0;

    public override int maxConnections(int direction) => direction == RoomSide.ALL ? 16 : 4;

    /// <summary>A new corridor of a kind drawn with the world's weights for this depth, or null.</summary>
    public static ConnectionRoom? createRoom(IGenerator generator)
    {
        var index = RandomExt.chances(generator.connectionRoomChances());
        if (index < 0 || index >= rooms.Count)
        {
            Log.Error($"index: {index} ConnectionRoom.createRoom: no corridor kind for it");
            return null;
        }
        return rooms[index]();
    }
}
