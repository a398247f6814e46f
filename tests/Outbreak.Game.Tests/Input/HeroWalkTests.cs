using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Input;

/// <summary>Taps on the floor, through the engine's input, walk the hero one cell per turn.</summary>
public class HeroWalkTests : GameFixture
{
    // The wall in the middle leaves a gap only in the top row: from @ to B the hero must go round it.
    private const string AroundTheWall = @"
        ##########
        #........#
        #....#...#
        #.@..#...#
        #....#...#
        #....#.B.#
        ##########";

    [Fact]
    public void A_tap_on_a_far_cell_walks_round_the_wall_one_cell_per_turn()
    {
        var stage = HeroStage.Boot(AroundTheWall);

        var trace = stage.tapAndTrace(stage.cell('B'));

        Assert.Equal(stage.cell('B'), stage.hero.pos);
        Assert.Equal(8, trace.Count); // the start and seven steps: the shortest way through the gap
        for (var i = 1; i < trace.Count; i++)
        {
            Assert.Equal(1, stage.level.distance(trace[i - 1].cell, trace[i].cell));
            Assert.NotEqual('#', stage.map[trace[i].cell]);
            Assert.Equal(Design.TIME_TO_MOVE, trace[i].time - trace[i - 1].time);
        }
        Assert.Equal(7, stage.journal.Count); // the other unit acted once after every step
        Assert.True(stage.hero.isReadyForInput());
        Assert.False(stage.hero.isMovingToTarget);
    }

    [Fact]
    public void A_tap_elsewhere_during_a_walk_stops_it_after_the_step_under_way()
    {
        var stage = HeroStage.Boot(AroundTheWall);
        var start = stage.hero.pos;

        stage.tap(stage.cell('B'));
        stage.tap(start); // arrives while the first step animates

        Assert.True(stage.settle());
        Assert.Equal(1, stage.level.distance(start, stage.hero.pos));
        Assert.Equal(Design.TIME_TO_MOVE, stage.hero.myTime);
        Assert.Null(stage.hero.curAction);
    }

    [Fact]
    public void A_tap_on_an_adjacent_wall_ends_the_turn_without_time_or_a_step()
    {
        var stage = HeroStage.Boot(@"
            #####
            #@..#
            #####");
        var start = stage.hero.pos;

        stage.tap(start + stage.level.WIDTH);
        Assert.True(stage.settle());

        Assert.Equal(start, stage.hero.pos);
        Assert.Equal(0, stage.hero.myTime);
        Assert.Single(stage.journal); // the turn went round once
    }

    [Fact]
    public void A_tap_on_a_cell_the_hero_never_saw_nor_can_reach_changes_nothing()
    {
        var stage = HeroStage.Boot(@"
            #######
            #@..#X#
            #######", knowsMap: false);

        Assert.False(stage.world.Visible(stage.cell('X')));
        stage.tap(stage.cell('X'));
        Assert.True(stage.settle());

        Assert.Equal(stage.cell('@'), stage.hero.pos);
        Assert.Equal(0, stage.hero.myTime);
        Assert.Null(stage.hero.curAction);
    }
}
