namespace Outbreak.Game;

public partial class CharHUD
{
    /// <summary>
    /// How a mob stands to the hero: one that is not hostile (of the hero's camp, or neutral like a trader)
    /// shows whether it has something to say, since a tap talks to it; a hostile one, asleep or alarmed.
    /// </summary>
    public void updateTip(Hero hero, Mob mob)
    {
        TipsOnHead next;
        if (!hero.isHostile(mob))
        {
            if (!mob.canInteract() || ReferenceEquals(mob.master.Ref(), hero)) next = TipsOnHead.NoDialogue;
            else if (!mob.questAccepted()) next = TipsOnHead.HasDialogueOrQuest;
            else next = mob.questCompleted() ? TipsOnHead.QuestCompleted : TipsOnHead.QuestAccepted;
        }
        else next = mob.state == MobAiState.Sleeping ? TipsOnHead.Sleep : TipsOnHead.Alarm;
        changeTipOnHead(next);
    }
}
