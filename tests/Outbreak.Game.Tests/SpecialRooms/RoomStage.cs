using Outbreak.Game.Tests.Support;
using RogueLevel;

namespace Outbreak.Game.Tests.SpecialRooms;

/// <summary>
/// A headless world with an empty generated-floor grid of one depth, on which one special room at a time is
/// placed, given its door and painted; then what it made is looked at by room.
/// </summary>
public abstract class RoomStage : GameFixture
{
    protected const int GridSize = 24;

    protected readonly World world;
    protected Level level;

    protected RoomStage()
    {
        world = World.createHeadless();
        level = freshLevel();
    }

    /// <summary>The tier follows the depth: depth 1 is tier 0, depth 16 tier 5.</summary>
    protected void atDepth(int depth)
    {
        world.depth = depth;
        level = freshLevel();
    }

    private Level freshLevel()
    {
        var made = world.Travel.CreateLevelObj(new OldHouseLevel());
        made.setSize(GridSize, GridSize);
        return made;
    }

    /// <summary>The room at (2, 2) of the given size, with its one door at the wall cell given relative to its corner, painted.</summary>
    protected T paint<T>(T room, int width, int height, int doorX, int doorY) where T : Room
    {
        room.set(2, 2, 2 + width - 1, 2 + height - 1);
        var door = new Door(room.left + doorX, room.top + doorY);
        var outside = new EmptyRoom();
        room.connected[outside] = door;
        outside.connected[room] = door;
        level.addDoor(door);
        room.paint(level);
        return room;
    }

    /// <summary>The door in the middle of the left wall.</summary>
    protected T paint<T>(T room, int width, int height) where T : Room => paint(room, width, height, 0, height / 2);

    protected int type(int x, int y) => level.map[level.point2Cell(x, y)].type;

    protected int type(Vector2INT p) => type(p.x, p.y);

    protected Vector2INT at(BaseObject obj) => level.cell2Point(obj.pos);

    protected List<Mob> mobsIn(Room room) => world.allChars.OfType<Mob>().Where(m => room.inside(at(m))).ToList();

    protected List<Item> itemsIn(Room room) => world.allItemsOnGround.Where(i => room.inside(at(i))).ToList();

    /// <summary>Grid objects that are neither characters nor items.</summary>
    protected List<BaseObject> objectsIn(Room room) =>
        world.allBaseObjects.Where(o => o is not Character && o is not Item && room.inside(at(o))).ToList();

    protected List<BaseObject> objectsIn(Room room, string name) => objectsIn(room).Where(o => o.name == name).ToList();

    protected static Door door(Room room) => room.connected.Values.Single()!;
}
