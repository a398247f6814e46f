/*
 * Checks what the world does with a computed view: which cells become visited, which objects are
 * drawn, how the fog is coloured and what the debug tint paints. Most tests place a hero in the
 * left of two rooms and call observe, which refreshes the view and passes it on to the map, the
 * sprites and the fog. The door between the rooms decides whether the right room can be seen, so
 * some tests swap the open door for a closed one.
 */
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Vision;

public class ObserveTests : GameFixture
{
    private const string TwoRooms = """
        ###########
        #.a.#.....#
        #...'.,.b.#
        #...#.....#
        ###########
        """;

    [Fact]
    public void the_cells_once_in_view_are_visited_and_no_others()
    {
        var floor = new LevelPicture(TwoRooms);
        var hero = floor.addHero(floor.cell('a'));
        var everSeen = new bool[floor.level.LENGTH];

        foreach (var at in new[] { floor.cell('a'), floor.cell('b') })
        {
            hero.setAndMoveToPos(at);
            floor.world.observe();
            for (var i = 0; i < everSeen.Length; i++)
            {
                // Collects the union of both views, since visited must outlast the view that set
                // it while visibleCells follows the current one.
                everSeen[i] |= floor.map[i].fieldOfView;
                Assert.Equal(floor.map[i].fieldOfView, floor.world.visibleCells[i]);
            }
        }

        for (var i = 0; i < everSeen.Length; i++)
        {
            Assert.Equal(everSeen[i], floor.map[i].visited);
            Assert.False(floor.map[i].mapped);
        }
    }

    [Fact]
    public void objects_show_in_view_and_hide_out_of_it()
    {
        // The closed door keeps the mob at 'b' out of view, while the one at (3, 3) shares the
        // hero's room.
        var floor = new LevelPicture(TwoRooms.Replace('\'', '+'));
        floor.addHero(floor.cell('a'));
        var near = floor.add<Mob>(floor.cell(3, 3), CollisionType.Actor);
        var far = floor.add<Mob>(floor.cell('b'), CollisionType.Actor);
        var nearSprite = near.gameObject.AddComponent<SpriteRenderer>();
        var farSprite = far.gameObject.AddComponent<SpriteRenderer>();

        floor.world.observe();

        Assert.True(nearSprite.enabled);
        Assert.False(farSprite.enabled);
    }

    [Fact]
    public void the_fog_darkens_while_the_hero_stands_on_light_absorbing_floor()
    {
        var floor = new LevelPicture(TwoRooms);
        var hero = floor.addHero(floor.cell('a'));
        // The fog needs its size from init before observe can draw into it, so both come ahead of
        // the first call.
        var fog = floor.world.fog = floor.world.gameObject.AddComponent<WarFog>();
        fog.init(floor.level.WIDTH, floor.level.HEIGHT);
        floor.world.observe();
        Assert.False(floor.world.useDarkenFeel());

        // The door closes behind the hero, who stops on the dark cell: the room behind stays seen, darker.
        floor.level.setCellType(floor.cell(4, 2), Tiles.DOOR, false);
        // The cell (6, 2) is the ',' in the picture, the floor that turns the darker fog on.
        hero.setAndMoveToPos(floor.cell(6, 2));
        floor.world.observe();

        Assert.True(floor.world.useDarkenFeel());
        var texture = fog.FogTexture!;
        // Texels are stored row by row, so this is column 2 of row 2, in the left room: seen
        // earlier, out of view now, and so in the dark variant of the visited colour.
        Assert.Equal((Color32)fog.visitedColor_dark, texture.Texels[2 * texture.width + 2]);
    }

    [Fact]
    public void without_a_floor_or_a_hero_nothing_happens()
    {
        var world = new GameObject("World").AddComponent<World>();
        world.observe();
        Assert.False(world.useDarkenFeel());

        var floor = new LevelPicture(TwoRooms);
        var mob = floor.add<Mob>(floor.cell('b'), CollisionType.Actor);
        // The mob's view does light cells, yet observe must record none of them, because exploring
        // depends on a hero being there.
        floor.level.updateFieldOfView(mob);
        floor.world.observe();
        Assert.DoesNotContain(floor.map, c => c.visited);
        Assert.DoesNotContain(floor.world.visibleCells, v => v);
    }

    /// <summary>
    /// The hero's view is tinted green and any other red. With the debug flag off nothing is
    /// painted, and with it on the cells out of view, such as 'b' behind the closed door, stay
    /// white.
    /// </summary>
    [Theory]
    [InlineData(true, 0f, 1f, 0f)]
    [InlineData(false, 1f, 0f, 0f)]
    public void the_debug_tint_marks_the_cells_in_view(bool isHero, float r, float g, float b)
    {
        var floor = new LevelPicture(TwoRooms.Replace('\'', '+'));
        var hero = floor.addHero(floor.cell('a'));
        floor.level.updateFieldOfView(hero);

        floor.world.debugDrawFieldView(isHero);
        Assert.All(floor.map, c => Assert.Equal(Color.white, c.spriteRenderer!.color));

        floor.world.enableDrawFieldViewDebug = true;
        floor.world.debugDrawFieldView(isHero);
        Assert.Equal(new Color(r, g, b, 1), floor.map[floor.cell('a')].spriteRenderer!.color);
        Assert.Equal(Color.white, floor.map[floor.cell('b')].spriteRenderer!.color);
    }
}
