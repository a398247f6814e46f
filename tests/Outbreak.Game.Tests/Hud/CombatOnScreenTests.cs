/*
 * Runs real fights in a game scene and checks what the player sees and hears of them. zombieBeside
 * sets up a pair that can trade blows for long, strike plays one exchange through the hero's
 * normal input, and the tests then compare the popups, bubbles and log lines with the hit points
 * lost. Hits and misses depend on chance, so the fight tests repeat strike up to a bound until the
 * wanted outcome appears. The later tests call the feedback for speech, gold, smoke and souls
 * directly.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;

namespace Outbreak.Game.Tests.Hud;

/// <summary>What a fight shows: numbers over the characters hit, words in bubbles, and the hero's blows in the log in plain English.</summary>
public class CombatOnScreenTests : HudSceneFixture
{
    /// <summary>
    /// Pooled texts stay in the scene after use, so the search keeps only those that are both
    /// handed out by the pool and active; otherwise an old number could match.
    /// </summary>
    private static IEnumerable<FlowtingText> shownTexts() =>
        GameObject.FindObjectsOfType<FlowtingText>(includeInactive: true).Where(t => Pool.IsSpawned(t.gameObject) && t.gameObject.activeSelf);

    /// <summary>
    /// Strips markup so lines compare as words: "&lt;b&gt;Zombie&lt;/b&gt;" becomes "Zombie".
    /// </summary>
    private static string plain(string line) => Regex.Replace(line, "<[^>]+>", "");

    /// <summary>A zombie beside the hero that takes a beating without dying, and a hero that outlives its bites.</summary>
    private Mob zombieBeside()
    {
        var zombie = world.createMob("Zombie", hero.pos + 1, false)!;
        zombie.setBaseMaxHP(1000);
        zombie.hp = 1000;
        hero.setBaseMaxHP(1000);
        hero.hp = 1000;
        host.Step();
        return zombie;
    }

    /// <summary>Attacks the target once on the hero's turn, and waits for the blow and the answer to land.</summary>
    private void strike(Mob target)
    {
        // The hero must be ready before the order is given, or it could be lost. Afterwards
        // readiness alone is not enough: curAction must be null too, so the blow has finished.
        Assert.True(host.RunUntil(() => hero.isReadyForInput(), 300));
        hero.handle(target.pos);
        Assert.True(host.RunUntil(() => hero.isReadyForInput() && hero.curAction == null, 300));
    }

    [Fact]
    public void A_hit_shows_its_number_over_the_mob_and_the_log_says_who_hit_whom_for_how_much()
    {
        StartRun();
        var zombie = zombieBeside();
        var before = zombie.hp;
        // Stops after the first strike that lowers hit points, so the loss is that of one blow and
        // can be matched with one popup and one log line.
        for (var i = 0; i < 20 && zombie.hp == before; i++) strike(zombie);
        var lost = before - zombie.hp;
        Assert.True(lost > 0, "twenty blows and not one hit");

        var number = "-" + lost.ToString(CultureInfo.InvariantCulture);
        var popped = shownTexts().Where(t => t.textComp!.text == number).ToList();
        Assert.NotEmpty(popped);
        // Only the horizontal position is compared, because the number sits over the mob and not
        // on it.
        Assert.Contains(popped, t => MathF.Abs(t.transform.position.X - zombie.transform.position.X) < 0.01f);

        var lines = GLog.getFullLogs().Select(plain).ToList();
        Assert.Contains($"You hit Zombie for {lost} damage.", lines);
        Assert.DoesNotContain(lines, l => l.Contains("AttackMsg", StringComparison.Ordinal));
    }

    [Fact]
    public void The_heros_misses_are_logged_and_pop_a_miss_over_the_mob()
    {
        StartRun();
        var zombie = zombieBeside();
        // The log is read again before each strike, so the loop ends with the first miss, or after
        // 40 tries, when the assertion below fails.
        for (var i = 0; i < 40 && !GLog.getFullLogs().Select(plain).Contains("You missed Zombie."); i++) strike(zombie);

        Assert.Contains("You missed Zombie.", GLog.getFullLogs().Select(plain));
        Assert.Contains(Feedback.popups, p => p.text == "miss" && MathF.Abs(p.position.X - zombie.transform.position.X) < 0.01f);
    }

    [Fact]
    public void A_line_the_hero_speaks_comes_up_in_a_bubble_over_the_hero()
    {
        StartRun();
        Feedback.speak(hero.transform, "I feel stronger", 2f);
        host.Step(2);

        // Single also demands that one line of speech takes just one bubble from the pool.
        var bubble = GameObject.FindObjectsOfType<SpeakBubble>().Single(b => Pool.IsSpawned(b.gameObject));
        Assert.Same(hero.transform, bubble.followTransform);
        Assert.Equal("I feel stronger", bubble.text!.text);
    }

    [Fact]
    public void Gold_pops_its_amount_and_the_counter_follows_at_once()
    {
        StartRun();
        hero.addGold(25, true);

        Assert.Contains(shownTexts(), t => t.textComp!.text == "+ 25");
        // No step is run after addGold, so the label has to be updated within that call and not on
        // a later frame.
        Assert.Equal(hero.gold.ToString(CultureInfo.InvariantCulture), ui.goldNumText!.text);
    }

    [Fact]
    public void Smoke_puffs_where_it_is_asked_for()
    {
        StartRun();
        Feedback.smoke(hero.transform.position);
        Assert.Contains(GameObject.FindObjectsOfType<PooledEffect>(includeInactive: true), e => Pool.IsSpawned(e.gameObject) && e.name.StartsWith("Smoke", StringComparison.Ordinal));
    }

    [Fact]
    public void Souls_from_the_dead_fly_to_the_hero_and_each_one_that_arrives_is_heard()
    {
        StartRun();
        var from = hero.transform.position + new System.Numerics.Vector3(0.96f, 0.64f, 0f);

        world.burstSoulParticles(Camp.Zombie, 3, from);
        // Gives the souls four simulated seconds to reach the hero, since the sound belongs to the
        // arrival and not to the burst.
        Wait(4f);

        var arrivals = Feedback.sounds.Count(s => s.StartsWith(World.SOUL_SOUND, StringComparison.Ordinal));
        // Three souls are released, so more than three sounds would mean one was heard twice; at
        // least one must get through.
        Assert.InRange(arrivals, 1, 3);
    }
}
