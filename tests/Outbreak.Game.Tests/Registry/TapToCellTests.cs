using System.Numerics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Registry;

public class TapToCellTests : GameFixture
{
    private readonly Floor floor;

    public TapToCellTests() => floor = new Floor();

    private int Tap(float x, float y, bool wallAssist = false) => floor.world.worldPosToTile(new Vector3(x, y, 0), wallAssist);

    [Fact]
    public void A_tap_on_the_lower_half_of_an_object_sprite_means_the_object_cell()
    {
        Assert.Equal(82, Tap(0.64f, 1.20f)); // 3.75 rounds up to row 4

        var mob = floor.Add<Mob>(62);
        Assert.Equal(62, Tap(0.64f, 1.20f));

        mob.setPos(63);
        floor.AddHero(62);
        Assert.Equal(82, Tap(0.64f, 1.20f)); // the hero is never tapped through
    }

    [Theory]
    [InlineData(100f, 0.96f, 79)]   // past the right edge: the last column of the same row, not the next row
    [InlineData(-3f, 0.96f, 60)]
    [InlineData(0.64f, -2f, 2)]
    [InlineData(0.64f, 50f, 382)]
    [InlineData(100f, 100f, 399)]
    public void Taps_outside_the_grid_clamp_column_and_row_each_on_its_own(float x, float y, int expected) => Assert.Equal(expected, Tap(x, y));

    [Fact]
    public void Wall_assist_moves_a_tap_on_a_wall_top_to_the_cell_below()
    {
        floor.SetType(82, Tiles.WALL);

        Assert.Equal(62, Tap(0.64f, 1.20f, wallAssist: true));
        Assert.Equal(82, Tap(0.64f, 1.20f, wallAssist: false));

        floor.SetType(62, Tiles.WALL);
        Assert.Equal(82, Tap(0.64f, 1.20f, wallAssist: true)); // wall below too: stays
    }
}
