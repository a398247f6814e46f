namespace Outbreak.Game;

/// <summary>
/// World operations the characters call before their own work has landed (allies). A
/// member World declares itself always wins over these, so each falls silent as the world grows it and can
/// then be deleted; delete the file when none is left.
/// </summary>
public static class WorldStandIns
{
    extension(World w)
    {
        public void deactiveAllAllies()
        {
        }
    }
}
