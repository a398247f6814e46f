/*
 * Checks that a step of the world clock updates the turn counter on screen and the time of the
 * last spawn check, first by calling the world's handler directly, then through a manager that has
 * the world as its delegate.
 */
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Turns;

public class WorldClockTests : GameFixture
{
    /// <summary>
    /// The spawn time jumps to the world time only when more than 5000 has passed: 6001 - 1000 =
    /// 5001 moves it, 6000 - 1000 = 5000 doesn't. The text shows whole turns, so 6001 reads as 6.
    /// </summary>
    [Theory]
    [InlineData(7000, 1000, 7000)]
    [InlineData(6000, 1000, 1000)] // 5000 past is not more than 5000
    [InlineData(6001, 1000, 6001)]
    public void A_world_time_step_shows_the_turns_and_moves_the_spawn_check(int worldTime, int spawnMobTime, int expectedSpawnTime)
    {
        var world = Make<World>("World");
        world.turnManager = Make<TurnMgr>();
        world.ui = Make<UI>();
        world.ui.turnsText = Make<Engine.UI.Text>();
        world.turnManager.worldTime = worldTime;
        world.spawnMobTime = spawnMobTime;

        world.onAdvanceWorldTime();

        Assert.Equal((worldTime / 1000).ToString(System.Globalization.CultureInfo.InvariantCulture), world.ui.turnsText.text);
        Assert.Equal(expectedSpawnTime, world.spawnMobTime);
    }

    /// <summary>
    /// The unit never holds its turn, so a single frame takes the clock through many steps; the
    /// text must match the last of them.
    /// </summary>
    [Fact]
    public void The_manager_tells_the_world_of_each_step()
    {
        var world = Make<World>("World");
        var mgr = world.turnManager = Make<TurnMgr>();
        world.ui = Make<UI>();
        world.ui.turnsText = Make<Engine.UI.Text>();
        var unit = Make<ScriptedUnit>();
        mgr.addUnit(unit, false);
        mgr.startGame(world);

        Frame();

        Assert.True(mgr.worldTime > 0);
        Assert.Equal((mgr.worldTime / 1000).ToString(System.Globalization.CultureInfo.InvariantCulture), world.ui.turnsText.text);
    }
}
