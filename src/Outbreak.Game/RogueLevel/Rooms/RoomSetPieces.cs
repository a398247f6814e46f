using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// The set pieces population may turn a zombie room or a corridor into: a garden of spitfires, rows of
/// spitfires along a passage room, a swarm of zombeetles, a queen, and a corridor full of eggs.
/// </summary>
public static class RoomSetPieces
{
    public const string SpitfiresName = "Spitfires";
    public const string ZombeetleName = "Zombeetle";
    public const string QueenName = "Queen";
    public const int FreeCellTries = 100;

    extension(StandardRoom room)
    {
        /// <summary>A free floor cell at least <paramref name="margin"/> in from the walls, or -1 after a hundred misses.</summary>
        public int findCellForMob(int margin)
        {
            if (World.instance?.level is not { } level) return -1;
            for (var i = 0; i < FreeCellTries; i++)
            {
                var cell = level.point2Cell(room.random(margin));
                if (level.isCellValid(cell) && level.map[cell].passable && World.instance.findInCell<BaseObject>(cell) == null)
                    return cell;
            }
            return -1;
        }

        /// <summary>Every bare floor cell of the room, walls and doors included, grows tall grass; spitfires hide in it.</summary>
        public bool fillAsGardenRoom(ILevelTheme level)
        {
            foreach (var p in room.getPoints(0))
            {
                var cell = level.point2Cell(p);
                if (level.getCellType(cell) == Tiles.EMPTY) level.setCellType(cell, Tiles.HIGH_GRASS, false);
            }
            spawnOnFreeCells(room, SpitfiresName, level.depth() / 3 + 1);
            return true;
        }

        /// <summary>
        /// A room passed through from side to side gets a row of grass along each long wall, with a spitfire
        /// on each cell for as many cells as the floor is deep. Any other room gets nothing but counts as used.
        /// </summary>
        public bool fillAsSpitfiresRoom(ILevelTheme level)
        {
            var leftRight = room.curConnections(RoomSide.LEFT) > 0 && room.curConnections(RoomSide.RIGHT) > 0;
            var topBottom = room.curConnections(RoomSide.TOP) > 0 && room.curConnections(RoomSide.BOTTOM) > 0;
            if (leftRight && !topBottom)
                for (int x = room.left + 1, j = 0; x <= room.right - 1; x++, j++)
                {
                    plantSpitfire(level, new Vector2INT(x, room.top + 1), j);
                    plantSpitfire(level, new Vector2INT(x, room.bottom - 1), j);
                }
            else if (topBottom && !leftRight)
                for (int y = room.top + 1, j = 0; y <= room.bottom - 1; y++, j++)
                {
                    plantSpitfire(level, new Vector2INT(room.left + 1, y), j);
                    plantSpitfire(level, new Vector2INT(room.right - 1, y), j);
                }
            return true;
        }

        public bool fillAsZombeetlesRoom(ILevelTheme level)
        {
            spawnOnFreeCells(room, ZombeetleName, level.depth() / 2 + 3);
            return true;
        }

        /// <summary>Without a free cell there is no queen, and the room stays free for other zombies.</summary>
        public bool fillAsQueenRoom(ILevelTheme level)
        {
            var cell = room.findCellForMob(1);
            if (cell < 0) return false;
            World.instance?.createMob(QueenName, cell, false);
            return true;
        }
    }

    extension(ConnectionRoom room)
    {
        /// <summary>An egg on every cell of the corridor's rectangle one can put one on.</summary>
        public bool fillAsEggsRoom(ILevelTheme level)
        {
            foreach (var p in room.getPoints(0))
            {
                var cell = level.point2Cell(p);
                var type = level.getCellType(cell);
                if (type is Tiles.EMPTY or Tiles.GRASS or Tiles.HIGH_GRASS or Tiles.WATER)
                    World.instance?.createItemInCell(Design.ItemEggName, cell, 1);
            }
            return true;
        }
    }

    private static void spawnOnFreeCells(StandardRoom room, string mobName, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var cell = room.findCellForMob(1);
            if (cell >= 0) World.instance?.createMob(mobName, cell, false);
        }
    }

    private static void plantSpitfire(ILevelTheme level, Vector2INT p, int j)
    {
        var cell = level.point2Cell(p);
        level.setCellType(cell, Tiles.GRASS, false);
        if (j < level.depth()) World.instance?.createMob(SpitfiresName, cell, false);
    }
}
