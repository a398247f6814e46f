/*
 * Starts a real game and walks down from depth 0 to depth 4, gathering each sprite name the
 * library does not know. Misses are collected rather than asserted one by one, so a failure lists
 * them all with depth, cell and type.
 */
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Terrain;

/// <summary>The floors the game scene really shows, the base and generated ones of each tileset, draw no missing picture.</summary>
public class FloorPictureTests : GameSceneFixture
{
    [Fact]
    public void Every_cell_of_the_base_and_of_the_first_floors_finds_its_pictures()
    {
        StartGame(newGame: true);
        var missing = new List<string>();
        var upperLayers = 0;
        for (var depth = 0; depth <= 4; depth++)
        {
            Assert.Equal(depth, world.depth);
            foreach (var cell in world.level!.map)
                foreach (var renderer in cell.GetComponentsInChildren<SpriteRenderer>(true))
                {
                    if (renderer.sortingLayerName == CellPainter.TERRAIN_UPPER_LAYER) upperLayers++;
                    var name = renderer.sprite?.name;
                    if (name != null && !SpriteLibrary.Contains(name)) missing.Add($"depth {depth}, cell {cell.index} of type {cell.type}: {name}");
                }
            // Four descents cover five floors; the last one is checked but not left.
            if (depth < 4) world.descend();
        }
        Assert.Empty(missing);
        // Without this count, floors that drew no upper layer at all would pass unnoticed.
        Assert.True(upperLayers > 0);
        Assert.True(SortingLayers.IndexOf(CellPainter.TERRAIN_UPPER_LAYER) > SortingLayers.IndexOf("Actors"));
    }
}
