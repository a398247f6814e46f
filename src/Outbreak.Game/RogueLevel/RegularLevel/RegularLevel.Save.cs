using Outbreak.Engine.Persistence;

namespace RogueLevel;

public abstract partial class RegularLevel
{
    /// <summary>The level section, then the room plan; every room class is named through the type registry.</summary>
    public override void save(SaveWriter w)
    {
        base.save(w);
        RoomRegistry.ensureRegistered();
        w.WriteCount(rooms.Count);
        foreach (var room in rooms)
        {
            w.WriteTypeName(room.GetType());
            w.WriteRecord(room);
        }
        w.Write(roomEntrance?.id ?? -1);
        w.Write(roomExit?.id ?? -1);
    }

    /// <summary>A class name the registry does not know, or one that is no room, makes the file damaged.</summary>
    public override void load(SaveReader r)
    {
        base.load(r);
        RoomRegistry.ensureRegistered();
        var count = r.ReadCount(Room.MaxLinksInFile);
        rooms = new List<Room>(count);
        for (var i = 0; i < count; i++)
        {
            var room = r.ReadInstance<Room>();
            r.ReadRecord(room);
            rooms.Add(room);
        }
        var entranceId = r.ReadInt();
        var exitId = r.ReadInt();
        roomEntrance = null;
        roomExit = null;
        foreach (var room in rooms)
        {
            if (room.id == entranceId) roomEntrance = room;
            else if (room.id == exitId) roomExit = room;
            room.loadUpdateReferences(rooms, doors);
        }
    }
}
