using Outbreak.Game.Tests.FloorFlow;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Statics;

/// <summary>
/// Tests share the statics of the engine and the game, so each test must leave them as a fresh process has
/// them. Which statics hold state is the rule of <see cref="StaticFields"/>; the reset is
/// <see cref="StaticState"/>, and the few statics it leaves alone on purpose are listed, with the reason, in
/// <see cref="StaticState.Kept"/>.
/// </summary>
public class StaticStateTests : GameSceneFixture
{
    [Fact]
    public void Every_static_of_the_engine_and_the_game_is_put_back_by_the_reset_unless_kept_on_purpose()
    {
        var notPutBack = StaticState.NotPutBack.ToList();
        Assert.True(notPutBack.Count == 0,
            "The reset cannot put back " + string.Join(", ", notPutBack)
            + ": give the state to the object it belongs to, or keep it on purpose in StaticState.Kept with the reason.");
        var found = StaticFields.Find().Select(StaticFields.Name).ToHashSet();
        var gone = StaticState.Kept.Keys.Except(found).ToList();
        Assert.True(gone.Count == 0, "StaticState.Kept names statics that hold no state or do not exist: " + string.Join(", ", gone));

        // A game that ran a little changes statics all over; the reset puts every one back.
        StartGame(newGame: true);
        host.Step(30);
        Assert.Contains("Outbreak.Game.World.instance", StaticState.ChangedSinceStart());

        StaticState.Reset();

        var changed = StaticState.ChangedSinceStart().ToList();
        Assert.True(changed.Count == 0, "The reset leaves changed: " + string.Join(", ", changed));
    }
}
