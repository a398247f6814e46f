using Outbreak.Engine.Persistence;

namespace RogueLevel;

public abstract partial class Room
{
    /// <summary>Generous: a floor never has more rooms or doors than this, and a count above it is a damaged file.</summary>
    public const int MaxLinksInFile = 4096;

    public override void save(SaveWriter w)
    {
        base.save(w);
        w.WriteCount(neigbours.Count);
        foreach (var n in neigbours) w.Write(n.id);
        w.WriteCount(connected.Count);
        foreach (var (room, door) in connected)
        {
            w.Write(room.id);
            // A door is always placed before a floor is saved; -1 keeps a half-built plan readable.
            w.Write(door?.id ?? -1);
        }
        w.Write(_distance);
        w.Write(_price);
        w.Write(id);
    }

    /// <summary>Reads the record; the links are made by <see cref="loadUpdateReferences"/> once every room is read.</summary>
    public override void load(SaveReader r)
    {
        base.load(r);
        var n = r.ReadCount(MaxLinksInFile);
        neigboursToLoad = new List<int>(n);
        for (var i = 0; i < n; i++) neigboursToLoad.Add(r.ReadInt());
        var c = r.ReadCount(MaxLinksInFile);
        connectedDictToLoad = new List<(int, int)>(c);
        for (var i = 0; i < c; i++)
        {
            var roomId = r.ReadInt();
            var doorId = r.ReadInt();
            connectedDictToLoad.Add((roomId, doorId));
        }
        _distance = r.ReadInt();
        _price = r.ReadInt();
        id = r.ReadInt();
    }

    public void loadUpdateReferences(List<Room> rooms, List<Door> doors)
    {
        neigbours.Clear();
        foreach (var neighbourId in neigboursToLoad ?? new List<int>())
        {
            var found = rooms.Find(room => room.id == neighbourId);
            if (found != null) neigbours.Add(found);
        }
        connected.Clear();
        foreach (var (roomId, doorId) in connectedDictToLoad ?? new List<(int, int)>())
        {
            var door = doors.Find(d => d.id == doorId);
            if (door == null) continue;
            foreach (var room in rooms)
                if (room.id == roomId) connected.TryAdd(room, door);
        }
        neigboursToLoad = null;
        connectedDictToLoad = null;
    }
}
