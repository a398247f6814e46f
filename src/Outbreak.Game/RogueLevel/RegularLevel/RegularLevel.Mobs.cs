using Outbreak.Engine.Diagnostics;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// The mobs of a new floor: how many, how they split between the human and the zombie camp, which
/// standard rooms hold each camp (big rooms count for more), the occasional set piece, and robots.
/// </summary>
public abstract partial class RegularLevel
{
    /// <summary>Random cell draws a room list gets before the search walks its rooms cell by cell.</summary>
    public const int FreeCellDrawsPerRoom = 50;
    public const float FleshWithMobChance = 0.03f;
    private static readonly float[] robotCountWeights = { 20f, 140f, 39f, 1f };

    /// <summary>The floor's population of mobs, set pieces and robots.</summary>
    public void populateMobs(IGenerator g)
    {
        var n = g.mobNumToSpawn();
        var d = depth();
        if (d >= 16 && d <= Design.zombieCampChance.Length)
            Design.zombieCampChance[d - 1] = zombieShareForSerums(getAntiserumNumInHeroBag());
        var h = g.humanCampChance();
        var z = g.zombieCampChance();
        var f = h + z > 0 ? (float)h / (h + z) : 0f;
        var humanMobs = Rounding.ToInt(f * n);
        var zombieMobs = n - humanMobs;

        var candidates = new List<Room>(rooms);
        var connections = new List<Room>();
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            var room = candidates[i];
            if (room is StandardRoom && room != roomEntrance && !(room == roomExit && d % 3 == 0)) continue;
            candidates.RemoveAt(i);
            if (room is ConnectionRoom) connections.Add(room);
        }
        RandomExt.shuffle(candidates);
        var humanRoomCount = Rounding.ToInt(f * candidates.Count);
        var humanRooms = new List<Room>();
        var zombieRooms = new List<Room>();
        for (var i = 0; i < candidates.Count; i++)
        {
            var room = (StandardRoom)candidates[i];
            var list = i < humanRoomCount ? humanRooms : zombieRooms;
            for (var k = 0; k < room.sizeCat.roomValue; k++) list.Add(room);
        }

        placeSetPieces(zombieRooms, connections);
        createMobsForRoomList(g, humanRooms, humanMobs, Camp.Human);
        createMobsForRoomList(g, zombieRooms, zombieMobs, Camp.Zombie);
        createRobots(g);
    }

    /// <summary>Deep down, a hero rich in serums meets more zombies.</summary>
    private static int zombieShareForSerums(int serums) => serums switch
    {
        >= 6 => 75,
        >= 4 => 70,
        >= 2 => 65,
        _ => 25,
    };

    private void placeSetPieces(List<Room> zombieRooms, List<Room> connections)
    {
        var levelIndex = depth() - 1;
        var chosen = new List<string>();
        if (levelIndex >= 4 && RandomExt.Float() < 0.1f) chosen.Add("Garden");
        if (levelIndex >= 5 && RandomExt.Float() < 0.1f) chosen.Add("Spitfires");
        if (levelIndex >= 6 && RandomExt.Float() < 0.05f) chosen.Add("Zombeetles");
        if (levelIndex >= 6 && RandomExt.Float() < 0.05f) chosen.Add("Queen");
        var eggs = levelIndex >= 5 && RandomExt.Float() < 0.05f;
        foreach (var piece in chosen)
        {
            if (zombieRooms.Count == 0) break;
            var i = RandomExt.Int(0, zombieRooms.Count);
            var room = (StandardRoom)zombieRooms[i];
            var used = piece switch
            {
                "Garden" => room.fillAsGardenRoom(this),
                "Spitfires" => room.fillAsSpitfiresRoom(this),
                "Zombeetles" => room.fillAsZombeetlesRoom(this),
                _ => room.fillAsQueenRoom(this),
            };
            if (used) zombieRooms.RemoveAt(i);
        }
        if (eggs && connections.Count > 0)
            ((ConnectionRoom)connections[RandomExt.IntRange(0, connections.Count - 1)]).fillAsEggsRoom(this);
    }

    /// <summary>
    /// Places the camp's mobs round-robin over the listed rooms, now and then in pairs. A floor whose listed
    /// rooms have no free cell left keeps the mobs it has and drops the rest of the camp's.
    /// </summary>
    public void createMobsForRoomList(IGenerator g, List<Room> roomList, int mobsToSpawn, Camp camp)
    {
        if (roomList.Count == 0 || mobsToSpawn <= 0) return;
        RandomExt.shuffle(roomList);
        var spawnList = Design.getMobSpawnList(depth(), camp, true, true);
        var cursor = 0;
        while (mobsToSpawn > 0)
        {
            var cell = findFreeCell(g, roomList, ref cursor, out var room);
            if (cell < 0)
            {
                Log.Warning("no free cell left for " + mobsToSpawn + " more " + camp + " mobs at depth " + depth());
                return;
            }
            g.spawnMob(spawnList, cell, camp, false);
            if (RandomExt.Float() < FleshWithMobChance) layFlesh(cell, RandomExt.IntRange(1, 3));
            if (spawnList.IsEmpty()) spawnList = Design.getMobSpawnList(depth(), camp, true, false);
            if (--mobsToSpawn == 0) break;
            if (RandomExt.Int(4) != 0) continue;
            var second = point2Cell(room!.random(1));
            if (!isFreeForMob(g, second)) continue;
            g.spawnMob(spawnList, second, camp, false);
            mobsToSpawn--;
        }
    }

    /// <summary>
    /// A random free cell of the room under the cursor, moving the cursor on with every draw. After a
    /// bounded number of draws the rooms are walked cell by cell; -1 when none of them has a free cell.
    /// </summary>
    private int findFreeCell(IGenerator g, List<Room> roomList, ref int cursor, out Room? room)
    {
        var draws = FreeCellDrawsPerRoom * roomList.Count;
        for (var i = 0; i < draws; i++)
        {
            room = roomList[cursor];
            cursor = (cursor + 1) % roomList.Count;
            var cell = point2Cell(room.random(1));
            if (isFreeForMob(g, cell)) return cell;
        }
        for (var i = 0; i < roomList.Count; i++)
        {
            room = roomList[cursor];
            cursor = (cursor + 1) % roomList.Count;
            foreach (var p in room.getPoints(1))
            {
                var cell = point2Cell(p);
                if (isFreeForMob(g, cell)) return cell;
            }
        }
        room = null;
        return -1;
    }

    private bool isFreeForMob(IGenerator g, int cell) => isCellValid(cell) && map[cell].passable && g.findInCell<Actor>(cell) == null;

    /// <summary>All the pieces lie on one cell beside the mob.</summary>
    private void layFlesh(int cell, int pieces)
    {
        if (world == null) return;
        var c = findEmptyCellAround(cell, null);
        for (var i = 0; i < pieces; i++) world.createDamageableObjFoodECS(world.fleshFoodTemplate, c);
    }

    /// <summary>
    /// None to three robots beside the walls of standard rooms. Some start in the service of a person of
    /// the floor; each of the others leaves a chip somewhere on the floor to switch it on with.
    /// </summary>
    public void createRobots(IGenerator g)
    {
        if (world == null) return;
        var count = Math.Max(0, RandomExt.chances(robotCountWeights));
        var owned = RandomExt.IntRange(0, count);
        for (var i = 0; i < count; i++)
        {
            var cell = robotCell();
            if (cell < 0) continue;
            var robot = world.createMob("Robot", cell, false);
            if (robot == null) continue;
            if (i < owned && world.getRandomHumanZombieMob() is { } master && activateForMaster(robot, master, cell)) continue;
            if (LevelItemGenerator.dropChip(Design.CurrentTire()) is { } chipName) addSpecialItemToSpawn(chipName);
        }
    }

    private int robotCell()
    {
        var room = randomRoom(typeof(StandardRoom));
        if (room == null) return -1;
        for (var i = 0; i < 100; i++)
        {
            var p = room.randomBesideWall(1);
            var cell = point2Cell(p);
            if (!isCellValid(cell) || hasDoorAtNeighbour8(p) || map[cell].type != Tiles.EMPTY) continue;
            if (world!.findInCell<BaseObject>(cell) == null) return cell;
        }
        return -1;
    }

    /// <summary>A new chip of the floor's tier, repaired, switches the robot on; it then stands beside its master.</summary>
    private bool activateForMaster(Mob robot, Mob master, int cell)
    {
        var chipName = LevelItemGenerator.dropChip(Design.CurrentTire());
        if (chipName == null || world!.createItemInCell(chipName, cell, 1) is not { } chip) return false;
        (chip as Equipment)?.fix();
        if (robot is not MobRobot mobRobot || !mobRobot.Activate(master, chip.GetComponent<ActivatorChip>(), 1f)) return false;
        robot.setAndMoveToPos(findEmptyCellAround(master.pos, null));
        return true;
    }
}
