/*
 * Generates whole floors in a headless world, from the base at depth 0 to the last depth, and
 * checks what play depends on: a reachable exit, a closed outer ring, consistent rooms and doors,
 * repeatable seeds, bosses and shops. Most tests go through floor, which ends a frame, seeds the
 * random source, starts the run's special rooms over and generates one depth. The whole-run test
 * does the seeding once and then walks through the depths in order. Results are read from the cell
 * map and the room list, with FloorText turning a floor into text for comparison and messages.
 */
using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

/// <summary>Whole floors, every depth, several seeds: the properties play relies on.</summary>
public class FloorGenerationTests : IDisposable
{
    /// <summary>
    /// Each test that uses this runs seeds 0 to 9 at each depth, so raising it multiplies the
    /// running time by the number of depths.
    /// </summary>
    private const int SeedsPerDepth = 10;

    /// <summary>
    /// The + 1 is there because depth 0, the base, is counted besides the TotalLevel generated
    /// floors.
    /// </summary>
    public static IEnumerable<object[]> Depths() => Enumerable.Range(0, Design.TotalLevel + 1).Select(d => new object[] { d });

    private readonly World world = World.createHeadless();

    public void Dispose() => GameLoop.ResetEngine();

    private Level floor(int depth, int seed)
    {
        // The frame ends first, so the old floor's objects are gone before new ones are made. The
        // seed comes before initForRun, so that whatever it and the generator draw follows from
        // the seed.
        endFrame();
        SharedRandom.Seed(seed);
        SpecialRoom.initForRun();
        return world.generateFloor(depth);
    }

    /// <summary>As between floors in play, the old floor's objects go at the end of a frame.</summary>
    private static void endFrame() => GameLoop.Tick(0f);

    /// <summary>
    /// Locked, secret and barricaded doors count too, so reachable means reachable once such doors
    /// are opened, not that the way is open on arrival.
    /// </summary>
    private static bool isDoor(int type) =>
        type is Tiles.DOOR or Tiles.OPEN_DOOR or Tiles.LOCKED_DOOR or Tiles.SECRET_DOOR or Tiles.BARRICADE;

    /// <summary>Cells reachable from the start by orthogonal steps over passable cells and doors.</summary>
    private static bool[] reachable(Level level, int start)
    {
        var seen = new bool[level.LENGTH];
        var queue = new Queue<int>();
        seen[start] = true;
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            foreach (var d in new[] { 1, -1, level.WIDTH, -level.WIDTH })
            {
                // There is no check for the end of a row: from the last column c + 1 is the first
                // cell of the next row. The walk relies on the outer ring not being entered.
                var n = c + d;
                if (n < 0 || n >= level.LENGTH || seen[n]) continue;
                // A neighbour is marked before its passability is tested. Walls and a closed exit
                // therefore count as seen when a walked cell touches them, but the walk does not
                // go on from them.
                seen[n] = true;
                var cell = level.map[n];
                if (cell.passable || isDoor(cell.type)) queue.Enqueue(n);
            }
        }
        return seen;
    }

    /// <summary>
    /// Finds the first exit cell by its type and gives -1 if there is none, which callers must
    /// check before using it as an index.
    /// </summary>
    private static int exitCell(Level level) =>
        level.map.FindIndex(c => c.type is Tiles.EXIT or Tiles.LOCKED_EXIT or Tiles.UNLOCKED_EXIT);

    [Theory]
    [MemberData(nameof(Depths))]
    public void The_exit_can_be_reached_from_where_the_hero_arrives(int depth)
    {
        for (var seed = 0; seed < SeedsPerDepth; seed++)
        {
            var level = floor(depth, seed);
            var exit = exitCell(level);
            Assert.True(exit >= 0, $"depth {depth} seed {seed}: no exit cell");
            Assert.True(reachable(level, level.entrance)[exit], $"depth {depth} seed {seed}: exit cut off\n{string.Join('\n', FloorText.describe(level))}");
        }
    }

    [Theory]
    [MemberData(nameof(Depths))]
    public void The_outer_ring_can_never_be_stood_on(int depth)
    {
        for (var seed = 0; seed < SeedsPerDepth; seed++)
        {
            var level = floor(depth, seed);
            for (var i = 0; i < level.LENGTH; i++)
            {
                var x = i % level.WIDTH;
                var y = i / level.WIDTH;
                // A closed ring also means that each cell one can stand on has all its neighbours
                // inside the map.
                if (x == 0 || y == 0 || x == level.WIDTH - 1 || y == level.HEIGHT - 1)
                    Assert.False(level.map[i].passable, $"depth {depth} seed {seed}: ring cell ({x}, {y}) is passable");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Depths))]
    public void Rooms_keep_apart_within_their_limits_and_every_door_joins_the_rooms_that_name_it(int depth)
    {
        // Depth 0 is the fixed base map; the cast to RegularLevel below is made for generated
        // floors only.
        if (depth == 0) return;
        for (var seed = 0; seed < SeedsPerDepth; seed++)
        {
            var level = (RegularLevel)floor(depth, seed);
            FloorChecks.RoomsApartAndWithinLimits(level.rooms);
            foreach (var r in level.rooms)
                foreach (var (n, door) in r.connected)
                {
                    Assert.NotNull(door);
                    Assert.Contains(n, level.rooms);
                    // Both rooms must hold the same Door object, not two equal ones, so a change
                    // of its type through one room is seen by the other.
                    Assert.Same(door, n.connected[r]);
                    Assert.Contains(door, level.doors);
                    Assert.True(r.canConnect(door!) && n.canConnect(door!), $"door {door} is no wall cell of {r} and {n}");
                    var i = r.intersect(n);
                    Assert.InRange(door!.x, i.left, i.right);
                    Assert.InRange(door.y, i.top, i.bottom);
                    var type = level.map[level.point2Cell(door)].type;
                    // Plain floor is allowed because some door types are painted as floor and two
                    // joined rooms lose the wall between them.
                    Assert.True(isDoor(type) || type == Tiles.EMPTY, $"door cell {door} has type {type}");
                }
        }
    }

    [Theory]
    [MemberData(nameof(Depths))]
    public void The_same_seed_gives_the_same_floor(int depth)
    {
        // The floor is turned into text at once, since the next call to floor ends the frame and
        // removes its objects.
        var first = FloorText.describe(floor(depth, 77));
        var second = FloorText.describe(floor(depth, 77));
        Assert.Equal(first, second);
        // The base is a fixed map; every other floor changes with the seed.
        if (depth > 0) Assert.NotEqual(first, FloorText.describe(floor(depth, 78)));
    }

    [Theory]
    [MemberData(nameof(Depths))]
    public void Every_third_floor_ends_in_a_boss_exit(int depth)
    {
        if (depth == 0) return;
        var level = (RegularLevel)floor(depth, 5);
        Assert.Equal(depth % 3 == 0, level.roomExit is BossExitRoom);
        Assert.Single(level.rooms, r => r is ExitRoom);
        Assert.Single(level.rooms, r => r is EntranceRoom);
        if (depth % 3 != 0) return;

        // Merchants and guards of special rooms are special too; the boss is the one of the tier's bosses.
        var bosses = Design.BossNamePerTire[(depth - 1) / 3];
        // The tier index is (depth - 1) / 3, so depths 1 to 3 give 0 and depth 6 gives 1. Single
        // fails on a missing boss as well as on a second one.
        var boss = Assert.Single(world.allChars.OfType<Mob>(), m => m.rarity == Mob.Rarity.Special && bosses.Contains(m.name));
        Assert.Equal(1, level.distance(boss.pos, exitCell(level)));
    }

    [Fact]
    public void A_whole_run_meets_one_shop_in_every_tier()
    {
        for (var seed = 0; seed < 4; seed++)
        {
            SharedRandom.Seed(seed);
            // Called once per run, not once per floor, because the special rooms dealt here are
            // used up across all the depths that follow.
            SpecialRoom.initForRun();
            var shops = new int[Design.TotalLevel / 3];
            for (var depth = 1; depth <= Design.TotalLevel; depth++)
            {
                endFrame();
                var level = (RegularLevel)world.generateFloor(depth);
                shops[(depth - 1) / 3] += level.rooms.Count(r => r is ShopRoom);
            }
            Assert.All(shops, count => Assert.Equal(1, count));
            // After the last depth nothing may be left over: each special room planned for the run
            // has found a floor.
            Assert.All(SpecialRoom.runSpecials, Assert.Empty);
        }
    }

    [Fact]
    public void The_base_floor_is_its_fixed_map()
    {
        var level = floor(0, 1);
        Assert.Equal((17, 18), (level.WIDTH, level.HEIGHT));
        // With a width of 17, cell 182 is (12, 10) and the exit cell 40 is (6, 2). The exit is
        // known by its cell type, as level.exit is 0 here.
        Assert.Equal(182, level.entrance);
        Assert.Equal(0, level.exit);
        Assert.Equal(Tiles.EMPTY, level.map[182].type);
        Assert.Equal(Tiles.EXIT, level.map[40].type);
        Assert.Equal("WWWWWWWWWWWWWWWWW".Replace('W', '#'), FloorText.rows(level)[0]);
    }
}
