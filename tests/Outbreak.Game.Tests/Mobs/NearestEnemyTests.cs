namespace Outbreak.Game.Tests.Mobs;

/// <summary>
/// The nearest enemy in view, whether the characters of the other camps are looked through or, on a
/// crowded floor, only the cells in view: a tie goes to the character listed first either way, and the
/// floor's roster of camps follows arrivals, departures, changes of camp and disguises.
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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_choice_and_the_roster_match_a_walk_over_every_character_as_the_floor_changes(int seed)
    {
        var random = new Random(seed);
        var designs = new[] { "Walker", "Man", "Trader", "Robot", "Gunner" };
        var camps = new[] { Camp.Zombie, Camp.Human, Camp.Hybrid, Camp.NeutralFriendly, (Camp)7 };
        var hero = AddHero(floor.cell('@'));
        for (var step = 0; step < 120; step++)
        {
            var chars = world.allChars;
            var pick = chars.Count > 0 ? chars[random.Next(chars.Count)] : null;
            switch (random.Next(7))
            {
                case 0:
                case 1:
                    var cell = random.Next(floor.level.LENGTH);
                    if (floor.map[cell].passable && world.findActor(cell) == null) AddMob(designs[random.Next(designs.Length)], cell);
                    break;
                case 2:
                    pick?.setCamp(camps[random.Next(camps.Length)]);
                    break;
                case 3:
                    if (pick != null) pick.realCamp = camps[random.Next(camps.Length)];
                    break;
                case 4:
                    if (pick != null && pick != hero) world.Registry.Remove(pick);
                    break;
                case 5:
                    if (random.Next(2) == 0) hero.putOnCamouflage(camps[random.Next(3)], 5);
                    else hero.camouflageTicker = 0;
                    break;
                default:
                    var to = random.Next(floor.level.LENGTH);
                    if (pick != null && floor.map[to].passable && world.findActor(to) == null) pick.setPos(to);
                    break;
            }
            if (step == 60)
            {
                // A floor file read in over this one: everyone is forgotten, and those who come back are listed anew.
                var kept = world.allChars.ToList();
                world.Registry.ForgetObjects();
                Assert.All(camps, camp => Assert.Empty(world.Registry.Camps.Of(camp)));
                Assert.Empty(world.Registry.Camps.Heroes);
                foreach (var ch in kept.Where((_, i) => i % 2 == 0)) world.Registry.Add(ch, isLoading: true);
            }

            foreach (var camp in camps)
                Assert.Equal(
                    world.allChars.Where(ch => ch is not Hero && ch.realCamp == camp).OrderBy(ch => ch.listedAt),
                    world.Registry.Camps.Of(camp).OrderBy(ch => ch.listedAt));
            Assert.Equal(world.allChars.OfType<Hero>(), world.Registry.Camps.Heroes);
            foreach (var looker in world.allChars.OfType<Mob>().ToList())
            {
                floor.level.updateFieldOfView(looker);
                Assert.Same(walkOverEveryone(looker), looker.chooseNearestEnemy());
            }
        }
    }

    /// <summary>The choice as made before the roster: every character in list order, the first of the nearest.</summary>
    private Character? walkOverEveryone(Mob looker)
    {
        Character? nearest = null;
        var best = int.MaxValue;
        foreach (var ch in world.findVisibleOpposingCampChars(looker))
        {
            if (ch is Mob { state: MobAiState.Passive }) continue;
            var d = looker.distanceInVisual(ch);
            if (d >= best) continue;
            best = d;
            nearest = ch;
        }
        return nearest;
    }
}
