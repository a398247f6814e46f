/*
 * Checks what the hero's damage call does at and around zero hit points: the run ends, turns
 * pause, and the reason and killer are recorded. Each test builds a hero with a chosen number of
 * hit points, strikes it, then reads the outcome from the hero, the world and the recorded
 * analytics and sounds. The last test adds a screen with the never-die toggle on, which turns each
 * death into a revival.
 */
using Outbreak.Engine;
using Outbreak.Engine.Services;
using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Combat;

namespace Outbreak.Game.Tests.HeroLife;

public class HeroDeathTests : CombatFixture
{
    private static Damage Hit(float points) => new(points, false, Damage.DamageType.Attack);

    /// <summary>
    /// The fixture's overload places the hero with 30 in its last argument; only the current hit
    /// points are lowered here, so a small hit can kill.
    /// </summary>
    private Hero AddHero(int hp)
    {
        var hero = AddHero(Cell(5, 5), 30);
        hero.hp = hp;
        return hero;
    }

    [Fact]
    public void A_killing_blow_ends_the_run_names_the_killer_and_leaves_the_hero_in_place()
    {
        var hero = AddHero(hp: 3);
        var zombie = AddDummy(Cell(6, 5));
        zombie.displayName = "Walker";

        Assert.True(hero.damage(Hit(5f), zombie));
        Frame();

        Assert.True(floor.world.runEnded);
        Assert.True(floor.turns.isPaused);
        Assert.Equal("killed by Walker", hero.deathReason);
        Assert.Equal("Walker", hero.killerName);
        // The dead hero still counts as alive to the engine: its object must survive the run's
        // end, though it takes no more input.
        Assert.True(Alive.Is(hero));
        Assert.False(hero.isReadyForInput());
        var ev = Assert.Single(Analytics.Recent, e => e.name == "GameOver");
        Assert.Contains(ev.data, d => d.key == "reason" && (string?)d.value == "killed by Walker");
        Assert.Contains(Feedback.sounds, s => s == "hero_die");
    }

    [Fact]
    public void Damage_without_a_source_kills_with_the_plain_reason()
    {
        var hero = AddHero(hp: 1);

        hero.damage(Hit(1f), null);

        Assert.Equal("killed.", hero.deathReason);
        Assert.Null(hero.killerName);
        Assert.True(floor.world.runEnded);
    }

    [Fact]
    public void A_living_hero_has_no_death_reason()
    {
        var hero = AddHero(hp: 10);

        hero.damage(Hit(3f), AddDummy(Cell(6, 5)));

        Assert.Null(hero.deathReason);
        Assert.False(floor.world.runEnded);
    }

    [Fact]
    public void The_never_die_switch_gives_two_hit_points_per_death_counts_them_and_brings_the_next_turn_forward()
    {
        var hero = AddHero(hp: 1);
        var ui = new GameObject("UI").AddComponent<UI>();
        floor.world.ui = ui;
        var canvas = UiFactory.Canvas();
        ui.neverDieToggle = UiFactory.Toggle(canvas, "never die", true);
        ui.deadTimesText = UiFactory.Label(canvas, "");
        hero.setTime(5000);
        hero.isMovingToTarget = true;

        // The first hit takes 1 to 0 and the revival sets 2; the second takes 2 to 0 and sets 2
        // again, hence two counted deaths.
        hero.damage(Hit(1f), null);
        hero.damage(Hit(2f), null);

        Assert.Equal(2, hero.hp);
        Assert.Equal(2, ui.deadTimes);
        Assert.Equal("DeadTime:2", ui.deadTimesText!.text);
        Assert.Equal(1000, hero.myTime);
        Assert.False(hero.isMovingToTarget);
        Assert.Null(hero.deathReason);
        Assert.False(floor.world.runEnded);
    }
}
