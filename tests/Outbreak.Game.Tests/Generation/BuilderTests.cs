/*
 * Checks the geometry of room placement, the shape and contents of the loop layout, weighted
 * drawing and rectangle enumeration. Most tests give rooms fixed coordinates, call one builder
 * step directly and compare exact numbers; one lays out complete room lists over 40 seeds. Where a
 * step draws random numbers, the test first seeds or scripts the static SharedRandom source, and
 * Dispose clears it afterwards.
 */
using System.Numerics;
using Outbreak.Engine.Randomness;
using RogueLevel;
using static Outbreak.Game.Tests.Generation.TestRooms;

namespace Outbreak.Game.Tests.Generation;

public class BuilderTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case and disposes it, so a seed or
    /// script set in one case does not carry into the next.
    /// </summary>
    public void Dispose() => SharedRandom.Source = null!;

    [Fact]
    public void Free_space_without_obstacles_is_the_whole_square()
    {
        // The limit of 4 is a reach to each side, not a width: x runs from 5 - 4 = 1 to 5 + 4 = 9,
        // and y from 7 - 4 = 3 to 7 + 4 = 11.
        var space = Builder.findFreeSpace(new Vector2INT(5, 7), new List<Room>(), 4);
        Assert.Equal((1, 3, 9, 11), (space.left, space.top, space.right, space.bottom));
    }

    [Fact]
    public void Free_space_from_inside_a_room_is_a_single_point_where_no_room_fits()
    {
        var blocker = empty(0, 0, 10, 10);
        // The start lies strictly inside the blocker, so the space collapses onto the start point
        // itself instead of coming back as null or as an inverted rectangle.
        var space = Builder.findFreeSpace(new Vector2INT(5, 5), new List<Room> { blocker }, 6);
        Assert.Equal((5, 5, 5, 5), (space.left, space.top, space.right, space.bottom));

        // Placing to the right of prev starts on its wall at (6, 3), which lies inside the blocker.
        var prev = empty(0, 0, 6, 6);
        var inTheWay = empty(4, 0, 10, 10);
        // placeRoom reports failure as -1 rather than throwing, so callers have to compare its
        // answer before using it as an angle.
        Assert.Equal(-1, Builder.placeRoom(new List<Room> { prev, inTheWay }, prev, new EmptyRoom(), 90));
    }

    [Fact]
    public void Free_space_is_cut_at_the_wall_line_of_a_room_beside_the_start()
    {
        var right = empty(8, -20, 14, 20);
        // Uncut, the space would reach x = 5 + 5 = 10. It stops at 8, the room's own left wall and
        // not the cell before it, because neighbours share a wall line.
        var space = Builder.findFreeSpace(new Vector2INT(5, 0), new List<Room> { right }, 5);
        Assert.Equal((0, -5, 8, 5), (space.left, space.top, space.right, space.bottom));
    }

    [Fact]
    public void Rooms_that_only_touch_the_space_do_not_cut_it()
    {
        // The left wall at x = 10 equals the right edge of the space (5 + 5), so the overlap has
        // no width and nothing is cut.
        var touching = empty(10, -3, 14, 3);
        var space = Builder.findFreeSpace(new Vector2INT(5, 0), new List<Room> { touching }, 5);
        Assert.Equal((0, -5, 10, 5), (space.left, space.top, space.right, space.bottom));
    }

    /// <summary>
    /// 450 - 360 and -270 + 360 are both 90, so the three cases must pick the same wall.
    /// </summary>
    [Theory]
    [InlineData(90f)]
    [InlineData(450f)]
    [InlineData(-270f)]
    public void A_room_placed_at_90_degrees_shares_the_right_wall(float angle)
    {
        SharedRandom.Seed(2);
        var prev = empty(0, 0, 6, 6);
        var next = new EmptyRoom();
        var answer = Builder.placeRoom(new List<Room> { prev }, prev, next, angle);
        Assert.NotEqual(-1, answer);
        Assert.Equal(6, next.left);
        Assert.Contains(prev, next.connected.Keys);
        // The two rooms must overlap by at least 2 along the wall. With next.bottom at 2, for
        // example, they share rows 0 to 2, which leaves row 1 between the corners for a door.
        Assert.True(next.bottom >= prev.top + 2 && next.top <= prev.bottom - 2);
    }

    /// <summary>
    /// Angles start at the top, the side of smaller y, and run clockwise: 0 is up, 90 right, 180
    /// down and 270 left.
    /// </summary>
    [Theory]
    [InlineData(0f, RoomSide.TOP)]
    [InlineData(180f, RoomSide.BOTTOM)]
    [InlineData(270f, RoomSide.LEFT)]
    public void A_room_is_placed_against_the_wall_the_angle_points_to(float angle, int side)
    {
        SharedRandom.Seed(3);
        var prev = empty(0, 0, 8, 8);
        var next = new EmptyRoom();
        Assert.NotEqual(-1, Builder.placeRoom(new List<Room> { prev }, prev, next, angle));
        // The default arm stands for LEFT, the one side left over in the data. A new case for
        // another side needs its own arm here.
        var wall = side switch { RoomSide.TOP => next.bottom == prev.top, RoomSide.BOTTOM => next.top == prev.bottom, _ => next.right == prev.left };
        Assert.True(wall);
    }

    [Fact]
    public void Branches_grow_toward_the_loop_by_the_plain_difference_of_angles()
    {
        var builder = new LoopBuilder(new FixedChances());
        var r = empty(0, 0, 2, 2);
        // The middle lies at about 350 degrees from the room's centre (1, 1).
        builder.loopCenter = new Vector2(1 - 1f, 1 - 5.671282f);
        // The draws stand for 300 degrees and then four times 5 degrees. By plain difference 300
        // is 50 away from 350 and 5 is 345 away, so 300 wins, although 5 is only 15 away around
        // the circle.
        SharedRandom.Source = new ScriptedRandomSource().QueueFloats(300 / 360f, 5 / 360f, 5 / 360f, 5 / 360f, 5 / 360f);
        Assert.Equal(300f, builder.randomBranchAngle(r), 2);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.75f, 0.75f)]
    public void The_loop_curve_climbs_half_a_turn_in_each_half(float x, float expected)
    {
        var builder = new LoopBuilder(new FixedChances());
        // These four points are the start and the middle of each half, where the curve meets the
        // straight line. The test does not fix its shape in between.
        builder.setLoopShape(2, 0.5f, 0);
        Assert.Equal(expected, builder.curveEquation(x), 4);
    }

    [Fact]
    public void Without_intensity_the_loop_turns_evenly()
    {
        var builder = new LoopBuilder(new FixedChances());
        // With the second argument at 0, a quarter of the way gives 0.25 * 360 = 90 degrees, and
        // the 0.2 passed as third argument does not shift it.
        builder.setLoopShape(2, 0, 0.2f);
        Assert.Equal(90f, builder.TargetAngle(0.25f), 3);
    }

    [Fact]
    public void A_deck_deals_every_weight_once_before_it_is_dealt_again()
    {
        SharedRandom.Seed(8);
        var deck = new WeightDeck(new float[] { 1, 3, 1 });
        for (var round = 0; round < 10; round++)
        {
            // The weights add up to 5, so five draws empty the deck once. Sorting removes the
            // random order; a deck refilled too early or too late would show as a wrong hand in
            // one of the rounds.
            var hand = Enumerable.Range(0, 5).Select(_ => deck.draw()).Order().ToArray();
            Assert.Equal(new[] { 0, 1, 1, 1, 2 }, hand);
        }
    }

    [Fact]
    public void Seven_many_door_rooms_put_four_on_the_loop_with_the_exit_halfway_and_five_tunnels()
    {
        SharedRandom.Seed(12);
        var rooms = new List<Room> { new EntranceRoom(), new ExitRoom() };
        for (var i = 0; i < 7; i++) rooms.Add(new EmptyRoom());
        var builder = new LoopBuilder(new FixedChances());
        // setupRooms has to come before makeLoop, which takes no arguments and works on the rooms
        // sorted here.
        builder.setupRooms(rooms);
        var loop = builder.makeLoop()!;
        Assert.IsType<EntranceRoom>(loop[0]);
        Assert.Equal(4, loop.Count(r => r is EmptyRoom));
        Assert.Equal(5, loop.Count(r => r is TunnelRoom));
        // The loop holds one entrance, four rooms, five tunnels and the exit, 11 in all. Without
        // the exit there are 10, and (10 + 1) / 2 puts it at index 5.
        Assert.Equal((loop.Count - 1 + 1) / 2, loop.FindIndex(r => r is ExitRoom));
        // Of the seven rooms four are on the loop, and the other three stay in multiConnections.
        Assert.Equal(3, builder.multiConnections.Count);
    }

    [Fact]
    public void Large_rooms_are_weighted_by_their_connection_weight()
    {
        var small = new EmptyRoom();
        var large = new RingRoom { sizeCat = RoomSizeCategory.LARGE };
        var giant = new PillarsRoom { sizeCat = RoomSizeCategory.GIANT };
        var list = new List<Room> { small, large, giant, new TunnelRoom() };
        // The list is changed in place: a room's weight becomes the number of times it occurs, its
        // first entry included, so a uniform pick from the list is a weighted one.
        RegularBuilder.weightRooms(list);
        Assert.Equal(1, list.Count(r => r == small));
        Assert.Equal(4, list.Count(r => r == large));
        Assert.Equal(9, list.Count(r => r == giant));
    }

    [Fact]
    public void A_laid_out_list_keeps_its_rooms_apart_and_each_connection_has_a_door_cell()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            SharedRandom.Seed(seed);
            var rooms = new List<Room> { new EntranceRoom(), new ExitRoom(), new ShopRoom(), new BarRoom() };
            for (var i = 0; i < 6; i++) rooms.Add(StandardRoom.createRoom(new FixedChances())!);
            List<Room>? laidOut = null;
            // build answers null when a layout fails, so it is tried up to 50 times. The random
            // source is not seeded again between attempts; the same seed would repeat the same
            // failure.
            for (var attempt = 0; attempt < 50 && laidOut == null; attempt++)
            {
                // The same room objects go into each attempt, so connections from a failed one
                // must be cleared first. The builder also gets a copy of the list, which keeps its
                // changes to the list out of the next attempt.
                foreach (var r in rooms) r.clearConnections();
                laidOut = new LoopBuilder(new FixedChances()).build(new List<Room>(rooms));
            }
            Assert.NotNull(laidOut);
            FloorChecks.RoomsApartAndWithinLimits(laidOut!);
            foreach (var r in laidOut!)
                foreach (var n in r.connected.Keys)
                {
                    Assert.Contains(n, laidOut);
                    Assert.Contains(r, n.connected.Keys);
                    // At least one point of the shared wall must be accepted by both rooms;
                    // otherwise the painter would have no cell for the door.
                    Assert.Contains(r.intersect(n).getPoints(0), p => r.canConnect(p) && n.canConnect(p));
                }
        }
    }

    /// <summary>
    /// Both edges are inclusive: (2, 3, 6, 5) has 5 * 3 = 15 points with margin 0 and, with margin
    /// 1, the three points x = 3 to 5 on y = 4.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 6, 5, 0)]
    [InlineData(2, 3, 6, 5, 1)]
    [InlineData(2, 3, 6, 5, 2)] // the margin leaves one column and no row
    [InlineData(4, 4, 4, 4, 0)] // a single point
    [InlineData(5, 1, 4, 8, 0)] // left past right: nothing
    public void A_rectangles_coordinates_are_its_points_in_the_same_order(int left, int top, int right, int bottom, int margin)
    {
        var rect = new MyRect(left, top, right, bottom);
        var walked = new List<(int, int)>();
        foreach (var point in rect.coordinates(margin)) walked.Add(point);
        Assert.Equal(rect.getPoints(margin).Select(p => (p.x, p.y)), walked);
    }
}
