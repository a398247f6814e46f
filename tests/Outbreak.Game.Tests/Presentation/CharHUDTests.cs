/*
 * Exercises the head display built from templates: which parts start hidden, how bars scale and
 * take colour, how head markers and buff icons give way to one another, and how a damage bar
 * reacts to a blow. Display instantiates a template, the test calls CharHUD methods on it, and
 * Shown, scales and colours read the result back from the objects. Marker tests also step frames,
 * since hiding a marker is spread over several of them. The damage bar test wires its own objects
 * by hand instead of using a template.
 */
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.Presentation;

public class CharHUDTests : PresentationFixture
{
    /// <summary>
    /// Builds a new display on each call, so tests do not see each other's changes. The template
    /// must carry a CharHUD, or a subclass of it, on its root object.
    /// </summary>
    private static CharHUD Display(string template = "Prefabs/UI/HeadDisplay") =>
        Templates.Instantiate(template)!.GetComponent<CharHUD>()!;

    /// <summary>
    /// Looks at the object's own flag and not at its parents. A null reference counts as not shown.
    /// </summary>
    private static bool Shown(GameObject? go) => go != null && go.activeSelf;

    [Fact]
    public void A_new_display_starts_with_the_energy_bar_name_and_number_hidden()
    {
        var hud = Display();
        Assert.False(Shown(hud.energySlot));
        Assert.False(Shown(hud.transform.Find("NamePanel")!.gameObject));
        Assert.False(Shown(hud.hpText!.gameObject));
        Assert.True(Shown(hud.hpSlot));
        // The array is indexed by casting TipsOnHead to int, as the marker tests do, so its length
        // has to cover those values.
        Assert.Equal(8, hud.tipsOnHead.Length);
        Assert.All(hud.tipsOnHead, t => Assert.False(Shown(t)));
    }

    [Fact]
    public void The_hero_display_shows_its_energy_bar()
    {
        var hud = Display("Prefabs/UI/HeroHeadDisplay");
        Assert.IsType<HeroCharHUD>(hud);
        Assert.True(Shown(hud.energySlot));
        Assert.True(Shown(hud.energyBar!.gameObject));
    }

    /// <summary>
    /// Length is value divided by max with no upper limit, so 15 of 10 gives 1.5. A max of zero or
    /// below gives 0 instead of a division: 5 of -3 would otherwise come out negative.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0.5f)]
    [InlineData(15f, 10f, 1.5f)] // more than full draws longer than full
    [InlineData(5f, 0f, 0f)]
    [InlineData(5f, -3f, 0f)]
    public void A_bar_is_drawn_as_long_as_its_share(float value, float max, float length)
    {
        var bar = Display().hpBar!;
        bar.updateBar(value, max, GameColors.hpRed);
        Assert.Equal(length, bar.transform.localScale.X, 5);
        Assert.Equal(GameColors.hpRed, bar.image!.color);
    }

    /// <summary>
    /// The ally flag turns a Hybrid mob from green to blue, yet a Human mob stays red with the flag
    /// set, so the camp has to be weighed together with it.
    /// </summary>
    [Theory]
    [InlineData(Camp.Hybrid, false, "hpGreen")]
    [InlineData(Camp.Hybrid, true, "allyBlue")]
    [InlineData(Camp.NeutralFriendly, false, "friendlyYellow")]
    [InlineData(Camp.Zombie, false, "hpRed")]
    [InlineData(Camp.Human, true, "hpRed")]
    public void A_hybrid_hero_sees_each_camp_in_its_colour(Camp mobCamp, bool ally, string colour)
    {
        // Attribute arguments must be constants, so the colour travels as the name of a static
        // GameColors field and is read by reflection. Renaming such a field breaks these rows at
        // run time, not at compile time.
        var expected = (Color)typeof(GameColors).GetField(colour)!.GetValue(null)!;
        Assert.Equal(expected, CharHUD.chooseHPBarColor(Camp.Hybrid, mobCamp, ally));
        var hud = Display();
        hud.updateNamePanel("Bob", Camp.Hybrid, mobCamp, ally, false);
        Assert.Equal(expected, hud.namePanelText!.color);
        hud.updateHPBar(3, 6, Camp.Hybrid, mobCamp, ally);
        Assert.Equal(expected, hud.hpBar!.image!.color);
        Assert.Equal(0.5f, hud.hpBar.transform.localScale.X, 5);
    }

    [Fact]
    public void Hiding_all_markers_shrinks_them_and_a_new_marker_replaces_the_old_at_once()
    {
        var hud = Display();
        var alarm = hud.tipsOnHead[(int)CharHUD.TipsOnHead.Alarm]!;
        var sleep = hud.tipsOnHead[(int)CharHUD.TipsOnHead.Sleep]!;
        hud.changeTipOnHead(CharHUD.TipsOnHead.Alarm);
        Assert.True(Shown(alarm));

        // The swap must be finished when the call returns; no frame runs before the checks.
        hud.changeTipOnHead(CharHUD.TipsOnHead.Sleep);
        Assert.False(Shown(alarm));
        Assert.True(Shown(sleep));

        // None starts a shrink rather than a swap: after 6 frames the marker is still active but
        // smaller, and after 16 it is inactive.
        hud.changeTipOnHead(CharHUD.TipsOnHead.None);
        Frame(6);
        Assert.True(Shown(sleep));
        Assert.True(sleep.transform.localScale.X < 1f);
        Frame(10);
        Assert.False(Shown(sleep));
        // The scale must be restored once hidden, or the marker would come back shrunken the next
        // time it is shown.
        Assert.Equal(1f, sleep.transform.localScale.X);
    }

    [Fact]
    public void A_marker_asked_for_again_while_it_shrinks_stays_shown()
    {
        var hud = Display();
        var alarm = hud.tipsOnHead[(int)CharHUD.TipsOnHead.Alarm]!;
        hud.changeTipOnHead(CharHUD.TipsOnHead.Alarm);
        hud.changeTipOnHead(CharHUD.TipsOnHead.None);
        // Four frames fall inside the shrink, as the marker is still active after six in the test
        // above.
        Frame(4);
        hud.changeTipOnHead(CharHUD.TipsOnHead.Alarm);
        // Thirty frames outlast a whole shrink, so one that had not been cancelled would have
        // hidden the marker by now.
        Frame(30);
        Assert.True(Shown(alarm));
        Assert.Equal(1f, alarm.transform.localScale.X);
        Assert.Equal(CharHUD.TipsOnHead.Alarm, hud.tip);
    }

    [Theory]
    [InlineData(Buff.BuffType.PoisonDebuff, false, "StateIconHpDown")]
    [InlineData(Buff.BuffType.HP, true, "StateIconHpUp")]
    [InlineData(Buff.BuffType.Speed, false, "StateIconSpeedDown")]
    [InlineData(Buff.BuffType.AC, true, "StateIconAcUp")]
    [InlineData(Buff.BuffType.Attack, true, "StateIconAttackUp")]
    [InlineData(Buff.BuffType.Stun, true, "StateIconStun")]
    [InlineData(Buff.BuffType.Freeze, false, "StateIconFreeze")]
    [InlineData(Buff.BuffType.Infect, true, "StateIconInfected")]
    [InlineData(Buff.BuffType.CanInfect, true, "StateIconCanInfect")]
    public void A_buff_shows_its_icon_and_takes_it_away_when_it_ends(Buff.BuffType type, bool isUp, string icon)
    {
        var hud = Display();
        var buffs = hud.transform.Find("Buffs")!;
        // The arrow the other way round was up before: it gives way.
        hud.showBuffIcon(type, !isUp);
        hud.showBuffIcon(type, isUp);
        // Collects the names of all active icons, so an opposite arrow left on would appear as a
        // second entry and fail the comparison.
        var shown = buffs.Children.Where(c => c.gameObject.activeSelf).Select(c => c.name).ToList();
        Assert.Equal(new[] { icon }, shown);
        // Hiding takes no direction, so it has to clear whichever arrow of that kind is up.
        hud.hideBuffIcon(type);
        Assert.DoesNotContain(buffs.Children, c => c.gameObject.activeSelf);
    }

    [Fact]
    public void A_buff_kind_beyond_the_table_shows_nothing()
    {
        var hud = Display();
        // The cast makes a value with no icon; the call must neither throw nor switch anything on.
        hud.showBuffIcon((Buff.BuffType)11, true);
        Assert.DoesNotContain(hud.transform.Find("Buffs")!.Children, c => c.gameObject.activeSelf);
    }

    [Fact]
    public void A_hidden_damage_bar_comes_up_with_the_first_blow()
    {
        var box = new GameObject("Box");
        var hp = box.AddComponent<Damageable>();
        hp.hp = hp.maxHP = 10f;
        var slot = new GameObject("Slot");
        var fill = new GameObject("Fill");
        fill.AddComponent<Image>();
        // The references are set before the bar is attached, because attaching already hides both
        // the fill and the slot, with no frame in between.
        var bar = new HPValueBar { damageable = hp, slotGO = slot };
        fill.AddComponent(bar);
        Assert.False(fill.activeSelf);
        Assert.False(slot.activeSelf);
        // 4 off 10 leaves 6, hence the length of 0.6 below.
        hp.Damage(new Damage(4f, false, Damage.DamageType.Attack));
        Assert.True(fill.activeSelf);
        Assert.True(slot.activeSelf);
        Assert.Equal(0.6f, fill.transform.localScale.X, 5);
        Assert.Equal(ValueBar.DamageColor, fill.GetComponent<Image>()!.color);
    }

    [Fact]
    public void A_tall_boss_carries_its_display_higher_and_its_name_lower()
    {
        var hud = Display();
        var name = hud.namePanelText!.transform.position.Y;
        hud.setForHighBoss64();
        Assert.Equal(0.129f, hud.transform.position.Y, 4);
        // This is a world position: the name rises 0.129 with the display and drops 0.15 within
        // it, ending 0.021 lower than before.
        Assert.Equal(name + 0.129f - 0.15f, hud.namePanelText.transform.position.Y, 4);
    }
}
