/*
 * Compares two displays from the same template: one built whole, the other with its root alone and
 * its parts left for later. Both are told the same steps through Tell; the late one has to
 * remember them and apply them when buildParts runs. Picture then turns each object tree into a
 * string, so any difference in a part shows up in one comparison. The last test covers the calls
 * that build the parts at once.
 */
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game.Tests.Presentation;

/// <summary>A mob's head display whose parts are built only when needed looks, once built, as one built whole.</summary>
public class LateHeadDisplayTests : PresentationFixture
{
    private const string Template = "Prefabs/UI/HeadDisplay";

    private static CharHUD Whole() => Templates.Instantiate(Template)!.GetComponent<CharHUD>()!;

    private static CharHUD Late()
    {
        var hud = Templates.InstantiateWithoutChildren(Template)!.GetComponent<CharHUD>()!;
        // The root comes without children, so the display is given the template path from which to
        // build them later.
        hud.buildPartsLater(Template);
        return hud;
    }

    /// <summary>Every part: whether it is on, its length and colour, and its text.</summary>
    private static string Picture(Transform t) =>
        $"{t.name}:{t.gameObject.activeSelf}:{t.localScale.X:0.###}:{t.GetComponent<Image>()?.color}"
        + $":{t.GetComponent<Text>()?.text}:{t.GetComponent<Text>()?.color}"
        + "[" + string.Join(",", t.Children.Select(Picture)) + "]";

    /// <summary>
    /// Steps are matched by name and an unknown name does nothing, so a new step used in the rows
    /// below needs a case here.
    /// </summary>
    private static void Tell(CharHUD hud, string step)
    {
        switch (step)
        {
            case "hurt": hud.updateHPBar(3, 12, Camp.Human, Camp.Zombie, false); break;
            case "healed": hud.updateHPBar(12, 12, Camp.Human, Camp.Human, true); break;
            case "alarm": hud.changeTipOnHead(CharHUD.TipsOnHead.Alarm); break;
            case "sleep": hud.changeTipOnHead(CharHUD.TipsOnHead.Sleep); break;
            case "hide alarm": hud.hideTipOnHead(CharHUD.TipsOnHead.Alarm, false); break;
            case "hide all": hud.hideAllTips(false); break;
            case "named": hud.updateNamePanel("Bob", Camp.Human, Camp.Zombie, false, false); break;
            case "renamed": hud.updateNamePanel("Rob", Camp.Human, Camp.Human, true, false); break;
            case "name shown": hud.showNamePanel(); break;
        }
    }

    /// <summary>
    /// The order of steps matters: hiding the alarm while sleep is up must leave sleep alone, and
    /// showing the name panel before a name is set must still take the later name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("hurt")]
    [InlineData("hurt,healed")]
    [InlineData("alarm")]
    [InlineData("alarm,sleep")]
    [InlineData("alarm,hide alarm")]
    [InlineData("sleep,hide alarm")]
    [InlineData("hurt,sleep,hide all,alarm")]
    [InlineData("named")]
    [InlineData("named,name shown,renamed")]
    [InlineData("name shown,named,alarm")]
    public void Parts_built_late_show_what_the_display_was_told_meanwhile(string steps)
    {
        var whole = Whole();
        var late = Late();
        // The empty row yields no steps and so compares two untouched displays.
        foreach (var step in steps.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Tell(whole, step);
            Tell(late, step);
        }
        // Proves that the steps were stored and not carried out. The checks before buildParts stay
        // with the stored values, because reading a part such as hpBar would build the parts.
        Assert.Equal(0, late.transform.childCount);
        Assert.Equal((whole.shownHP, whole.shownMaxHP, whole.tip), (late.shownHP, late.shownMaxHP, late.tip));

        late.buildParts();

        Assert.Equal(Picture(whole.transform), Picture(late.transform));
    }

    [Fact]
    public void Asking_for_a_part_or_for_more_than_the_display_keeps_builds_the_parts()
    {
        // Each case starts from a new late display, since the first access that builds the parts
        // would hide what the next one does.
        var asked = Late();
        Assert.Equal(8, asked.tipsOnHead.Length);
        Assert.NotNull(asked.hpBar);

        // Buff icons and the boss lift are not remembered for later; these calls build the parts
        // straight away and act on them.
        var buffed = Late();
        buffed.showBuffIcon(Buff.BuffType.Stun, true);
        Assert.True(buffed.transform.Find("Buffs/StateIconStun")!.gameObject.activeSelf);

        var lifted = Late();
        lifted.setForHighBoss64();
        Assert.NotNull(lifted.transform.Find("NamePanel"));
    }
}
