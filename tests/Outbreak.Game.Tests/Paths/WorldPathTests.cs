/*
 * Covers world.findPath and world.flee, which answer with the next cell to step on, or -1 when
 * there is none. On top of the caller's passable table they weigh the characters in view, their
 * camps, and whether the mover flies. Each test draws a small floor, places characters on its
 * marks, refreshes the field of view and asks for one step. Many floors are corridors one cell
 * wide, so that a single blocker decides the answer.
 */
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Paths;

public class WorldPathTests : GameFixture
{
    /// <summary>
    /// Places a mob and marks the cells it sees. The view is kept as flags on the cells, so a
    /// character added afterwards on a seen cell still blocks the way.
    /// </summary>
    private static Mob walker(LevelPicture floor, char at)
    {
        var mob = floor.add<Mob>(floor.cell(at), CollisionType.Actor);
        floor.level.updateFieldOfView(mob);
        return mob;
    }

    private static int findPath(LevelPicture floor, Character ch, int to) =>
        floor.world.findPath(ch, ch.pos, to, floor.passableCells(), floor.map);

    /// <summary>
    /// The drawn row sits between two wall rows and so has y = 1. The target is next to the mob,
    /// which is why trap and chasm are accepted here although a longer way goes round a chasm.
    /// </summary>
    [Theory]
    [InlineData("#@.#", 2, true)] // free floor
    [InlineData("#@##", 2, false)] // a wall
    [InlineData("#@^#", 2, true)] // a trap: not passable, but only avoided
    [InlineData("#@:#", 2, true)] // a chasm likewise
    public void a_step_onto_the_adjacent_target_cell_follows_the_callers_table(string row, int toX, bool allowed)
    {
        var floor = new LevelPicture("####\n" + row + "\n####");
        var mob = walker(floor, '@');
        var to = floor.cell(toX, 1);

        Assert.Equal(allowed ? to : -1, findPath(floor, mob, to));
    }

    /// <summary>
    /// The item on a does not collide, so its cell can be entered. The mob on b has
    /// CollisionType.Actor and refuses the step, once the walker has moved next to it.
    /// </summary>
    [Fact]
    public void a_step_onto_the_adjacent_target_cell_is_refused_only_by_what_collides_there()
    {
        var floor = new LevelPicture("""
            ######
            #@ab.#
            ######
            """);
        var mob = walker(floor, '@');
        floor.add<Item>(floor.cell('a'));
        floor.add<Mob>(floor.cell('b'), CollisionType.Actor);

        Assert.Equal(floor.cell('a'), findPath(floor, mob, floor.cell('a')));

        mob.setPos(floor.cell('a'));
        Assert.Equal(-1, findPath(floor, mob, floor.cell('b')));
    }

    [Fact]
    public void a_character_in_view_blocks_the_way_one_out_of_view_does_not()
    {
        var floor = new LevelPicture("""
            ##########
            #@...b..t#
            ##########
            """);
        var mob = walker(floor, '@');
        var other = floor.add<Mob>(floor.cell('b'), CollisionType.Actor);

        Assert.Equal(-1, findPath(floor, mob, floor.cell('t')));

        // Clearing the flag on this one cell is enough: the mob still stands there, but it no
        // longer counts as an obstacle.
        floor.map[other.pos].fieldOfView = false;
        Assert.Equal(floor.cell(2, 1), findPath(floor, mob, floor.cell('t')));
    }

    [Fact]
    public void the_way_round_a_character_is_taken_and_the_callers_table_is_left_alone()
    {
        var floor = new LevelPicture("""
            #########
            #.......#
            #@..b..t#
            #.......#
            #########
            """);
        var mob = walker(floor, '@');
        floor.add<Mob>(floor.cell('b'), CollisionType.Actor);
        var pass = floor.passableCells();
        // Copied before the search; comparing pass with itself could not reveal a change.
        var before = (bool[])pass.Clone();

        // Going round b costs nothing: moving diagonally past (4, 2) still takes six steps to t,
        // so the first one stays on the row. The blocked cell is closed in the world's own table,
        // not in the caller's.
        Assert.Equal(floor.cell(2, 2), floor.world.findPath(mob, mob.pos, floor.cell('t'), pass, floor.map));
        Assert.False(floor.world.passableCells[floor.cell('b')]);
        Assert.Equal(before, pass);
    }

    private sealed class FlyingMob : Mob
    {
        public override bool isFlying() => true;
    }

    /// <summary>
    /// The walker's shortest way is (2, 2), (3, 2), (4, 2), (5, 1). For the flyer the row above and
    /// the chasm both take four steps, so its straight step to (2, 1) shows that the chasm is open
    /// to it.
    /// </summary>
    [Fact]
    public void a_walker_goes_round_a_chasm_a_flyer_crosses_it()
    {
        var floor = new LevelPicture("""
            #######
            #.....#
            #@:::t#
            #######
            """);
        var mob = walker(floor, '@');
        Assert.Equal(floor.cell(2, 2), findPath(floor, mob, floor.cell('t')));

        // Frees the cell at @, so that the flyer starts from the same place with nobody on it.
        mob.setPos(floor.cell(1, 2));
        var flyer = floor.add<FlyingMob>(floor.cell('@'), CollisionType.Actor);
        Assert.Equal(floor.cell(2, 1), findPath(floor, flyer, floor.cell('t')));
    }

    /// <summary>
    /// In this corridor b stands on the one way toward t and also on the one way away from T, so a
    /// single floor tests both calls. An open way gives b's own cell as the step, a closed one -1.
    /// </summary>
    [Theory]
    [InlineData(Camp.Human, true, true)] // its own camp steps aside on the way and in flight
    [InlineData(Camp.NeutralFriendly, true, false)] // neutral-friendly ones only on the way somewhere
    [InlineData(Camp.Zombie, false, false)]
    public void the_hero_walks_through_friendly_characters(Camp camp, bool pathOpen, bool fleeOpen)
    {
        var floor = new LevelPicture("""
            #########
            #T.@b..t#
            #########
            """);
        var hero = floor.addHero(floor.cell('@'));
        hero.realCamp = Camp.Human;
        floor.add<Mob>(floor.cell('b'), CollisionType.Actor).realCamp = camp;
        // Runs after b is placed and marks the cells the hero sees; b has to be in view, or it
        // would block in none of the cases.
        floor.level.updateFieldOfView(hero);

        Assert.Equal(pathOpen ? floor.cell('b') : -1, findPath(floor, hero, floor.cell('t')));
        Assert.Equal(fleeOpen ? floor.cell('b') : -1, floor.world.flee(hero, hero.pos, floor.cell('T'), floor.passableCells(), floor.map));
    }

    /// <summary>
    /// stepX is the x of b's cell, 4, when the way through is open; a negative value stands for no
    /// step at all.
    /// </summary>
    [Theory]
    [InlineData(MobAiState.Hunting, -1)]
    [InlineData(MobAiState.Convoy, 4)] // a convoy walks through its own camp like the hero
    public void a_mob_is_blocked_by_its_own_camp_unless_in_convoy(MobAiState state, int stepX)
    {
        var floor = new LevelPicture("""
            #########
            #..@b..t#
            #########
            """);
        var mob = walker(floor, '@');
        mob.realCamp = Camp.Human;
        mob.state = state;
        floor.add<Mob>(floor.cell('b'), CollisionType.Actor).realCamp = Camp.Human;

        Assert.Equal(stepX < 0 ? -1 : floor.cell(stepX, 1), findPath(floor, mob, floor.cell('t')));
    }

    [Fact]
    public void fleeing_steps_away_and_a_visible_character_closes_the_escape()
    {
        var floor = new LevelPicture("""
            #########
            #T.@....#
            #########
            """);
        var mob = walker(floor, '@');
        var pass = floor.passableCells();
        // The caller's table may close the fleeing character's own cell; it is opened again.
        pass[mob.pos] = false;

        Assert.Equal(mob.pos + 1, floor.world.flee(mob, mob.pos, floor.cell('T'), pass, floor.map));

        // Closes the only cell leading away from T, so the second call has no way out.
        floor.add<Mob>(mob.pos + 1, CollisionType.Actor);
        floor.level.updateFieldOfView(mob);
        Assert.Equal(-1, floor.world.flee(mob, mob.pos, floor.cell('T'), floor.passableCells(), floor.map));
    }

    /// <summary>
    /// The table is made by hand for the 5 * 3 = 15 cells. With the level gone, both calls must
    /// answer -1 rather than throw.
    /// </summary>
    [Fact]
    public void without_a_floor_there_is_no_step()
    {
        var floor = new LevelPicture("""
            #####
            #@.t#
            #####
            """);
        var mob = walker(floor, '@');
        floor.world.level = null;

        Assert.Equal(-1, floor.world.findPath(mob, mob.pos, floor.cell('t'), new bool[15], floor.map));
        Assert.Equal(-1, floor.world.flee(mob, mob.pos, floor.cell('t'), new bool[15], floor.map));
    }
}
