/*
 * Checks the geometry and links of single rooms without a world or a generated floor. Rooms are
 * placed by explicit wall coordinates, both ends included, and then joined with addNeigbour or
 * connect. The links are kept on both rooms: neigbours lists those that share a usable wall, and
 * connected maps a neighbour to its door. Tests that draw random sizes or points seed SharedRandom
 * first, so that a failure can be repeated.
 */
using Outbreak.Engine.Randomness;
using RogueLevel;
using static Outbreak.Game.Tests.Generation.TestRooms;

namespace Outbreak.Game.Tests.Generation;

public class RoomGraphTests
{
    [Theory]
    [InlineData(4, 1, 8, 3, true)]   // shared wall of length 2: one cell of it is a corner of neither room
    [InlineData(4, 2, 8, 3, false)]  // length 1: only corners
    [InlineData(4, 4, 8, 8, false)]  // touching at a corner
    [InlineData(3, 1, 8, 3, false)]  // overlapping
    [InlineData(1, 4, 3, 9, true)]   // horizontal wall on top of the room
    public void Rooms_are_neighbours_only_when_they_share_a_wall_run_with_a_non_corner_cell(
        int left, int top, int right, int bottom, bool expected)
    {
        // Room a has its walls on 0 and 4. In the first row the shared cells are (4,1), (4,2) and
        // (4,3); b has corners at the outer two, so (4,2) remains for a door. In the second row
        // only (4,2) and (4,3) are shared, both corners of b.
        var a = empty(0, 0, 4, 4);
        var b = empty(left, top, right, bottom);
        Assert.Equal(expected, a.addNeigbour(b));
        Assert.Equal(expected, a.neigbours.Contains(b));
        Assert.Equal(expected, b.neigbours.Contains(a));
    }

    [Fact]
    public void A_room_counts_cells_while_a_plain_rectangle_counts_the_distance_between_its_lines()
    {
        var r = empty(0, 0, 4, 4);
        // With walls on 0 and 4 a room counts 4 - 0 + 1 = 5 cells, while MyRect gives 4 - 0 = 4.
        Assert.Equal(5, r.width());
        Assert.Equal(4, new MyRect(r).width());
        // A margin of 1 drops the walls and leaves 1 to 3 both ways, 9 points, with y running
        // fastest.
        var floor = r.getPoints(1);
        Assert.Equal(9, floor.Count);
        Assert.Equal(new[] { (1, 1), (1, 2), (1, 3), (2, 1) }, floor.Take(4).Select(p => (p.x, p.y)));
        Assert.All(new[] { (0, 0), (4, 0), (0, 4), (4, 4) }, c => Assert.False(r.canConnect(new Vector2INT(c.Item1, c.Item2))));
        Assert.True(r.canConnect(new Vector2INT(0, 2)));
    }

    [Fact]
    public void Sizing_below_the_kinds_minimum_is_refused_and_leaves_the_room_alone()
    {
        var entrance = new EntranceRoom();
        entrance.set(3, 3, 9, 9);
        // A limit of 4 cells is too narrow for an entrance, and the check comes before any edge is
        // moved.
        Assert.False(entrance.setSizeWithLimit(4, 20));
        Assert.Equal((3, 3, 9, 9), (entrance.left, entrance.top, entrance.right, entrance.bottom));
    }

    [Fact]
    public void Sizing_with_a_limit_keeps_the_corner_and_cuts_the_room_to_fit()
    {
        SharedRandom.Seed(7);
        for (var i = 0; i < 50; i++)
        {
            // The room starts as the single cell (2,3), so its size afterwards comes wholly from
            // the call.
            var r = empty(2, 3, 2, 3);
            Assert.True(r.setSizeWithLimit(6, 5));
            Assert.Equal((2, 3), (r.left, r.top));
            Assert.InRange(r.width(), 4, 6);
            Assert.InRange(r.height(), 4, 5);
        }
    }

    [Theory]
    [InlineData(Door.DoorType.LOCKED, Door.DoorType.REGULAR, Door.DoorType.LOCKED)]
    [InlineData(Door.DoorType.TUNNEL, Door.DoorType.REGULAR, Door.DoorType.REGULAR)]
    [InlineData(Door.DoorType.HIDDEN, Door.DoorType.HIDDEN, Door.DoorType.HIDDEN)]
    public void A_door_type_only_rises(Door.DoorType first, Door.DoorType second, Door.DoorType expected)
    {
        var door = new Door(1, 1);
        door.set(first);
        // The cases rank the types: TUNNEL gives way to REGULAR, while LOCKED stays above it.
        door.set(second);
        Assert.Equal(expected, door.type);
    }

    [Fact]
    public void A_room_is_locked_only_while_every_door_of_it_is_locked()
    {
        var a = empty(0, 0, 4, 4);
        // A room without connections counts as locked, since no door of it is open.
        Assert.True(a.isLocked());
        var b = empty(4, 0, 8, 4);
        var c = empty(0, 4, 4, 8);
        Assert.True(a.connect(b));
        // connect only links the rooms, so the test supplies the door, the same object under both
        // keys.
        a.connected[b] = b.connected[a] = new Door(4, 2) { type = Door.DoorType.LOCKED };
        Assert.True(a.isLocked());
        Assert.True(a.connect(c));
        a.connected[c] = c.connected[a] = new Door(2, 4) { type = Door.DoorType.REGULAR };
        Assert.False(a.isLocked());
    }

    [Fact]
    public void Connecting_overlapping_rooms_fails_and_links_nothing()
    {
        var a = empty(0, 0, 6, 6);
        var b = empty(3, 3, 9, 9);
        // The rooms share an area from 3 to 6 both ways instead of a wall, so they do not even
        // become neighbours.
        Assert.False(a.connect(b));
        Assert.Empty(a.neigbours);
        Assert.Empty(a.connected);
        Assert.Empty(b.connected);
    }

    [Fact]
    public void Connecting_to_a_room_whose_only_connection_is_used_fails_but_leaves_them_neighbours()
    {
        var shop = new ShopRoom();
        shop.set(0, 0, 6, 6);
        var first = empty(6, 0, 12, 6);
        var second = empty(0, 6, 6, 12);
        Assert.True(shop.connect(first));
        // The neighbour link is made before the connection limit is tested, so it stays when the
        // shop, already joined to first, refuses another connection.
        Assert.False(second.connect(shop));
        Assert.Contains(shop, second.neigbours);
        Assert.DoesNotContain(shop, second.connected.Keys);
        Assert.Single(shop.connected);
    }

    [Fact]
    public void Clearing_connections_unlinks_both_sides()
    {
        var a = empty(0, 0, 4, 4);
        var b = empty(4, 0, 8, 4);
        Assert.True(a.connect(b));
        b.clearConnections();
        Assert.Empty(a.neigbours);
        Assert.Empty(a.connected);
        Assert.Empty(b.neigbours);
    }

    [Fact]
    public void Random_points_stay_inside_their_margins()
    {
        SharedRandom.Seed(3);
        var r = empty(10, 20, 17, 26);
        for (var i = 0; i < 200; i++)
        {
            // Edges 10 to 17 and 20 to 26 shrink by 2 on each side, to 12 to 15 and 22 to 24.
            var p = r.random(2);
            Assert.InRange(p.x, 12, 15);
            Assert.InRange(p.y, 22, 24);
            var w = r.randomBesideWall(1);
            Assert.True(r.inside(w));
            Assert.True(w.x == 11 || w.x == 16 || w.y == 21 || w.y == 25);
            // Eight columns have two middle ones, 13 and 14, and either may come back; seven rows
            // have just 23.
            var c = r.center();
            Assert.InRange(c.x, 13, 14);
            Assert.Equal(23, c.y);
        }
    }
}
