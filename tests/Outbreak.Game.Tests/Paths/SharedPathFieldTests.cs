using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Paths;

/// <summary>
/// Walkers heading for one cell share a map toward it; the step each takes must be the one a search of its
/// own picks (same tie-breaks, the characters in its view closed), also after the floor changes under it.
/// </summary>
public class SharedPathFieldTests : GameFixture
{
    private sealed class FlyingMob : Mob
    {
        public override bool isFlying() => true;
    }

    private static LevelPicture crowdedFloor(Random random, int width, int height)
    {
        var rows = new List<string>();
        for (var y = 0; y < height; y++)
        {
            var row = new char[width];
            for (var x = 0; x < width; x++)
            {
                var edge = x == 0 || y == 0 || x == width - 1 || y == height - 1;
                var roll = random.NextDouble();
                row[x] = edge ? '#' : roll < 0.18 ? '#' : roll < 0.23 ? ':' : roll < 0.25 ? '^' : '.';
            }
            rows.Add(new string(row));
        }
        return new LevelPicture(string.Join("\n", rows));
    }

    private static List<Mob> crowd(LevelPicture floor, Random random, int count)
    {
        var mobs = new List<Mob>();
        var camps = new[] { Camp.Zombie, Camp.Human, Camp.NeutralFriendly };
        while (mobs.Count < count)
        {
            var cell = random.Next(floor.level.LENGTH);
            if (!floor.map[cell].passable || floor.world.findActor(cell) != null) continue;
            var mob = random.Next(4) == 0
                ? floor.add<FlyingMob>(cell, CollisionType.Actor)
                : floor.add<Mob>(cell, CollisionType.Actor);
            mob.realCamp = camps[random.Next(camps.Length)];
            if (random.Next(5) == 0) mob.state = MobAiState.Convoy;
            mobs.Add(mob);
        }
        return mobs;
    }

    /// <summary>One open hall inside its walls.</summary>
    private static LevelPicture openHall(int width, int height)
    {
        var rows = new List<string>();
        for (var y = 0; y < height; y++)
            rows.Add(string.Concat(Enumerable.Range(0, width).Select(x =>
                x == 0 || y == 0 || x == width - 1 || y == height - 1 ? '#' : '.')));
        return new LevelPicture(string.Join("\n", rows));
    }

    /// <summary>The cells <paramref name="radius"/> steps from <paramref name="centre"/>, a square ring, row by row.</summary>
    private static List<int> ringAround(int centre, int radius, int width)
    {
        var cells = new List<int>();
        for (var dy = -radius; dy <= radius; dy++)
            for (var dx = -radius; dx <= radius; dx++)
                if (Math.Max(Math.Abs(dx), Math.Abs(dy)) == radius) cells.Add(centre + dx + dy * width);
        return cells;
    }

    /// <summary>Every walker looks, then asks for its step toward each target; the answer must match a search of its own.</summary>
    private static void assertStepsMatchOwnSearch(LevelPicture floor, List<Mob> mobs, IReadOnlyList<int> targets)
    {
        foreach (var mob in mobs)
        {
            floor.level.updateFieldOfView(mob);
            foreach (var to in targets)
            {
                // A step onto the next cell is decided before any map is asked.
                if (floor.level.adjacent(mob.pos, to)) continue;
                var shared = floor.world.findPath(mob, mob.pos, to, floor.level.passableCells(), floor.map);
                var own = floor.world.findPathBySearch(mob, mob.pos, to, floor.level.passableCells(), floor.map);
                Assert.True(own == shared, $"walker at {mob.pos} toward {to}: own search {own}, shared map {shared}");
            }
        }
    }

    [Theory]
    [InlineData(1, 24, 16, 30)]
    [InlineData(2, 24, 16, 60)] // crowded: many ways are cut off by walkers in view
    [InlineData(3, 40, 12, 45)]
    [InlineData(4, 12, 30, 40)]
    [InlineData(5, 30, 20, 220)] // packed: most walkers must go round others, some have no way at all
    [InlineData(6, 60, 40, 500)]
    public void the_shared_map_gives_each_walker_the_step_of_its_own_search(int seed, int width, int height, int walkers)
    {
        var random = new Random(seed);
        var floor = crowdedFloor(random, width, height);
        var mobs = crowd(floor, random, walkers);
        var targets = new List<int> { mobs[0].pos, mobs[1].pos };
        while (targets.Count < 5) targets.Add(random.Next(floor.level.LENGTH));

        assertStepsMatchOwnSearch(floor, mobs, targets);

        // Every walker moves on by its step, the crowd shifting as in a pass of turns.
        foreach (var mob in mobs)
        {
            floor.level.updateFieldOfView(mob);
            var step = floor.world.findPath(mob, mob.pos, targets[0], floor.level.passableCells(), floor.map);
            if (step >= 0 && floor.world.findActor(step) == null) mob.setPos(step);
        }
        assertStepsMatchOwnSearch(floor, mobs, targets);
    }

    [Fact]
    public void a_map_made_before_the_floor_changed_is_not_used_after()
    {
        var random = new Random(7);
        var floor = crowdedFloor(random, 20, 14);
        var mobs = crowd(floor, random, 25);
        var targets = new List<int> { mobs[0].pos, random.Next(floor.level.LENGTH) };
        assertStepsMatchOwnSearch(floor, mobs, targets);

        for (var round = 0; round < 6; round++)
        {
            // A wall raised, a wall opened, and a wall turned chasm: only flyers see that last change.
            var cell = random.Next(floor.level.LENGTH);
            if (floor.world.findActor(cell) != null) continue;
            var type = (round % 3) switch
            {
                0 => Tiles.WALL,
                1 => Tiles.EMPTY,
                _ => Tiles.CHASM,
            };
            floor.level.setCellType(cell, type, false);
            floor.level.buildFlagMaps(floor.world);
            assertStepsMatchOwnSearch(floor, mobs, targets);
        }
    }

    [Fact]
    public void a_walker_shut_in_by_others_finds_no_step_as_its_own_search_does()
    {
        var floor = new LevelPicture("""
            #########
            #.......#
            #.abc...#
            #.d@e..t#
            #.fgh...#
            #.......#
            #########
            """);
        var mob = floor.add<Mob>(floor.cell('@'), CollisionType.Actor);
        foreach (var mark in "abcdefgh") floor.add<Mob>(floor.cell(mark), CollisionType.Actor);
        floor.level.updateFieldOfView(mob);

        Assert.Equal(-1, floor.world.findPath(mob, mob.pos, floor.cell('t'), floor.level.passableCells(), floor.map));
        // Out of its view the others do not count: the way along the open floor is taken.
        foreach (var cell in floor.map) cell.fieldOfView = false;
        Assert.Equal(floor.cell('e'), floor.world.findPath(mob, mob.pos, floor.cell('t'), floor.level.passableCells(), floor.map));
    }

    [Fact]
    public void a_cell_closed_in_one_walkers_look_is_open_in_the_next()
    {
        var floor = new LevelPicture("""
            #########
            #.......#
            #.......#
            #..@e..t#
            #.......#
            #.......#
            #########
            """);
        var mob = floor.add<Mob>(floor.cell('@'), CollisionType.Actor);
        var other = floor.add<Mob>(floor.cell('e'), CollisionType.Actor);
        foreach (var cell in floor.map) cell.fieldOfView = true;
        var to = floor.cell('t');
        var round = floor.world.findPath(mob, mob.pos, to, floor.level.passableCells(), floor.map);
        Assert.NotEqual(floor.cell('e'), round);
        Assert.Equal(floor.world.findPathBySearch(mob, mob.pos, to, floor.level.passableCells(), floor.map), round);

        // The other steps out of the way: its cell is the first of the nearest again.
        other.setPos(floor.cell('@') - 2 * floor.level.WIDTH);
        Assert.Equal(floor.cell('e'), floor.world.findPath(mob, mob.pos, to, floor.level.passableCells(), floor.map));
    }

    [Fact]
    public void a_target_ringed_by_walkers_on_a_wide_floor_is_reached_only_through_a_gap()
    {
        // Far more open floor outside the ring than a walker's detour search looks at before it hands over,
        // and more inside it than the search from the target looks at first.
        const int width = 60, height = 44;
        var floor = openHall(width, height);
        var target = width / 2 + height / 2 * width;
        var ring = ringAround(target, 6, width).Select(cell => floor.add<Mob>(cell, CollisionType.Actor)).ToList();
        var walkers = new[] { 3 + 3 * width, width - 4 + (height - 4) * width, target + 12 }
            .Select(cell => floor.add<Mob>(cell, CollisionType.Actor)).ToList();

        foreach (var walker in walkers)
        {
            // The whole ring in view, however far.
            foreach (var cell in floor.map) cell.fieldOfView = true;
            Assert.Equal(-1, floor.world.findPath(walker, walker.pos, target, floor.level.passableCells(), floor.map));
        }
        // One of the ring steps aside: the only way in is through its cell.
        ring[7].setPos(ring[7].pos - 3 * width);
        foreach (var walker in walkers)
        {
            foreach (var cell in floor.map) cell.fieldOfView = true;
            var own = floor.world.findPathBySearch(walker, walker.pos, target, floor.level.passableCells(), floor.map);
            Assert.NotEqual(-1, own);
            Assert.Equal(own, floor.world.findPath(walker, walker.pos, target, floor.level.passableCells(), floor.map));
        }
    }

    [Fact]
    public void walkers_after_a_target_is_shut_in_find_no_step_however_open_it_stood_before()
    {
        // The walkers ask one after another, as in a pass of turns: first with the target in open floor, then
        // with one ring cell left open, then shut in; each answer must be its own search's.
        const int width = 40, height = 30;
        var floor = openHall(width, height);
        var target = width / 2 + height / 2 * width;
        var ringCells = ringAround(target, 2, width);
        // The ring's walkers wait aside until they close it.
        var ring = ringCells.Select((_, i) => floor.add<Mob>(2 + i + 2 * width, CollisionType.Actor)).ToList();
        var random = new Random(7);
        var walkers = new List<Mob>();
        while (walkers.Count < 40)
        {
            var cell = random.Next(floor.level.LENGTH);
            if (!floor.map[cell].passable || floor.world.findActor(cell) != null || floor.level.distance(cell, target) < 5 || cell / width == 2) continue;
            walkers.Add(floor.add<Mob>(cell, CollisionType.Actor));
        }

        void everyWalkerAsks()
        {
            foreach (var walker in walkers)
            {
                foreach (var cell in floor.map) cell.fieldOfView = true;
                var own = floor.world.findPathBySearch(walker, walker.pos, target, floor.level.passableCells(), floor.map);
                Assert.Equal(own, floor.world.findPath(walker, walker.pos, target, floor.level.passableCells(), floor.map));
            }
        }

        everyWalkerAsks();
        for (var i = 1; i < ring.Count; i++) ring[i].setPos(ringCells[i]);
        everyWalkerAsks();
        ring[0].setPos(ringCells[0]);
        everyWalkerAsks();
        foreach (var cell in floor.map) cell.fieldOfView = true;
        Assert.Equal(-1, floor.world.findPath(walkers[0], walkers[0].pos, target, floor.level.passableCells(), floor.map));
    }
}
