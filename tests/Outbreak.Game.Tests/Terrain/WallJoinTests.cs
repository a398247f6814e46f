using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Terrain;

public class WallJoinTests : GameFixture
{
    [Fact]
    public void A_shown_floor_gives_every_wall_top_and_overhang_its_join()
    {
        var floor = new LevelPicture("""
            ######
            #....#
            #.##.#
            #....#
            ######
            """);

        floor.level.materialize();

        // Wall tops join by their open sides (right 1, below-right 2, below-left 4, left 8, plus one); a floor
        // above a wall shows the wall's top edge, open at the corners where the wall ends.
        Assert.Equal("""
            in03 .... .... .... .... in05
            in04 .... ov03 ov02 .... in13
            in04 .... .... .... .... in13
            in02 ov01 ov01 ov01 ov01 in09
            in01 in01 in01 in01 in01 in01
            """.Replace("\r", ""), CellPictures.UpperMap(floor.level));
    }

    [Fact]
    public void Upper_layers_draw_over_the_characters_and_under_the_fog()
    {
        SortingLayers.Set(Outbreak.Game.GameSceneBuilder.SortingLayerNames);
        var floor = new LevelPicture("""
            ###
            #.#
            ###
            """);

        floor.level.materialize();

        var upper = CellPictures.UpperRenderer(floor.map[floor.cell(1, 0)])!;
        Assert.Equal(CellPainter.TERRAIN_UPPER_LAYER, upper.sortingLayerName);
        Assert.Equal(CellPainter.UPPER_LAYER_ORDER, upper.sortingOrder);
        var layer = SortingLayers.IndexOf(CellPainter.TERRAIN_UPPER_LAYER);
        Assert.True(layer > SortingLayers.IndexOf("Actors"));
        // Only the hero's silhouette, which shows the hero through them, lies between them and the fog.
        Assert.Equal(layer + 1, SortingLayers.IndexOf(HeroSilhouette.LAYER));
        Assert.Equal(SortingLayers.IndexOf(WarFog.FOG_LAYER) - 2, layer);
    }

    [Fact]
    public void Only_cells_with_an_upper_picture_carry_the_child()
    {
        var floor = new LevelPicture("""
            #####
            #...#
            #...#
            #####
            """);

        floor.level.materialize();

        Assert.Null(CellPictures.UpperRenderer(floor.map[floor.cell(2, 2)])); // floor above floor
        Assert.NotNull(CellPictures.UpperRenderer(floor.map[floor.cell(2, 1)])); // floor above the bottom wall
    }
}
