/*
 * Drives the talent panel through the real interface: opening it from the HUD, reading a talent's
 * detail, buying and closing. Buttons and lines are looked up by talent type, and Detail opens the
 * dialogue whose contents the tests inspect. Talent points and activation live in the shared run
 * data, which tests set before opening a detail. After a tap or a purchase, host.Step lets the
 * interface catch up before it is read.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Engine.UI;
using Outbreak.Game.Tests.Hud;

namespace Outbreak.Game.Tests.HeroBody;

public class TalentPanelTests : HudSceneFixture
{
    private GameRunData data => GameRunData.Instance;

    private TalentButton Button(TalentType type) =>
        ui.talentsPanel!.GetComponentsInChildren<TalentButton>(includeInactive: true).Single(b => b.talent!.type == type);

    /// <summary>
    /// Finds the line joining two talents. Both pairs are sorted before comparing, so it does not
    /// matter which end is named first; Single fails the test if there is no such line or more than
    /// one.
    /// </summary>
    private TalentLine Line(TalentType a, TalentType b) =>
        ui.talentsPanel!.GetComponentsInChildren<TalentLine>(includeInactive: true)
            .Single(l => l.talents.Select(t => t!.talent!.type).Order().SequenceEqual(new[] { a, b }.Order()));

    private ModalPanelDetails Detail(TalentType type)
    {
        // The returned details belong to this opening of the dialogue, so a test that changes the
        // points calls Detail again to see the effect.
        Button(type).OnShowDetail();
        return ModalPanelManager.Instance()!.shown!;
    }

    private void OpenFromTheHud()
    {
        StartRun();
        var entry = ui.transform.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.name == "Talents Entry");
        // Taps the middle of the entry on the screen, so the test goes through input handling and
        // not straight to the panel.
        host.Tap(entry.rectTransform.screenRect.center);
        host.Step();
        Assert.True(ui.talentsPanel!.activeSelf);
    }

    [Fact]
    public void The_gene_readout_opens_a_tree_of_every_talent_with_the_unreachable_ones_blacked_out()
    {
        OpenFromTheHud();

        // Three states are compared: the root is active from the start, its neighbour is in reach
        // and shows its name, and a talent further off hides its name and is coloured as
        // unreachable. A line to a talent not yet bought is faint.
        var root = Button(TalentType.CloneAbility);
        Assert.Equal(data.talents.Length, ui.talentsPanel!.GetComponentsInChildren<TalentButton>(includeInactive: true).Count);
        Assert.Equal(("Clone Vat", root.activatedTextColor), (root.buttonText!.text, root.buttonText.color));
        var reachable = Button(TalentType.HumanHPRestore);
        Assert.Equal((true, reachable.toBeActivatedTextColor), (reachable.buttonText!.gameObject.activeSelf, reachable.buttonText.color));
        var far = Button(TalentType.HumanSkill);
        Assert.Equal((false, far.buttonCanNotReachColor), (far.buttonText!.gameObject.activeSelf, far.button!.colors.normalColor));
        Assert.Equal(TalentLine.FaintAlpha, Line(TalentType.CloneAbility, TalentType.HumanHPRestore).lineRenderer!.color.a);
        Assert.Equal(0, UI.ClickBlockCount);
    }

    [Fact]
    public void A_talent_in_reach_is_bought_for_its_price_and_lights_its_line_and_its_neighbours()
    {
        OpenFromTheHud();
        // Three points short of the price of 8, so the price is shown but the button cannot be
        // used.
        data.talentPoints = 5;

        var detail = Detail(TalentType.HumanHPRestore);
        Assert.Equal(("Quick Healing", "8", false), (detail.title, detail.button1Details!.overrideText, detail.button1Details.interactable));
        Assert.Equal(ModalDialogueChoiceButton.ButtonTheme.GenePoints, detail.button1Details.buttonTheme);
        Assert.NotNull(detail.iconImage);

        // Exactly the price, which must be enough and leave 0.
        data.talentPoints = 8;
        detail = Detail(TalentType.HumanHPRestore);
        Assert.True(detail.button1Details!.interactable);
        detail.button1Details.action!();
        host.Step();

        Assert.Equal(0, data.talentPoints);
        Assert.Equal("0", ui.geneText!.text);
        Assert.Equal(Button(TalentType.HumanHPRestore).activatedTextColor, Button(TalentType.HumanHPRestore).buttonText!.color);
        Assert.Equal(1f, Line(TalentType.CloneAbility, TalentType.HumanHPRestore).lineRenderer!.color.a);
        // Buying this talent brings the next one into reach, so its name becomes visible.
        Assert.True(Button(TalentType.HumanMight).buttonText!.gameObject.activeSelf);
        Assert.Contains("buff", Feedback.sounds);
        Assert.Null(Detail(TalentType.HumanHPRestore).button1Details); // bought already: nothing more to pay
    }

    [Fact]
    public void Nothing_is_paid_for_a_talent_out_of_reach_or_one_already_active()
    {
        OpenFromTheHud();
        // More than enough points, so a refusal must come from the talent being out of reach or
        // already active. The total stays at 100, as a refused activation charges nothing.
        data.talentPoints = 100;

        var detail = Detail(TalentType.HumanMight);
        Assert.False(detail.button1Details!.interactable);
        Assert.False(data.ActivateTalent(Button(TalentType.HumanMight).talent!));
        Assert.False(data.ActivateTalent(Button(TalentType.CloneAbility).talent!));

        Assert.Equal(100, data.talentPoints);
        Assert.Null(Detail(TalentType.CloneAbility).button1Details); // the free root has no price to pay
    }

    [Fact]
    public void Read_only_the_detail_shows_only_the_talent_and_its_close_button()
    {
        StartRun();
        // Passing false opens the tree for reading. With 100 points at hand, the missing purchase
        // button comes from that mode and not from the price.
        ui.showTalentsPanel(false);
        host.Step();
        data.talentPoints = 100;

        var detail = Detail(TalentType.HumanHPRestore);

        Assert.Equal(("Quick Healing", "As a human, time heals you 50% faster."), (detail.title, detail.question));
        Assert.Null(detail.button1Details);
        Assert.NotNull(detail.closeButtonDetails);
    }

    [Fact]
    public void Closing_the_panel_keeps_what_was_bought_in_the_run_data()
    {
        OpenFromTheHud();
        // Removes the saved run first, so that finding the key again proves that closing the panel
        // wrote it.
        SaveStore.DeleteKey(GameRunData.SaveKey);

        ui.closeTalentsPanel();

        Assert.False(ui.talentsPanel!.activeSelf);
        Assert.True(SaveStore.HasKey(GameRunData.SaveKey));
        Assert.Equal(0, UI.ClickBlockCount);
    }
}
