/*
 * Checks the caster's rounding table, which has one row per view distance, and the list of
 * shadowed slope intervals it keeps. The interval tests call reset, add and nextRow in that order,
 * because an added interval blocks nothing until nextRow has closed its row.
 */
namespace Outbreak.Game.Tests.Vision;

public class ShadowCasterTableTests
{
    [Fact]
    public void the_rounding_rows_round_the_view_into_a_disc()
    {
        // The entries climb to 6 and then drop to 5 and 3 at the far end, and this cuts the
        // corners off the view.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 5, 3 }, ShadowCaster.rounding[8]);
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 11, 10, 8, 7, 4 }, ShadowCaster.rounding[16]);
        Assert.Equal(new[] { 0, 1 }, ShadowCaster.rounding[1]);
    }

    [Fact]
    public void every_row_fits_its_distance()
    {
        for (var r = 1; r <= ShadowCaster.MAX_DISTANCE; r++)
        {
            var row = ShadowCaster.rounding[r];
            Assert.Equal(r + 1, row.Length);
            Assert.Equal(0, row[0]);
            for (var k = 1; k <= r; k++) Assert.InRange(row[k], 0, k);
        }
    }

    [Fact]
    public void an_interval_shadows_only_the_rows_after_it_ends_included()
    {
        var obs = new ShadowCaster.Obstacles();
        obs.reset();
        obs.add(0.25f, 0.5f);

        Assert.False(obs.isBlocked(0.3f));

        obs.nextRow();
        Assert.True(obs.isBlocked(0.25f));
        Assert.True(obs.isBlocked(0.5f));
        Assert.False(obs.isBlocked(0.51f));
        Assert.False(obs.isBlocked(0.2f));
    }

    [Fact]
    public void touching_blockers_of_one_row_merge_but_rows_do_not()
    {
        var obs = new ShadowCaster.Obstacles();
        obs.reset();
        obs.add(0f, 0.25f);
        obs.add(0.25f, 0.75f);
        obs.add(0.9f, 1f);
        // The first two share the end 0.25 and become 0 to 0.75, while 0.9 to 1 stays apart, so
        // two remain.
        Assert.Equal(2, obs.length);

        obs.nextRow();
        // The first interval of a new row never grows an interval of the row before.
        obs.add(0.95f, 1.2f);
        Assert.Equal(3, obs.length);
        Assert.True(obs.isBlocked(0.6f));
        // 1.1 lies only in the interval just added, whose row is still open. Had it grown 0.9 to 1
        // of the closed row, 1.1 would already be blocked.
        Assert.False(obs.isBlocked(1.1f));

        obs.reset();
        Assert.Equal(0, obs.length);
        Assert.False(obs.isBlocked(0.6f));
    }
}
