/*
 * Highlights a cell through the world and looks for the halo as a named child of the cell's
 * transform, which must appear on highlightCell and be gone after deHighlightCell.
 */
using Outbreak.Engine.Rendering;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Terrain;

public class CellHaloTests : GameFixture
{
    public CellHaloTests() => PresentationTypes.Register();

    [Fact]
    public void A_quest_halo_sits_on_its_cell_until_taken_off()
    {
        var floor = new Floor();
        var cell = floor.level.map[42];

        floor.world.highlightCell(42);
        var halo = cell.transform.Find(CellPainter.CELL_HALO_CHILD);
        Assert.NotNull(halo);
        Assert.Equal(System.Numerics.Vector3.Zero, halo!.localPosition);
        Assert.True(SpriteLibrary.Contains(halo.GetComponent<SpriteRenderer>()?.spriteName));

        floor.world.deHighlightCell(42);
        Assert.Null(cell.transform.Find(CellPainter.CELL_HALO_CHILD));
    }

    /// <summary>
    /// The indexes lie just before and well past the grid's range, so both calls must ignore them
    /// without throwing, and the closing check covers the entire map.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(400)]
    public void Cells_off_the_grid_get_no_halo_and_lose_none(int cell)
    {
        var floor = new Floor();

        floor.world.highlightCell(cell);
        floor.world.deHighlightCell(cell);

        Assert.All(floor.level.map, c => Assert.Null(c.transform.Find(CellPainter.CELL_HALO_CHILD)));
    }
}
