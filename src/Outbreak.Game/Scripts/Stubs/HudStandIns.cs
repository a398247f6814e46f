namespace Outbreak.Game;

/// <summary>
/// The portrait operation the hero's head display calls before the game screen's readouts have landed.
/// A member the class declares itself always wins over this, so it falls silent as that work arrives;
/// delete the file then.
/// </summary>
public static class HudStandIns
{
    extension(UI ui)
    {
        public void updateHeroPortraitHP(int hp, int maxHP)
        {
        }
    }
}
