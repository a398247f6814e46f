/*
 * Puts a Sleeper on the open door between two rooms and checks that, with no enemy about, its turn
 * moves it one cell aside while it stays asleep.
 */
namespace Outbreak.Game.Tests.Mobs;

public class MobDoorwayTests : MobFixture
{
    public MobDoorwayTests() : base("""
        #######
        #.....#
        #.....#
        ###'###
        #.....#
        #######
        """)
    {
    }

    [Fact]
    public void A_sleeper_in_an_open_doorway_steps_off_it_when_it_sees_no_enemy()
    {
        var door = floor.cell('\'');
        var mob = AddMob("Sleeper", door);

        Assert.False(TakeTurn(mob));

        Assert.NotEqual(door, mob.pos);
        Assert.True(floor.level.adjacent(door, mob.pos));
        Assert.Equal(MobAiState.Sleeping, mob.state);
    }
}
