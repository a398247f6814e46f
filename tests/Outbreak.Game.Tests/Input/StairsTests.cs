using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Input;

/// <summary>Taking the stairs from inside the hero's own step.</summary>
public class StairsTests : GameFixture
{
    [Theory]
    [InlineData('>')]
    [InlineData('<')]
    public void Nothing_of_the_step_runs_after_the_floor_change(char stairs)
    {
        var stage = HeroStage.Boot<FloorSwapHero>(@"
            ######
            #@" + stairs + @".N#
            ######");
        var hero = (FloorSwapHero)stage.hero;
        var landing = stage.cell('N');
        // As the floor flow does: the hero is placed on the new floor, its clock renumbered and handed the first turn.
        hero.floorChange = () =>
        {
            hero.setAndMoveToPos(landing);
            hero.setTime(-1);
            stage.turns.startGame(stage.world);
        };

        stage.tap(stage.cell(stairs));
        stage.host.Step(30);

        Assert.Equal(1, hero.floorChanges);
        Assert.Equal(landing, hero.pos);
        Assert.Equal(-1, hero.myTime);
        Assert.True(hero.isReadyForInput());
        Assert.Empty(stage.journal); // the new floor's first turn was not given away to the others
        Assert.Null(hero.curAction);
    }

    [Fact]
    public void Walking_over_the_stairs_to_a_cell_beyond_does_not_take_them()
    {
        var stage = HeroStage.Boot<FloorSwapHero>(@"
            ######
            #@>.N#
            ######");

        stage.tap(stage.cell('N'));
        Assert.True(stage.settle());

        Assert.Equal(stage.cell('N'), stage.hero.pos);
        Assert.Equal(0, ((FloorSwapHero)stage.hero).floorChanges);
    }

    private sealed class FloorSwapHero : Hero
    {
        public Action? floorChange;
        public int floorChanges;

        protected override void changeFloor(bool up)
        {
            floorChanges++;
            floorChange?.Invoke();
        }
    }
}
