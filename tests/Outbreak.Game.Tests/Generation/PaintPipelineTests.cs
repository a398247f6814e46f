/*
 * Runs the painting pipeline on a TestGrid in place of a real level and checks the cells it
 * leaves. Rooms get fixed coordinates and are connected first; painting then moves them, sizes the
 * grid, draws rooms and doors and adds water and grass. Rooms are moved in place, so coordinates
 * read after painting are the shifted ones. PlainPainter leaves out the decorating step, and each
 * run is seeded so that its result repeats.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Randomness;
using RogueLevel;
using static Outbreak.Game.Tests.Generation.TestRooms;

namespace Outbreak.Game.Tests.Generation;

public class PaintPipelineTests
{
    /// <summary>The pipeline without decorations, which need a world.</summary>
    private sealed class PlainPainter : RegularPainter
    {
        public override void decorate(ILevelTheme level, List<Room> rooms) { }
    }

    /// <summary>
    /// Connections must be made before this call, because painting places doors only for connected
    /// rooms. It also asserts success, so the tests that use it start from a finished grid.
    /// </summary>
    private static TestGrid paint(params Room[] rooms)
    {
        SharedRandom.Seed(1);
        var grid = new TestGrid();
        Assert.True(new PlainPainter { floorDeco = 0 }.paint(grid, rooms.ToList()));
        return grid;
    }

    [Fact]
    public void Rooms_are_moved_to_start_at_1_1_inside_a_ring_of_wall()
    {
        var a = placed(new EmptyRoom(), -3, 5, 2, 10);
        var b = placed(new EmptyRoom(), 2, 7, 8, 12);
        Assert.True(a.connect(b));
        var grid = paint(a, b);
        // The smallest corner (-3, 5) goes to (1, 1), a shift of (+4, -4), which takes b from (2,
        // 7, 8, 12) to (6, 3, 12, 8). One more line of wall past 12 and 8 makes the grid 14 by 10.
        Assert.Equal((1, 1), (a.left, a.top));
        Assert.Equal((6, 3, 12, 8), (b.left, b.top, b.right, b.bottom));
        Assert.Equal((14, 10), (grid.W, grid.H));
        for (var x = 0; x < grid.W; x++) Assert.Equal(Tiles.WALL, grid[x, grid.H - 1]);
        for (var y = 0; y < grid.H; y++) Assert.Equal(Tiles.WALL, grid[0, y]);
    }

    [Fact]
    public void Two_small_empty_rooms_of_different_height_are_opened_into_each_other()
    {
        var a = placed(new EmptyRoom(), 0, 0, 4, 4);
        var b = placed(new EmptyRoom(), 4, 0, 8, 5);
        Assert.True(a.connect(b));
        var grid = paint(a, b);
        // The shared wall was at x = 4 and is at x = 5 after the shift. Rows 2 to 4 are opened,
        // while rows 1 and 5, the corners of the lower room, stay wall.
        Assert.Equal(new[] { '#', '.', '.', '.', '#' }, Enumerable.Range(1, 5).Select(y => grid.Rows(5, y, 5, y)[0][0]));
        Assert.Equal(Tiles.EMPTY, grid.getCellType(grid.point2Cell(grid.doors.Single())));
    }

    /// <summary>
    /// Both edges count as width: 0 to 4 is 5 cells and 4 to 9 is 6, which gives the 11 that is too
    /// wide. The pair in the test above adds up to 10 and is joined.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]   // equal heights, aligned: never joined
    [InlineData(5, 5)]   // widths add up to 11
    public void Rooms_that_may_not_be_joined_keep_their_wall_and_get_a_door(int rightOfB, int bottomOfB)
    {
        var a = placed(new EmptyRoom(), 0, 0, 4, 4);
        var b = placed(new EmptyRoom(), 4, 0, 4 + rightOfB, bottomOfB);
        Assert.True(a.connect(b));
        var grid = paint(a, b);
        var door = grid.doors.Single();
        for (var y = 1; y <= 5; y++)
            Assert.Equal(y == door.y ? Tiles.DOOR : Tiles.WALL, grid[5, y]);
    }

    /// <summary>
    /// Seven door types share five cell types: EMPTY and TUNNEL become plain floor, and REGULAR and
    /// UNLOCKED both become an ordinary door.
    /// </summary>
    [Theory]
    [InlineData(Door.DoorType.EMPTY, Tiles.EMPTY)]
    [InlineData(Door.DoorType.TUNNEL, Tiles.EMPTY)]
    [InlineData(Door.DoorType.REGULAR, Tiles.DOOR)]
    [InlineData(Door.DoorType.UNLOCKED, Tiles.DOOR)]
    [InlineData(Door.DoorType.HIDDEN, Tiles.SECRET_DOOR)]
    [InlineData(Door.DoorType.BARRICADE, Tiles.BARRICADE)]
    [InlineData(Door.DoorType.LOCKED, Tiles.LOCKED_DOOR)]
    public void Each_door_type_is_painted_as_its_cell_type(Door.DoorType type, int cell) =>
        Assert.Equal(cell, RegularPainter.doorCellType(type));

    [Fact]
    public void A_tunnel_door_beside_a_walled_room_ends_up_a_door()
    {
        var room = placed(new EmptyRoom(), 0, 0, 6, 6);
        var tunnel = placed(new TunnelRoom(), 6, 0, 10, 6);
        var other = placed(new EmptyRoom(), 10, 0, 16, 6);
        Assert.True(tunnel.connect(room));
        Assert.True(tunnel.connect(other));
        var grid = paint(room, tunnel, other);
        Assert.All(grid.doors, d => Assert.Equal(Tiles.DOOR, grid.getCellType(grid.point2Cell(d))));
        // The door object itself must have become REGULAR, not just its cell, so the walled room's
        // wish wins over the tunnel's on both sides.
        Assert.All(grid.doors, d => Assert.Equal(Door.DoorType.REGULAR, d.type));
    }

    [Fact]
    public void A_connection_left_without_a_door_fails_the_painting()
    {
        // Connected, then pulled apart: there is no shared wall left to put a door in.
        var a = placed(new EmptyRoom(), 0, 0, 4, 4);
        var b = placed(new EmptyRoom(), 4, 0, 8, 4);
        Assert.True(a.connect(b));
        // Moves b to x = 7 to 11, three away from a's right wall at 4, while both rooms still list
        // each other as connected.
        b.shift(3, 0);
        // Recording has to start before the painting. The message is compared as it is logged, so
        // rewording it there breaks this test.
        using var log = Log.Record();
        Assert.False(new PlainPainter().paint(new TestGrid(), new List<Room> { a, b }));
        Assert.True(log.Contains(LogLevel.Error, "unknow bug here"));
    }

    [Fact]
    public void Floor_looks_are_asked_for_plain_floor_only()
    {
        var a = placed(new RingRoom(), 0, 0, 8, 8);
        var grid = new TestGrid();
        SharedRandom.Seed(4);
        new PlainPainter { floorDeco = 1 }.paint(grid, new List<Room> { a });
        // Assert.All passes on an empty list, so this line makes sure that some looks were asked
        // for at all.
        Assert.NotEmpty(grid.randomVisuals);
        Assert.All(grid.randomVisuals, c => Assert.Equal(Tiles.EMPTY, grid.getCellType(c)));
    }

    [Fact]
    public void Water_and_grass_grow_only_on_plain_floor_and_grass_stays_out_of_special_rooms()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            var a = placed(new EmptyRoom(), 0, 0, 9, 9);
            var shop = placed(new ShopRoom(), 9, 0, 15, 6);
            Assert.True(shop.connect(a));
            var grid = new TestGrid();
            SharedRandom.Seed(seed);
            new PlainPainter { floorDeco = 0, waterFill = 0.3f, waterSmoothness = 3, grassFill = 0.5f, grassSmoothness = 2 }
                .paint(grid, new List<Room> { a, shop });
            // Margin 1 leaves out the shop's walls. The points are read after painting, when the
            // shop has been moved to its place on the grid. Water is not forbidden here, only the
            // two kinds of grass.
            foreach (var p in shop.getPoints(1))
                Assert.DoesNotContain(grid[p.x, p.y], new[] { Tiles.GRASS, Tiles.HIGH_GRASS });
            for (var c = 0; c < grid.length(); c++)
            {
                var t = grid.getCellType(c);
                // A cell number is split into x = c % W and y = c / W, because inside takes a
                // point. Growth outside both rooms, such as in the outer ring, fails here.
                if (t is Tiles.WATER or Tiles.GRASS or Tiles.HIGH_GRASS)
                    Assert.True(a.inside(new Vector2INT(c % grid.W, c / grid.W)) || shop.inside(new Vector2INT(c % grid.W, c / grid.W)));
            }
        }
    }
}
