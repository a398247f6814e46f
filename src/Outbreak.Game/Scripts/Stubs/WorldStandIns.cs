namespace Outbreak.Game;

/// <summary>
/// World operations the characters call before their own work has landed (terrain changes, allies). A
/// member World declares itself always wins over these, so each falls silent as the world grows it and can
/// then be deleted; delete the file when none is left.
/// </summary>
public static class WorldStandIns
{
    extension(World w)
    {
        public void onCharMoveToCell(Character c, int fromPos, int toPos)
        {
        }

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
