namespace Outbreak.Game;

/// <summary>
/// Quest and portrait operations the head display calls before their own work has landed (quests come
/// with the quest work, the portrait with the game screen's readouts). A member the class declares itself
/// always wins over these, so each falls silent as that work arrives; delete the file when none is left.
/// </summary>
public static class HudStandIns
{
    extension(Mob mob)
    {
        public bool questAccepted() => false;

        public bool questCompleted() => false;
    }

    extension(UI ui)
    {
        public void updateHeroPortraitHP(int hp, int maxHP)
        {
        }
    }
}
