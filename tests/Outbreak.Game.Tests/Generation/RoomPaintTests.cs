/*
 * Paints single rooms onto a TestGrid and compares the resulting cells, door types and recorded
 * stairs with the expected ones. Each test places a room by its wall coordinates, adds doors to
 * its connected map where they matter, and then calls paint. Random choices come from
 * SharedRandom, either seeded and repeated over many paints or scripted to force one layout. The
 * constructor sets up a fresh engine and a headless world for each test.
 */
using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using RogueLevel;
using static Outbreak.Game.Tests.Generation.TestRooms;

namespace Outbreak.Game.Tests.Generation;

public class RoomPaintTests : IDisposable
{
    public RoomPaintTests()
    {
        GameLoop.ResetEngine();
        World.createHeadless();
    }

    public void Dispose()
    {
        // The random source is static, so a scripted one would otherwise carry over into the next
        // test.
        SharedRandom.Source = null!;
        GameLoop.ResetEngine();
    }

    [Fact]
    public void A_ring_room_7_by_9_has_a_1_by_3_block_in_the_middle()
    {
        var grid = new TestGrid(12, 12);
        // Inside the walls lie 5 by 7 floor cells. A ring two cells wide leaves 5 - 4 = 1 by 7 - 4
        // = 3 for the block.
        placed(new RingRoom(), 1, 1, 7, 9).paint(grid);
        Assert.Equal(new[]
        {
            "#######",
            "#.....#",
            "#.....#",
            "#..#..#",
            "#..#..#",
            "#..#..#",
            "#.....#",
            "#.....#",
            "#######",
        }, grid.Rows(1, 1, 7, 9));
    }

    [Fact]
    public void A_pillars_room_whose_smaller_side_is_7_gets_two_mirrored_pillars()
    {
        SharedRandom.Seed(11);
        for (var i = 0; i < 30; i++)
        {
            var grid = new TestGrid(14, 12);
            var room = placed(new PillarsRoom(), 1, 1, 7, 10);
            room.paint(grid);
            // The margin of 1 skips the outer wall, so the wall cells found here are pillars.
            var pillars = room.getPoints(1).Where(p => grid[p.x, p.y] == Tiles.WALL).ToList();
            Assert.Equal(2, pillars.Count);
            // Points mirrored through the centre add up to the sum of opposite edges: 1 + 7 = 8
            // across and 1 + 10 = 11 up.
            Assert.Equal(room.left + room.right, pillars[0].x + pillars[1].x);
            Assert.Equal(room.top + room.bottom, pillars[0].y + pillars[1].y);
        }
    }

    [Fact]
    public void Four_pillars_without_skew_stand_two_cells_in_from_each_corner()
    {
        var room = placed(new PillarsRoom(), 1, 1, 8, 8);
        var grid = new TestGrid(10, 10);
        // Four pillars rather than two, then no skew.
        SharedRandom.Source = new ScriptedRandomSource().QueueInts(1).QueueFloats(0f);
        // The walls stand on 1 and 8, so the pillars land on columns and rows 3 and 6.
        room.paint(grid);
        Assert.Equal(new[]
        {
            "########",
            "#......#",
            "#.#..#.#",
            "#......#",
            "#......#",
            "#.#..#.#",
            "#......#",
            "########",
        }, grid.Rows(1, 1, 8, 8));
    }

    [Fact]
    public void A_tunnel_leaves_each_door_straight_then_turns_once_toward_the_meeting_cell()
    {
        var grid = new TestGrid(20, 12);
        var tunnel = placed(new TunnelRoom(), 10, 3, 16, 9);
        var leftDoor = new Door(10, 5);
        var upperDoor = new Door(15, 9);
        tunnel.connected.Add(placed(new EmptyRoom(), 5, 3, 10, 9), leftDoor);
        tunnel.connected.Add(placed(new EmptyRoom(), 12, 9, 18, 12), upperDoor);

        // The doors average to x = (10 + 15) / 2 = 12.5, cut to 12, and y = (5 + 9) / 2 = 7.
        Assert.Equal((12, 7), (tunnel.getDoorCenter().x, tunnel.getDoorCenter().y));
        tunnel.paint(grid);

        // From the left door the path runs right to x = 12, then up to y = 7. From the upper door
        // it drops to y = 7, then runs left to the same cell.
        var floor = new HashSet<(int, int)> { (11, 5), (12, 5), (12, 6), (12, 7), (15, 8), (15, 7), (14, 7), (13, 7) };
        foreach (var p in tunnel.getPoints(1))
            Assert.Equal(floor.Contains((p.x, p.y)) ? Tiles.EMPTY : Tiles.WALL, grid[p.x, p.y]);
        Assert.Equal(Door.DoorType.TUNNEL, leftDoor.type);
    }

    [Fact]
    public void The_entrance_stands_two_cells_in_and_is_recorded()
    {
        SharedRandom.Seed(5);
        for (var i = 0; i < 30; i++)
        {
            var grid = new TestGrid(12, 12);
            var room = placed(new EntranceRoom(), 1, 1, 7, 8);
            room.paint(grid);
            // A cell index is x + y * 12, so the remainder gives x and the quotient y.
            var p = new Vector2INT(grid.entranceCell % 12, grid.entranceCell / 12);
            Assert.Equal(Tiles.ENTRANCE, grid[p.x, p.y]);
            // Margin 1 also shuts out the floor cells right beside the wall.
            Assert.True(room.inside(p, 1));
        }
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void The_exit_of_a_boss_floor_is_at_the_centre(int depth)
    {
        SharedRandom.Seed(9);
        // The world and the grid each hold a depth, and both are set so that they agree.
        World.instance!.depth = depth;
        var grid = new TestGrid(14, 14) { floorDepth = depth };
        var room = placed(new ExitRoom(), 1, 1, 11, 11);
        room.paint(grid);
        Assert.Equal(Tiles.EXIT, grid.getCellType(grid.exitCell));
        // Only depth 3 divides by 3 here. The centre of 1 to 11 is 6, so the exit is cell 6 + 6 *
        // 14 = 90; at depth 4 it may be elsewhere.
        if (depth % 3 == 0) Assert.Equal(6 + 6 * 14, grid.exitCell);
    }

    [Fact]
    public void A_walled_room_raises_its_doors_to_regular_but_never_lowers_them()
    {
        var grid = new TestGrid(12, 12);
        var room = placed(new EmptyRoom(), 1, 1, 6, 6);
        var locked = new Door(6, 3) { type = Door.DoorType.LOCKED };
        var plain = new Door(3, 6);
        room.connected.Add(placed(new EmptyRoom(), 6, 1, 10, 6), locked);
        room.connected.Add(placed(new EmptyRoom(), 1, 6, 6, 10), plain);
        room.paint(grid);
        Assert.Equal(Door.DoorType.LOCKED, locked.type);
        Assert.Equal(Door.DoorType.REGULAR, plain.type);
    }
}
