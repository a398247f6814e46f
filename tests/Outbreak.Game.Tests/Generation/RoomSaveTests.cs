/*
 * Saves small hand-built room graphs to memory and reads them back in two phases. ReadRecord first
 * fills ready-made rooms and doors, and loadUpdateReferences then turns the stored ids into object
 * links. The second phase needs the complete lists, because a room can refer to one that is read
 * after it.
 */
using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

public class RoomSaveTests
{
    [Fact]
    public void A_saved_room_graph_comes_back_with_its_ids_rectangles_neighbours_and_doors()
    {
        var a = new EmptyRoom();
        a.set(0, 0, 4, 4);
        var b = new RingRoom();
        b.set(4, 0, 12, 8);
        b.sizeCat = RoomSizeCategory.LARGE;
        var c = new TunnelRoom();
        c.set(0, 4, 4, 9);
        Assert.True(a.connect(b));
        Assert.True(a.connect(c));
        var ab = new Door(4, 2) { type = Door.DoorType.LOCKED };
        var ac = new Door(2, 4);
        // One door object serves both rooms, and the check on the loaded rooms expects that
        // sharing to be restored.
        a.connected[b] = b.connected[a] = ab;
        a.connected[c] = c.connected[a] = ac;

        var w = SaveWriter.InMemory("rooms.txt");
        foreach (var r in new Room[] { a, b, c }) w.WriteRecord(r);
        w.WriteRecord(ab);
        w.WriteRecord(ac);
        var reader = new SaveReader(w.ToBytes(), "rooms.txt");

        // Records are read into existing objects, so the kinds and their order must match what was
        // written: three rooms, then two doors.
        var rooms = new List<Room> { new EmptyRoom(), new RingRoom(), new TunnelRoom() };
        foreach (var r in rooms) reader.ReadRecord(r);
        var doors = new List<Door> { reader.ReadRecord(new Door()), reader.ReadRecord(new Door()) };
        foreach (var r in rooms) r.loadUpdateReferences(rooms, doors);

        Assert.Equal(new[] { a.id, b.id, c.id }, rooms.Select(r => r.id));
        Assert.Equal((4, 0, 12, 8), (rooms[1].left, rooms[1].top, rooms[1].right, rooms[1].bottom));
        Assert.Equal(new[] { rooms[1], rooms[2] }, rooms[0].neigbours);
        Assert.Equal(new[] { ab.id, ac.id }, rooms[0].connected.Values.Select(d => d!.id));
        Assert.Same(rooms[0].connected[rooms[1]], rooms[1].connected[rooms[0]]);
        Assert.Equal((4, 2), (doors[0].x, doors[0].y));
        // A door's type is not restored: ab was LOCKED when written and still comes back as EMPTY.
        Assert.All(doors, d => Assert.Equal(Door.DoorType.EMPTY, d.type));
        Assert.Equal(2, ((StandardRoom)rooms[1]).sizeCat.roomValue);
        // The category is restored together with its minimum width. The rectangle from 4 to 12 has
        // only 9 columns, so set does not enforce that minimum.
        Assert.Equal(10, ((StandardRoom)rooms[1]).minWidth());
    }

    [Fact]
    public void Relinking_skips_ids_that_no_room_or_door_has()
    {
        var a = new EmptyRoom();
        a.set(0, 0, 4, 4);
        var b = new EmptyRoom();
        b.set(4, 0, 8, 4);
        Assert.True(a.connect(b));
        a.connected[b] = b.connected[a] = new Door(4, 2);
        var w = SaveWriter.InMemory("rooms.txt");
        // Only a is written, so its record holds the ids of a room and a door that the lists given
        // below do not contain.
        w.WriteRecord(a);
        var loaded = new EmptyRoom();
        new SaveReader(w.ToBytes(), "rooms.txt").ReadRecord(loaded);

        loaded.loadUpdateReferences(new List<Room> { loaded }, new List<Door>());
        Assert.Empty(loaded.neigbours);
        Assert.Empty(loaded.connected);
    }
}
