namespace Outbreak.Game;

public partial class CharHUD
{
    /// <summary>How a mob stands to the hero: for its own camp whether it has something to say, else asleep or alarmed.</summary>
    public void updateTip(Hero hero, Mob mob)
    {
        TipsOnHead next;
        if (mob.Camp == hero.Camp)
        {
            if (!mob.canInteract() || ReferenceEquals(mob.master.Ref(), hero)) next = TipsOnHead.NoDialogue;
            else if (!mob.questAccepted()) next = TipsOnHead.HasDialogueOrQuest;
            else next = mob.questCompleted() ? TipsOnHead.QuestCompleted : TipsOnHead.QuestAccepted;
        }
        else next = mob.state == MobAiState.Sleeping ? TipsOnHead.Sleep : TipsOnHead.Alarm;
        changeTipOnHead(next);
    }
}
