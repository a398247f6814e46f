using System.Globalization;

namespace Outbreak.Game;

/// <summary>
/// The talent tree: the panel with one button per talent and a line per edge, and a talent's detail in
/// the modal choice panel with its price and, when the tree may be edited, the button that buys it.
/// Neither opening nor closing holds the map's taps.
/// </summary>
public partial class UI
{
    public void showTalentsPanel(bool canEdit)
    {
        if (talentsPanel == null) return;
        talentsPanel.SetActive(true);
        // A button hears of activations only while the panel is open: what changed meanwhile shows now.
        foreach (var button in talentsPanel.GetComponentsInChildren<TalentButton>(includeInactive: true))
        {
            button.SetCanEdit(canEdit);
            button.UpdateReachableState();
        }
        UpdateTalentPoints(GameRunData.Instance.talentPoints);
        playOkSound();
    }

    /// <summary>Bought talents are kept across runs, so the run data is saved as the panel closes.</summary>
    public void closeTalentsPanel()
    {
        if (talentsPanel != null) talentsPanel.SetActive(false);
        GameRunData.Instance.Save();
        playNoSound();
    }

    /// <summary>The talent's name, icon and description, with its price to pay when it can be bought here.</summary>
    public void showTalentDetailPanel(GameRunData gameRunData, TalentButton talentButton, bool canReach, bool canEdit)
    {
        if (talentButton.talent is not { } talent) return;
        playOkSound();
        var details = new ModalPanelDetails
        {
            title = Design.T(talent.talentName),
            iconImage = SpriteMgr.getSprite(talent.icon),
            question = Design.T(talent.desc),
        };
        if (canEdit && !gameRunData.IsTalentActivated(talent) && talent.price > 0)
            details.button1Details = new EventButtonDetails
            {
                buttonTheme = ModalDialogueChoiceButton.ButtonTheme.GenePoints,
                overrideText = talent.price.ToString(CultureInfo.InvariantCulture),
                interactable = canReach && gameRunData.EnoughPointsToActiveTalent(talent),
                action = () => activateTalent(gameRunData, talentButton, talent),
            };
        details.closeButtonDetails = new EventButtonDetails { action = playNoSound };
        ModalPanelManager.Instance()?.NewChoice(details, ModalPanelManager.Pos.Bottom, false);
    }

    private static void activateTalent(GameRunData gameRunData, TalentButton button, Talent talent)
    {
        if (!gameRunData.ActivateTalent(talent)) return;
        Feedback.playSE("buff");
        button.PlayActivateAnim();
    }
}
