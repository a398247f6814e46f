using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in until the head-up display work lands: it keeps what it was told so the rules can be checked.
// Delete this file when the real display is written.
public class CharHUD : Component
{
    public enum TipsOnHead
    {
        None = 0,
        Sleep = 1,
        Alarm = 3,
        HasDialogueOrQuest = 4,
        QuestAccepted = 5,
        QuestCompleted = 6,
        NoDialogue = 7,
    }

    public int shownHP;
    public int shownMaxHP;
    public TipsOnHead tip;

    public virtual void updateHPBar(int hp, int maxHP, Camp heroCamp, Camp myCamp, bool isAlly)
    {
        shownHP = hp;
        shownMaxHP = maxHP;
    }

    public void changeTipOnHead(TipsOnHead t) => tip = t;

    public void setForHighBoss64()
    {
    }
}
