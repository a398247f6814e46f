namespace Outbreak.Game.Tests.Mobs;

/// <summary>
/// The nearest enemy in view, whether the characters of the floor are looked through or, on a crowded
/// floor, only the cells in view: a tie goes to the character listed first either way.
/// </summary>
public class NearestEnemyTests : MobFixture
{
    private const string Rooms = """
        ###########
        #.........#
        #.........#
        #.........#
        ###########
        #a.@.b#####
        #..n..#####
        ###########
        """;

    public NearestEnemyTests() : base(Rooms)
    {
    }

    [Theory]
    [InlineData(0)]
    [InlineData(25)] // more characters on the floor than cells in the looker's view
    public void Of_enemies_as_near_the_first_listed_is_chosen_wherever_it_stands(int crowd)
    {
        // Rows count up from the bottom: the crowd stands in the upper room, out of the looker's view.
        for (var i = 0; i < crowd; i++) AddMob("Walker", At(1 + i % 9, 6 - i / 9));
        var looker = AddMob("Walker", floor.cell('@'));
        var listedFirst = AddMob("Man", floor.cell('b'));
        var lowerCell = AddMob("Man", floor.cell('a'));
        floor.level.updateFieldOfView(looker);

        Assert.Same(listedFirst, looker.chooseNearestEnemy());

        var nearer = AddMob("Man", floor.cell('n'));
        floor.level.updateFieldOfView(looker);
        Assert.Same(nearer, looker.chooseNearestEnemy());

        // Out of view in the other room, it is no candidate; the tie is back.
        nearer.setPos(At(9, 6));
        floor.level.updateFieldOfView(looker);
        Assert.Same(listedFirst, looker.chooseNearestEnemy());
        Assert.NotSame(lowerCell, looker.chooseNearestEnemy());
    }
}
