/*
 * Checks how the fog of war turns what is visible, visited and mapped into the texels of its
 * texture. Each test starts from a small walled floor whose fog has been through init, which sizes
 * the texture and makes the plane. updateVisibility then colours the texels, which sit on cell
 * corners and not on cells, so an inner texel depends on the four cells around it. The last test
 * drives one fog through many looks and compares it after each with a new fog painted once from
 * the same state, so any shortcut in the repeated update must leave the same picture.
 */
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Vision;

public class WarFogTests : GameFixture
{
    private readonly LevelPicture floor;
    private readonly WarFog fog;
    private readonly bool[] visible;

    public WarFogTests()
    {
        // Six by four cells, of which only the block from (1, 1) to (4, 2) is floor; the ring
        // around it is wall.
        floor = new LevelPicture("""
            ######
            #....#
            #....#
            ######
            """);
        fog = floor.world.gameObject.AddComponent<WarFog>();
        fog.init(floor.level.WIDTH, floor.level.HEIGHT);
        visible = new bool[floor.level.LENGTH];
    }

    /// <summary>
    /// Texels lie row by row, so (2, 2) in a texture 7 wide is index 2 * 7 + 2 = 16.
    /// </summary>
    private Color32 texel(int x, int y) => fog.FogTexture!.Texels[y * fog.FogTexture.width + x];

    /// <summary>
    /// The fog's colours are Color and the texels Color32, so a colour has to go through the same
    /// conversion before the two can be compared.
    /// </summary>
    private static Color32 c32(Color color) => color;

    [Fact]
    public void a_new_fog_is_one_texel_per_cell_corner_all_unseen()
    {
        var texture = fog.FogTexture!;

        // Six cells in a row have seven corners, and four rows have five.
        Assert.Equal(7, texture.width);
        Assert.Equal(5, texture.height);
        foreach (var t in texture.Texels) Assert.Equal(c32(fog.unvisitedColor), t);
        Assert.Equal(WarFog.HIDDEN_LAYER, fog.fogOfWarPlane!.GetComponent<TextureRenderer>()!.sortingLayerName);
    }

    [Fact]
    public void the_next_floor_replaces_the_plane_and_an_enabled_fog_lies_over_the_map()
    {
        var first = fog.fogOfWarPlane!;
        fog.isEnabled = true;

        fog.init(10, 8);
        // Destruction takes effect when a frame runs, so the old plane counts as destroyed only
        // after this.
        Frame();

        Assert.True(first.IsDestroyed);
        Assert.Equal(11, fog.FogTexture!.width);
        Assert.Equal(WarFog.FOG_LAYER, fog.fogOfWarPlane!.GetComponent<TextureRenderer>()!.sortingLayerName);
    }

    /// <summary>
    /// The corner texel (2, 2) is shared by the cells (1, 1), (2, 1), (1, 2) and (2, 2); each letter of
    /// <paramref name="cells"/> describes one of them: V visible (and so visited), v visited, m mapped, - unknown.
    /// </summary>
    [Theory]
    [InlineData("VVVV", false, "visible")]
    [InlineData("VVVv", false, "visited")]
    [InlineData("Vvvv", false, "visited")]
    [InlineData("Vvvv", true, "dark")]
    [InlineData("vvvv", true, "dark")]
    [InlineData("mmmm", false, "mapped")]
    [InlineData("vvvm", false, "unvisited")]
    [InlineData("VVV-", false, "unvisited")]
    [InlineData("----", false, "unvisited")]
    public void a_corner_is_only_as_clear_as_the_least_known_of_its_four_cells(string cells, bool darken, string expected)
    {
        // The cells stand in the order of the letters, so the letter at index i describes
        // corner[i].
        int[] corner = { floor.cell(1, 1), floor.cell(2, 1), floor.cell(1, 2), floor.cell(2, 2) };
        for (var i = 0; i < 4; i++)
        {
            var cell = floor.map[corner[i]];
            visible[corner[i]] = cells[i] == 'V';
            cell.visited = cells[i] is 'V' or 'v';
            // A v cell is not mapped here, so vvvm is neither visited in all four cells nor mapped
            // in all four, and its corner falls back to unvisited.
            cell.mapped = cells[i] == 'm';
        }

        fog.updateVisibility(visible, floor.map, darken);

        var colour = expected switch
        {
            "visible" => fog.visibleColor,
            "visited" => fog.visitedColor,
            "dark" => fog.visitedColor_dark,
            "mapped" => fog.mappedColor,
            _ => fog.unvisitedColor,
        };
        // In VVVv one cell out of sight is enough to bring the corner down from visible to
        // visited, or to the dark shade when darken is set.
        Assert.Equal(c32(colour), texel(2, 2));
    }

    [Fact]
    public void the_border_texels_stay_unseen_whatever_the_hero_sees()
    {
        Array.Fill(visible, true);
        foreach (var cell in floor.map) cell.visited = true;

        fog.updateVisibility(visible, floor.map, false);

        var texture = fog.FogTexture!;
        for (var y = 0; y < texture.height; y++)
            for (var x = 0; x < texture.width; x++)
            {
                // A border corner has fewer than four cells around it, so it keeps the unseen
                // colour even when the whole floor is visible.
                var border = x == 0 || y == 0 || x == texture.width - 1 || y == texture.height - 1;
                Assert.Equal(border ? c32(fog.unvisitedColor) : c32(fog.visibleColor), texel(x, y));
            }
    }

    [Fact]
    public void arrays_smaller_than_the_fog_leave_its_picture_as_it_was()
    {
        Array.Fill(visible, true);
        fog.updateVisibility(visible, floor.map, false);
        // ToArray takes a copy, so a later change to the texture cannot change what it is compared
        // with.
        var before = fog.FogTexture!.Texels.ToArray();

        // First the visibility array is one cell short, then the map; either alone must make the
        // update leave the texture untouched.
        fog.updateVisibility(new bool[visible.Length - 1], floor.map, false);
        fog.updateVisibility(visible, floor.map.Take(floor.map.Count - 1).ToList(), false);

        Assert.Equal(before, fog.FogTexture.Texels.ToArray());
    }

    [Fact]
    public void a_fog_updated_look_after_look_shows_what_a_fog_painted_once_from_the_same_state_shows()
    {
        var big = new LevelPicture("""
            ############
            #..........#
            #....##....#
            #..........#
            #..#....#..#
            #..........#
            ############
            """);
        var kept = big.world.gameObject.AddComponent<WarFog>();
        kept.init(big.level.WIDTH, big.level.HEIGHT);
        var seen = new bool[big.level.LENGTH];
        // The fixed seed gives the same walk on each run, so a failing look can be repeated.
        var random = new Random(5);
        var w = big.level.WIDTH;
        for (var look = 0; look < 40; look++)
        {
            // The view is a block that wanders; what it shows is visited, as the world marks it.
            Array.Clear(seen);
            // The start is at most w - 4 and HEIGHT - 4, so the four by four block stays on the
            // floor: with 12 columns vx is 0 to 8 and the last column used is 11.
            var (vx, vy) = (random.Next(w - 3), random.Next(big.level.HEIGHT - 3));
            for (var y = vy; y < vy + 4; y++)
                for (var x = vx; x < vx + 4; x++)
                {
                    seen[x + y * w] = true;
                    big.map[x + y * w].visited = true;
                }
            if (look % 10 == 9)
            {
                // A block known without being seen: marking cells out of sight asks for a full repaint.
                var (mx, my) = (random.Next(w - 2), random.Next(big.level.HEIGHT - 2));
                for (var y = my; y < my + 3; y++)
                    for (var x = mx; x < mx + 3; x++)
                        big.map[x + y * w].mapped = true;
                // Without this the kept fog would have no sign that cells away from the view had
                // changed, while the new fog reads them all.
                kept.repaintAll();
            }
            // True for looks 10 to 12, 23 to 25 and 36 to 38, so the kept fog has to switch to the
            // dark shade and back several times.
            var dark = look % 13 > 9;
            kept.updateVisibility(seen, big.map, dark);

            // This fog has no earlier look to build on, so its picture comes from the present
            // state alone.
            var fresh = new GameObject("fresh").AddComponent<WarFog>();
            fresh.init(big.level.WIDTH, big.level.HEIGHT);
            fresh.updateVisibility(seen, big.map, dark);
            Assert.Equal(fresh.FogTexture!.Texels.ToArray(), kept.FogTexture!.Texels.ToArray());
            GameObject.Destroy(fresh.gameObject);
        }
    }
}
