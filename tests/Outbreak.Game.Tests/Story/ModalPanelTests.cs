/*
 * Puts requests to the one modal panel through NewChoice and reads back the widgets it filled in.
 * A request is a ModalPanelDetails: parts it leaves out are hidden, and each button takes its look
 * from a theme and its effect from an optional action. NewChoice also takes the place on the
 * screen and whether a tap outside closes the panel. Pressing a button closes the panel first and
 * runs the action second, which lets one request lead to another.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game.Tests.Story;

/// <summary>The modal choice panel: what a request shows, in which colours, where, and how it closes.</summary>
public class ModalPanelTests : StoryFixture
{
    /// <summary>
    /// Looks the panel up on each use and fails with a clear message when there is none, rather
    /// than with a null reference later.
    /// </summary>
    private ModalPanelManager modal => ModalPanelManager.Instance() ?? throw new InvalidOperationException("no modal panel");

    private static EventButtonDetails Button(ModalDialogueChoiceButton.ButtonTheme theme, Action? action = null) =>
        new() { buttonTheme = theme, action = action };

    [Fact]
    public void The_first_choice_shown_is_red_the_others_green_and_each_shows_its_themes_icon_and_text()
    {
        // Button 1 gets no details and stays hidden, so button 2 is the first one shown and takes
        // the red ground. The colour follows the order of what is visible, not the button's
        // number.
        modal.NewChoice(new ModalPanelDetails
        {
            button2Details = Button(ModalDialogueChoiceButton.ButtonTheme.Throw),
            button3Details = Button(ModalDialogueChoiceButton.ButtonTheme.Restart),
        }, ModalPanelManager.Pos.Bottom, false);

        Assert.False(modal.button1!.gameObject.activeSelf);
        Assert.Equal(modal.button2!.bgRed, modal.button2.bgImage!.spriteName);
        Assert.Equal(modal.button3!.bgGreen, modal.button3.bgImage!.spriteName);
        Assert.Equal(Design.T("THROW"), modal.button2.buttonText!.text);
        Assert.Equal(modal.button2.iconThrow, modal.button2.iconImage!.spriteName);
        // The Restart theme has a text but no icon, so the whole icon object is switched off.
        Assert.False(modal.button3.iconImage!.gameObject.activeSelf);
        Assert.Equal(Design.T("Restart"), modal.button3.buttonText!.text);
        Assert.False(modal.title!.gameObject.activeSelf);
        Assert.False(modal.closeButton!.gameObject.activeSelf);
    }

    [Fact]
    public void A_title_can_be_red_an_icon_may_go_without_its_ground_and_a_text_may_replace_the_themes()
    {
        modal.NewChoice(new ModalPanelDetails
        {
            title = "Careful",
            highlightTitle = true,
            question = "Activate it?",
            iconImage = SpriteLibrary.Get("UI/ModalGene"),
            button1Details = new EventButtonDetails { buttonTheme = ModalDialogueChoiceButton.ButtonTheme.GenePoints, overrideText = "3" },
        }, ModalPanelManager.Pos.Middle, false);

        Assert.Equal("<color=red>Careful</color>", modal.title!.text);
        Assert.Equal("Activate it?", modal.discription!.text);
        // The icon's parent object must be active for the icon to show, while the ground behind it
        // is a separate image that is only disabled.
        Assert.True(modal.iconImage!.transform.parent!.gameObject.activeSelf);
        Assert.False(modal.iconBgImage!.enabled);
        // The override replaces the theme's text alone; the icon still comes from the GenePoints
        // theme.
        Assert.Equal("3", modal.button1!.buttonText!.text);
        Assert.Equal(modal.button1.iconGene, modal.button1.iconImage!.spriteName);
        // The enum value is used as the index into iconBgSprites, so the order of that array has
        // to follow Character.BodyPart.
        Assert.Equal(modal.iconBgSprites[(int)Character.BodyPart.Head], modal.getIconSpriteForBodyPart(Character.BodyPart.Head)!.name);
    }

    [Fact]
    public void Every_button_closes_the_panel_before_its_action_which_may_put_up_the_next_request()
    {
        var ran = new List<string>();
        var closes = 0;
        modal.OnClosed += () => closes++;
        modal.NewChoice(new ModalPanelDetails
        {
            button1Details = Button(ModalDialogueChoiceButton.ButtonTheme.Use, () =>
            {
                // Records the panel's state at the moment the action runs. "False" proves the
                // panel was closed by then; closing it after the action would take down the
                // request made on the next line.
                ran.Add("use, shown: " + modal.isShown);
                modal.NewChoice(new ModalPanelDetails { question = "next" }, ModalPanelManager.Pos.Top, false);
            }),
            closeButtonDetails = Button(ModalDialogueChoiceButton.ButtonTheme.Equip, () => ran.Add("close")),
            topStickButtonDetails = new EventButtonDetails { interactable = false },
        }, ModalPanelManager.Pos.Bottom, false);
        Assert.False(modal.topStickButton!.interactable);

        modal.button1!.button!.onClick.Invoke();

        // The close button's action is absent from the list, so pressing button 1 ran only its own
        // action.
        Assert.Equal(new[] { "use, shown: False" }, ran);
        // Putting up the second request raises no further OnClosed: one press, one close.
        Assert.Equal(1, closes);
        Assert.True(modal.isShown);
        Assert.Equal("next", modal.discription!.text);
        // The count must be back at zero even with the second panel showing, or a block taken
        // along the way would have been left behind.
        Assert.Equal(0, UI.ClickBlockCount);
    }

    /// <summary>
    /// The columns are the place, the shared anchor and pivot point, and the y offset from it.
    /// Middle and MiddleTop use the same point and differ only by the 260 offset.
    /// </summary>
    [Theory]
    [InlineData(ModalPanelManager.Pos.Top, 0.5f, 1f, -15f)]
    [InlineData(ModalPanelManager.Pos.Middle, 0.5f, 0.5f, 0f)]
    [InlineData(ModalPanelManager.Pos.MiddleTop, 0.5f, 0.5f, 260f)]
    [InlineData(ModalPanelManager.Pos.Bottom, 0.5f, 0f, 0f)]
    public void Each_place_pins_the_panel_by_one_point_and_keeps_its_x(ModalPanelManager.Pos pos, float x, float y, float anchoredY)
    {
        var rect = modal.modalPanelObject!.GetComponent<Outbreak.Engine.UI.RectTransform>()!;
        // Starts from a position that matches no row's y, so a place that failed to set y would be
        // noticed, and from an x of 12 that has to survive.
        rect.anchoredPosition = new Vector2(12f, 99f);
        modal.NewChoice(new ModalPanelDetails(), pos, false);

        Assert.Equal(new Vector2(x, y), rect.anchorMin);
        Assert.Equal(rect.anchorMin, rect.pivot);
        Assert.Equal(new Vector2(12f, anchoredY), rect.anchoredPosition);

        // The value 9 is none of the four places above, and the panel then keeps the position it
        // had.
        modal.NewChoice(new ModalPanelDetails(), (ModalPanelManager.Pos)9, false);
        Assert.Equal(new Vector2(12f, anchoredY), rect.anchoredPosition);
    }

    [Fact]
    public void A_request_and_a_dialogue_page_draw_over_every_panel_of_the_screen_the_talent_tree_included()
    {
        // The talent tree is opened first so that the request has something to cover. Among
        // siblings on a canvas the last child is drawn on top, hence the checks on the last index.
        ui.showTalentsPanel(true);
        modal.NewChoice(new ModalPanelDetails { question = "?" }, ModalPanelManager.Pos.Bottom, false);
        var canvas = modal.transform.parent!;
        Assert.Same(modal.transform, canvas.GetChild(canvas.childCount - 1));

        // The dialogue page shares that canvas and must move to the end in its turn, past the
        // modal panel that was last until now.
        Talk(Talker(1004));
        Assert.Same(panel.transform, canvas.GetChild(canvas.childCount - 1));
    }

    [Fact]
    public void A_tap_outside_closes_it_only_when_the_request_asked_and_a_tap_inside_never()
    {
        // A point near the screen's corner, which the panel in the middle does not cover.
        var outside = new Vector2(2f, 2f);
        modal.NewChoice(new ModalPanelDetails(), ModalPanelManager.Pos.Middle, false);
        modal.onMouseClick(outside);
        Assert.True(modal.isShown);

        modal.NewChoice(new ModalPanelDetails(), ModalPanelManager.Pos.Middle, true);
        // The centre is read after NewChoice has placed the panel. The inside tap comes before the
        // outside one because the latter closes the panel and would leave nothing to test.
        var inside = modal.modalPanelObject!.GetComponent<Outbreak.Engine.UI.RectTransform>()!.screenRect.center;
        modal.onMouseClick(inside);
        Assert.True(modal.isShown);
        modal.onMouseClick(outside);
        Assert.False(modal.isShown);
    }
}
