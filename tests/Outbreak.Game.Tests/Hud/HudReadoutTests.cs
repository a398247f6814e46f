/*
 * Checks that the numbers, bars and labels of the head-up display agree with the hero, the floor
 * and the run. Some tests change the game state and step frames, which shows that the display
 * follows by itself; others call an update method on ui directly and read the result at once.
 * Expected numbers are formatted with the invariant culture, so the machine's locale cannot change
 * them. The last test runs the same kind of updates on a controller that has no screen built for
 * it.
 */
using System.Globalization;
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Hud;

public class HudReadoutTests : HudSceneFixture
{
    [Fact]
    public void The_readouts_follow_the_heros_gold_keys_level_hit_points_and_infection()
    {
        StartRun();
        Assert.Equal(hero.hp.ToString(CultureInfo.InvariantCulture), ui.heroPortraiHPNum!.text);
        Assert.Equal(GameRunData.Instance.GetHeroCodeName(), ui.heroCodeNameText!.text);

        hero.addGold(25, false);
        world.createItemInCharBag("Key", hero, 2);
        hero.LVL = 4;
        hero.hp = hero.MaxHP / 2;
        // Written straight to the hero as 0.3 of the maximum, which must come out below as a bar
        // scale of 0.3 and the label 30%.
        hero.infection = hero.maxInfectionABS * 0.3f;
        // One frame is enough for the readouts to catch up with all the values changed above.
        host.Step();

        Assert.Equal(hero.gold.ToString(CultureInfo.InvariantCulture), ui.goldNumText!.text);
        // Rules out an empty match, where hero and label agree only because no gold arrived; the
        // keys get the same guard below.
        Assert.NotEqual("0", ui.goldNumText.text);
        Assert.Equal(hero.getKeysNum().ToString(CultureInfo.InvariantCulture), ui.keyText!.text);
        Assert.NotEqual("0", ui.keyText.text);
        Assert.Equal("4", ui.heroPortraitLvl!.text);
        Assert.Equal(hero.hp.ToString(CultureInfo.InvariantCulture), ui.heroPortraiHPNum.text);
        // The cast keeps the division from being done in integers, which would give 0 for a
        // half-full bar.
        Assert.Equal((float)hero.hp / hero.MaxHP, ui.heroPortraitHP!.transform.localScale.X, 3);
        Assert.Equal(0.3f, ui.infectionBar!.transform.localScale.X, 3);
        Assert.Equal("30%", ui.infectionNumberText!.text);
    }

    [Fact]
    public void A_value_set_on_a_readout_stays_until_the_heros_own_value_moves()
    {
        StartRun();
        ui.updateGoldNum(999);
        // The hero's gold has not moved, so three frames leave the 999 alone: the label is
        // rewritten on a change, not on every frame.
        host.Step(3);
        Assert.Equal("999", ui.goldNumText!.text);

        hero.addGold(5, false);
        host.Step();
        Assert.Equal(hero.gold.ToString(CultureInfo.InvariantCulture), ui.goldNumText.text);
    }

    [Fact]
    public void The_turn_counter_shows_the_floors_own_time_on_arrival_and_after_a_continue()
    {
        StartRun();
        world.descend();
        host.Step(2);
        // As if a hundred turns had passed on this floor.
        world.turnManager!.worldTime = 100 * Design.TICK;
        // worldTime was assigned directly, so the advance is announced by hand before the hero
        // leaves the floor.
        world.onAdvanceWorldTime();
        world.descend();
        Assert.Equal((world.turnManager.worldTime / 1000).ToString(CultureInfo.InvariantCulture), ui.turnsText!.text);
        // The count from the floor just left must not linger on the new one.
        Assert.NotEqual("100", ui.turnsText.text);

        world.turnManager.worldTime = 42 * Design.TICK;
        // A pause and resume come before the continue, which must then bring back the 42 turns set
        // above.
        AppEvents.RaisePaused(true);
        AppEvents.RaisePaused(false);
        StartGame(newGame: false);
        Assert.Equal("42", ui.turnsText!.text);
    }

    [Fact]
    public void The_floor_and_turns_show_where_and_when_the_hero_is()
    {
        StartRun();
        Assert.Equal("0F", ui.floorText!.text);

        world.descend();
        host.Step(2);

        Assert.Equal("1F", ui.floorText.text);
        Assert.Equal((world.turnManager!.worldTime / 1000).ToString(CultureInfo.InvariantCulture), ui.turnsText!.text);
    }

    /// <summary>
    /// The two bars always add up to 1, while the label is rounded to a whole percent: 45.6 of 100
    /// fills 0.456, leaves 0.544 and reads 46%.
    /// </summary>
    [Theory]
    [InlineData(45f, 100f, 0.45f, 0.55f, "45%")]
    [InlineData(0f, 100f, 0f, 1f, "0%")]
    [InlineData(45.6f, 100f, 0.456f, 0.544f, "46%")]
    [InlineData(100f, 100f, 1f, 0f, "100%")]
    // A hero whose maximum is not set yet reads as uninfected, never as a broken number.
    [InlineData(5f, 0f, 0f, 1f, "0%")]
    [InlineData(0f, 0f, 0f, 1f, "0%")]
    public void The_infection_fills_its_bar_and_empties_the_inverse(float infection, float max, float fill, float inverse, string shown)
    {
        StartRun();

        ui.updateInfection(infection, max);

        Assert.Equal(fill, ui.infectionBar!.transform.localScale.X, 3);
        Assert.Equal(inverse, ui.infectionInverseBar!.transform.localScale.X, 3);
        Assert.Equal(shown, ui.infectionNumberText!.text);
    }

    [Fact]
    public void The_infection_marks_stand_at_half_and_nine_tenths_of_the_bar()
    {
        StartRun();

        // The marks are anchored at fractions of their parent's width, not at pixels, so they keep
        // their place when that width changes.
        Assert.Equal(0.5f, ui.infectionPointArrow_1!.anchorMin.X);
        Assert.Equal(0.9f, ui.infectionPointArrow_2!.anchorMin.X);
    }

    /// <summary>
    /// The rows fit tier = index / 3 + 1 in whole numbers and floor = index + 1. Index 2 is the
    /// last floor of tier 1 and index 3 the first of tier 2; 17 gives 17 / 3 + 1 = 6 and floor 18.
    /// </summary>
    [Theory]
    [InlineData(0, "1", "1")]
    [InlineData(2, "1", "3")]
    [InlineData(3, "2", "4")]
    [InlineData(17, "6", "18")]
    public void The_level_intro_names_the_tier_and_the_floor_then_hides(int levelIndex, string tier, string floor)
    {
        StartRun();

        ui.showLevelIntroText(levelIndex);

        Assert.True(ui.levelIntro!.activeSelf);
        Assert.Equal(Design.T("TireName" + tier), ui.levelNameText!.text);
        // A tier without a text could show its bare key on both sides of the check above, so the
        // key itself is ruled out.
        Assert.NotEqual("TireName" + tier, ui.levelNameText.text);
        Assert.Equal(Design.T("FLOOR") + " " + floor, ui.levelFloorText!.text);
        Wait(UI.LEVEL_INTRO_SECONDS);
        Assert.False(ui.levelIntro.activeSelf);
    }

    [Fact]
    public void The_talent_points_show_on_the_gene_readout()
    {
        StartRun();

        // No frame is stepped afterwards: adding the points must refresh the readout by itself.
        GameRunData.Instance.AddTalentPoints(3);

        Assert.Equal(GameRunData.Instance.talentPoints.ToString(CultureInfo.InvariantCulture), ui.geneText!.text);
    }

    [Fact]
    public void A_bare_controller_without_a_screen_takes_every_update_quietly()
    {
        // The component sits alone on a new object, with no panels or labels built for it. There
        // is nothing to assert; the test passes if none of the calls throws.
        var bare = new Engine.GameObject("bare").AddComponent<UI>();

        bare.updateGoldNum(1);
        bare.updateInfection(1f, 2f);
        bare.updateHeroPortraitHP(1, 2);
        bare.showLevelIntroText(4);
        bare.ScreenBlackout("x");
        bare.bossSlainEffect();
        bare.showGameWin("Neo", false);
        bare.switchBagPanel();
        bare.switchHeroStatistics();
        bare.onRestATurn();
    }
}
