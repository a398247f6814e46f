namespace Outbreak.Game;

/// <summary>
/// World operations the characters call before their own work has landed (terrain changes, floor flow,
/// allies). A member World declares itself always wins over these, so each falls silent as the world grows
/// it and can then be deleted; delete the file when none is left.
/// </summary>
public static class WorldStandIns
{
    /// <summary>Raised by the stand-in floor changes, so tests can swap the floor the way the floor flow will.</summary>
    public static event Action<World>? descending;
    public static event Action<World>? ascending;

    extension(World w)
    {
        public void onCharMoveToCell(Character c, int fromPos, int toPos)
        {
        }

        public void descend() => descending?.Invoke(w);

        public void ascend() => ascending?.Invoke(w);

        public void deactiveAllAllies()
        {
        }

        public void setLevelCellType(int cell, int type, bool createRandomVisual)
        {
            if (w.level == null || !w.level.isCellValid(cell)) return;
            w.level.setCellType(cell, type, createRandomVisual);
        }

        public void updateMapCell(int cell) => w.level?.updateMapCell(cell);
    }
}
