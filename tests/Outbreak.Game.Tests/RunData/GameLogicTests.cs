/*
 * Checks GameLogic's first-name picker, both its answer to an unknown type and its cycle without
 * repeats, and the flags it holds before any game scene has run.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Services;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.RunData;

public class GameLogicTests : GameFixture
{
    [Fact]
    public void An_unknown_name_type_gives_no_name_and_an_error()
    {
        var logic = new GameObject("GameLogic").AddComponent<GameLogic>();
        // The recorder has to be open before the call whose error it is asked about.
        using var log = Log.Record();
        Assert.Equal("", logic.randomFirstName("c"));
        Assert.True(log.Contains(LogLevel.Error, "error generate name for :c"));
    }

    [Fact]
    public void Names_do_not_repeat_until_every_name_has_been_given()
    {
        var logic = new GameObject("GameLogic").AddComponent<GameLogic>();
        var all = FirstNames.All(Gender.Female);
        // ToList draws the names here, once, as many as the list holds; left lazy, every later use
        // of the query would draw a new set.
        var given = Enumerable.Range(0, all.Count).Select(_ => logic.randomFirstName("f")).ToList();

        Assert.Equal(all.Count, given.Distinct().Count());
        Assert.All(given, n => Assert.Contains(n, all));
        Assert.Contains(logic.randomFirstName("f"), all); // then the list starts over
    }

    [Fact]
    public void The_app_starts_on_its_first_game_scene_and_not_in_a_new_game()
    {
        var logic = new GameObject("GameLogic").AddComponent<GameLogic>();
        Assert.True(logic.IsFirstRunAfterBoot);
        Assert.False(logic.IsNewGame);
    }
}
