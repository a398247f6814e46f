/*
 * Generates whole floors from a depth and a seed, then checks how rooms are looked up by point,
 * how random cells are drawn, and how rooms and doors survive a save. The save tests write a level
 * into memory and load the bytes into a bare OldHouseLevel component, whose world is assigned by
 * hand before load runs. Rooms are compared as the strings that describe builds, because loading
 * makes new objects. xUnit creates a fresh instance for each test, so Dispose resets the engine
 * after each one.
 */
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

/// <summary>A generated floor's room plan as play uses it: queries, and the floor file's room section.</summary>
public class RegularLevelTests : IDisposable
{
    public void Dispose() => GameLoop.ResetEngine();

    private static RegularLevel floor(int depth, int seed) => (RegularLevel)FloorGeneration.generate(depth, seed);

    [Fact]
    public void A_saved_floor_reads_back_with_the_same_rooms_links_and_doors()
    {
        var level = floor(13, 21);
        var w = SaveWriter.InMemory("level13.txt");
        level.save(w);
        var before = level.rooms.Select(describe).ToList();
        var entranceId = level.roomEntrance!.id;
        var exitId = level.roomExit!.id;

        var loaded = new GameObject("loaded").AddComponent<OldHouseLevel>();
        loaded.world = World.instance;
        loaded.load(new SaveReader(w.ToBytes(), "level13.txt"));

        Assert.Equal(before, loaded.rooms.Select(describe).ToList());
        Assert.Equal(entranceId, loaded.roomEntrance!.id);
        Assert.Equal(exitId, loaded.roomExit!.id);
        // A loaded connection must hold a door object from the loaded level's own list, not null
        // and not a separate copy with an equal id.
        Assert.All(loaded.rooms.SelectMany(r => r.connected.Values), d => Assert.Contains(d, loaded.doors));
        Assert.All(loaded.rooms.OfType<StandardRoom>(), r => Assert.NotSame(RoomSizeCategory.NORMAL, r.sizeCat));
    }

    /// <summary>Everything a room keeps: kind, id, rectangle, neighbour ids in order, connections by door id.</summary>
    private static string describe(Room r) =>
        $"{r.GetType().Name} {r.id} {r.left},{r.top},{r.right},{r.bottom} n[{string.Join(',', r.neigbours.Select(n => n.id))}] " +
        $"c[{string.Join(',', r.connected.Select(c => c.Key.id + ":" + c.Value!.id))}]";

    [Fact]
    public void A_room_plan_naming_a_class_that_is_no_room_is_a_damaged_file()
    {
        var level = floor(2, 3);
        var w = SaveWriter.InMemory("level2.txt");
        level.save(w);
        // Only the type name in the entrance's record changes. OldHouseLevel is a real class but a
        // level, so it cannot stand where a room is expected.
        var text = System.Text.Encoding.UTF8.GetString(w.ToBytes()).Replace("t RogueLevel.EntranceRoom", "t RogueLevel.OldHouseLevel");
        var loaded = new GameObject("loaded").AddComponent<OldHouseLevel>();
        loaded.world = World.instance;
        Assert.Throws<SaveFormatException>(() => loaded.load(new SaveReader(System.Text.Encoding.UTF8.GetBytes(text), "level2.txt")));
    }

    [Fact]
    public void A_door_cell_belongs_to_no_room_and_a_floor_cell_to_its_own()
    {
        var level = floor(4, 8);
        // Doors stand in the walls, and with margin 0 a wall cell counts as outside its room, so
        // the lookup gives null.
        foreach (var door in level.doors) Assert.Null(level.getRoomForPoint(door, 0));
        var entrance = level.roomEntrance!;
        Assert.Same(entrance, level.getRoomForPoint(level.cell2Point(level.entrance), 0));
    }

    [Fact]
    public void Drop_cells_are_free_floor_of_a_room_and_never_the_stairs()
    {
        var level = floor(7, 2);
        for (var i = 0; i < 200; i++)
        {
            var all = level.randomDropCellInAllRooms();
            Assert.NotEqual(level.entrance, all);
            Assert.NotEqual(level.exit, all);
            Assert.True(level.map[all].passable);

            var standard = level.randomDropCellInStandardRoom();
            Assert.NotEqual(level.exit, standard);
            Assert.IsAssignableFrom<StandardRoom>(level.getRoomForPoint(level.cell2Point(standard), 0));
            // Shutting out the whole entrance room also rules out the entrance cell, which is why
            // only the exit is compared directly above.
            Assert.NotSame(level.roomEntrance, level.getRoomForPoint(level.cell2Point(standard), 0));
        }
    }

    [Fact]
    public void A_destination_in_another_room_lies_on_that_rooms_floor()
    {
        var level = floor(10, 6);
        // The start point lies in the entrance room, so "other room" here means anything but
        // roomEntrance.
        var from = level.cell2Point(level.entrance);
        for (var i = 0; i < 50; i++)
        {
            var p = level.getRandomDestinationInOtherRoom(from, true);
            var room = level.getRoomForPoint(p, 0);
            Assert.NotNull(room);
            Assert.NotSame(level.roomEntrance, room);
        }
    }
}
