using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>A part of the game that throws in its frame step is reported and left out; the game goes on and saves.</summary>
[FrameFailuresExpected]
public class CrashBarrierInPlayTests : GameSceneFixture
{
    private sealed class Broken : Component
    {
        protected override void Update() => throw new InvalidOperationException("something in the game broke");
    }

    [Fact]
    public void A_component_that_throws_is_reported_the_run_saved_at_the_end_of_the_frame_and_play_goes_on()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        host.Step(2);
        Assert.False(HasFile(SaveFiles.levelFile(2)));
        world.level!.gameObject.AddComponent<Broken>();
        using var log = Log.Record();

        host.Step(3);

        Assert.True(log.Contains(LogLevel.Error, "Broken on 'level' failed in Update"));
        Assert.True(HasFile(SaveFiles.levelFile(2)), "the run is saved after the failure");
        Assert.Equal(2, SaveSet.read("", out _)!.depth);
        // Saved once, not on every frame the part fails again.
        Assert.Equal(2, SaveSet.read("", out _)!.generation);
        var level = world.level!;
        var step = level.NEIGHBOURS8.Select(o => hero.pos + o)
            .First(c => level.isCellValid(c) && level.adjacent(c, hero.pos) && level.map[c].passable && world.getBaseObjectsInCell(c) is not { Count: > 0 }
                        && level.map[c].type is not (Tiles.ENTRANCE or Tiles.EXIT));
        Assert.True(hero.handle(step));
        host.Step(30);
        Assert.Equal(step, hero.pos);
    }
}
