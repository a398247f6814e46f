/*
 * Moves mobs and items through one door and checks its type, its sight blocking, its sprites and
 * what the hero sees. The constructor builds and draws the same two rooms for each test, then
 * clears the recorded sounds so that only those of the test remain. Most tests move a character
 * with Step, which calls the world's arrival handler directly; one uses the mob's own move to show
 * that it reaches the handler as well. Tests with a hero call observe first, so there is a view
 * from before the door opens to compare with.
 */
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Terrain;

/// <summary>Doors open under whoever steps in and close behind the last one out, with their pictures and the hero's view.</summary>
public class DoorPassageTests : GameFixture
{
    // The hero's room below, the door, the room beyond; 'h' is a cell that cannot see the door.
    private const string Rooms = """
        #########
        #.b.#...#
        #.c.#...#
        ##+##.h.#
        #.a.#...#
        #########
        """;

    private readonly LevelPicture floor;
    private readonly LevelCell door;

    public DoorPassageTests()
    {
        floor = new LevelPicture(Rooms);
        floor.level.materialize();
        door = floor.map[floor.cell('+')];
        Feedback.Clear();
    }

    /// <summary>
    /// The door's top is drawn in the upper layer of this cell, so opening and closing must redraw
    /// it along with the door.
    /// </summary>
    private LevelCell Above => floor.map[floor.cell('c')];

    /// <summary>
    /// The old position is read before setPos overwrites it, because the handler needs both ends of
    /// the move: the cell entered may open and the cell left may close.
    /// </summary>
    private void Step(Character ch, int to)
    {
        var from = ch.pos;
        ch.setPos(to);
        floor.world.onCharMoveToCell(ch, from, to);
    }

    [Fact]
    public void A_door_opens_under_the_first_to_enter_and_closes_behind_the_last_to_leave()
    {
        var first = floor.add<Mob>(floor.cell('a'), CollisionType.Actor);
        var second = floor.add<Mob>(floor.cell('a') + 1, CollisionType.Actor);
        Assert.Equal(("door_closed", "wall_over_22"), (CellPictures.Ground(door), CellPictures.Upper(Above)));

        Step(first, door.index);
        Assert.Equal(Tiles.OPEN_DOOR, door.type);
        Assert.False(door.losBlocking);
        Assert.Equal(("door_open", "wall_over_23"), (CellPictures.Ground(door), CellPictures.Upper(Above)));

        Step(second, door.index);
        Step(first, floor.cell('c'));
        Assert.Equal(Tiles.OPEN_DOOR, door.type); // the second still stands in the doorway

        Step(second, floor.cell('c') + 1);
        Assert.Equal(Tiles.DOOR, door.type);
        Assert.True(door.losBlocking);
        Assert.Equal(("door_closed", "wall_over_22"), (CellPictures.Ground(door), CellPictures.Upper(Above)));
    }

    [Fact]
    public void A_mob_that_walks_in_unseen_opens_the_door_on_arriving()
    {
        var mob = floor.add<Mob>(floor.cell('a'), CollisionType.Actor);

        mob.move(door.index);

        Assert.Equal(door.index, mob.pos);
        Assert.Equal(Tiles.OPEN_DOOR, door.type);
    }

    /// <summary>
    /// From 'a' the door is the next cell up; from 'h' an unbroken column of wall stands between,
    /// so the door opens there without a sound.
    /// </summary>
    [Theory]
    [InlineData('a', true)]
    [InlineData('h', false)]
    public void Only_a_door_the_hero_sees_is_heard_opening(char heroAt, bool heard)
    {
        floor.addHero(floor.cell(heroAt));
        floor.world.observe();
        var mob = floor.add<Mob>(floor.cell('c'), CollisionType.Actor);

        Step(mob, door.index);

        Assert.Equal(heard, Feedback.sounds.Contains("open_door2"));
    }

    [Fact]
    public void The_hero_sees_through_a_door_the_moment_a_mob_opens_it_and_loses_the_view_when_it_shuts()
    {
        floor.addHero(floor.cell('a'));
        floor.world.observe();
        // The cells 'a', '+', 'c' and 'b' lie in one column, so the door alone decides whether the
        // hero sees 'b'. The mob waits one cell to the side, out of that line.
        var beyond = floor.cell('b');
        Assert.False(floor.world.visibleCells[beyond]);
        var mob = floor.add<Mob>(floor.cell('c') + 1, CollisionType.Actor);

        Step(mob, door.index);
        Assert.True(floor.world.visibleCells[beyond]);

        Step(mob, floor.cell('c') + 1);
        Assert.False(floor.world.visibleCells[beyond]);
    }

    [Fact]
    public void A_thrown_item_pushes_the_door_open_and_the_hero_sees_past_it()
    {
        floor.addHero(floor.cell('a'));
        floor.world.observe();
        var item = floor.add<Item>(door.index);

        // No character enters here, so the item's landing has to open the door and refresh the
        // hero's view by itself.
        floor.world.onItemThrowToCell(item, floor.world.hero, interact: false);

        Assert.Equal(Tiles.OPEN_DOOR, door.type);
        Assert.Equal("wall_over_23", CellPictures.Upper(Above));
        Assert.True(floor.world.visibleCells[floor.cell('b')]);
    }
}
