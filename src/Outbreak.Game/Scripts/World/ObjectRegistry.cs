using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// The object registry of the floor: every grid object in the lists and in the list of the cell it stands
/// in, kept in step as objects arrive, move and go, and the lookups by cell. Each lookup walks only that
/// cell's short list. A bad cell index is reported with a warning that names the query and answers null or
/// false (the collision test answers true: a bad cell blocks).
/// </summary>
public sealed class ObjectRegistry
{
    private readonly World world;

    public ObjectRegistry(World world) => this.world = world;

    private long listings;

    /// <summary>Every registered grid object of the floor except items on the ground; the hero included.</summary>
    public List<BaseObject> Objects { get; } = new();
    public List<Character> Characters { get; } = new();
    /// <summary>The same characters sorted by camp.</summary>
    public CampRoster Camps { get; } = new();
    public List<Item> ItemsOnGround { get; } = new();
    /// <summary>The objects standing in each cell, items included, in the order they arrived.</summary>
    public List<BaseObject>[] Cells { get; private set; } = Array.Empty<List<BaseObject>>();

    public void Add(BaseObject obj, bool isLoading)
    {
        ObjRef.Add(obj.ECSID, obj);
        if (Objects.Contains(obj)) return;
        if (obj is Character character)
        {
            Characters.Add(character);
            Camps.Add(character);
            world.turnManager?.addUnit(obj, !isLoading);
        }
        else if (obj is Element) world.turnManager?.addUnit(obj, !isLoading);
        Objects.Add(obj);
        obj.inObjectList = true;
        obj.listedAt = ++listings;
        Occupy(obj);
    }

    /// <summary>Runs from every grid object's destruction hook, and directly when an object leaves early.</summary>
    public void Remove(BaseObject? obj)
    {
        if (obj == null || (!Alive.Is(obj) && !obj.inDestructionHook)) return;
        if (Objects.Remove(obj)) obj.inObjectList = false;
        // The hero stays a unit: its turn is what the game waits on.
        if ((obj is Character && obj != world.hero) || obj is Element) world.turnManager?.removeUnit(obj);
        if (obj is Character character && Characters.Remove(character)) Camps.Remove(character);
        // An item destroyed where it lies must not linger in the ground list.
        if (obj is Item item) ItemsOnGround.Remove(item);
        Release(obj);
    }

    public void Occupy(BaseObject obj)
    {
        if (!IsCell(obj.pos)) return;
        var list = Cells[obj.pos];
        if (!list.Contains(obj)) list.Add(obj);
    }

    /// <summary>
    /// Only an object the cell actually holds leaves it: an object of a floor already replaced, or one
    /// never placed, cannot close a door of the new floor.
    /// </summary>
    public void Release(BaseObject obj)
    {
        if (!IsCell(obj.pos)) return;
        var list = Cells[obj.pos];
        if (!list.Remove(obj)) return;
        CloseDoorWhenLeft(obj.pos, obj);
    }

    /// <summary>An item that has come to lie on the floor is listed once; the cell takes it where it is placed.</summary>
    public void AddToGround(Item item)
    {
        if (!ItemsOnGround.Contains(item)) ItemsOnGround.Add(item);
    }

    public void RemoveItem(Item item)
    {
        ItemsOnGround.Remove(item);
        Release(item);
    }

    /// <summary>
    /// An open door closes when the last actor or item leaves its cell. Closing it on a character still in
    /// the doorway would hide that character behind a sight-blocking door and let a dropped item vanish
    /// into the door; elements and traps lying there do not hold a door open.
    /// </summary>
    public void CloseDoorWhenLeft(int cell, BaseObject leaving)
    {
        var level = world.level;
        if (level == null || !level.isCellValid(cell)) return;
        var levelCell = level.map[cell];
        if (levelCell.type != Tiles.OPEN_DOOR) return;
        foreach (var other in Cells[cell])
            if (other is Actor || other is Item) return;
        world.closeDoor(levelCell, leaving);
    }

    /// <summary>Destroys every object of the floor but the hero and makes empty lists for <paramref name="levelLength"/> cells.</summary>
    public void Reset(int levelLength)
    {
        ObjRef.ClearAllRefs();
        // Destruction takes effect at the end of the frame, so this walk is not disturbed.
        foreach (var obj in Objects)
        {
            obj.inObjectList = false;
            if (obj != world.hero) GameObject.Destroy(obj.gameObject);
        }
        Objects.Clear();
        Characters.Clear();
        Camps.Clear();
        EmptyCells(levelLength);
        foreach (var item in ItemsOnGround) GameObject.Destroy(item.gameObject);
        ItemsOnGround.Clear();
    }

    /// <summary>Forgets the objects and empties the cells, without destroying anything: a floor file is read in next.</summary>
    public void ForgetObjects()
    {
        foreach (var obj in Objects) obj.inObjectList = false;
        Objects.Clear();
        Characters.Clear();
        Camps.Clear();
        EmptyCells(Cells.Length);
    }

    /// <summary>
    /// Empty lists for <paramref name="length"/> cells. A list left empty before is taken over as it is: it
    /// holds nothing of the floor before, no walk can be going through it, and a floor has thousands of
    /// cells, most of them empty.
    /// </summary>
    private void EmptyCells(int length)
    {
        var before = Cells;
        Cells = new List<BaseObject>[length];
        for (var i = 0; i < length; i++)
            Cells[i] = i < before.Length && before[i].Count == 0 ? before[i] : new List<BaseObject>();
    }

    /// <summary>Each cell then lists its non-item objects in registration order, then its items.</summary>
    public void RestoreCells()
    {
        foreach (var list in Cells) list.Clear();
        foreach (var obj in Objects) Occupy(obj);
        foreach (var item in ItemsOnGround) Occupy(item);
    }

    public Actor? FindActor(int cell) => FirstInCell<Actor>(cell, "findChar");

    /// <summary>The first object in the cell that is a T; null also before any floor exists.</summary>
    public T? FindInCell<T>(int cell) where T : class
    {
        if (Cells.Length == 0) return null;
        return FirstInCell<T>(cell, "findInCell");
    }

    /// <summary>The cell's own live list, or null for a bad cell.</summary>
    public List<BaseObject>? ObjectsIn(int cell) => CheckCell(cell, "getBaseObjectsInCell") ? Cells[cell] : null;

    public bool Collides(int cell, CollisionType collisionType)
    {
        if (!CheckCell(cell, "hasCollision")) return true;
        foreach (var obj in Cells[cell])
            if (Alive.Is(obj) && obj.ObjCollision is { } collision && collision.CollideWith(collisionType)) return true;
        return false;
    }

    public bool HasItem(int cell) => FirstInCell<Item>(cell, "findItem") != null;

    /// <summary>A new list of the cell's items in cell order, or null when there are none.</summary>
    public List<Item>? ItemsAt(int cell)
    {
        if (!CheckCell(cell, "getItemsAtPos")) return null;
        List<Item>? items = null;
        foreach (var obj in Cells[cell])
            if (obj is Item item) (items ??= new List<Item>()).Add(item);
        return items;
    }

    public bool IsCell(int cell) => cell >= 0 && cell < Cells.Length;

    private T? FirstInCell<T>(int cell, string query) where T : class
    {
        if (!CheckCell(cell, query)) return null;
        foreach (var obj in Cells[cell])
            if (obj is T t) return t;
        return null;
    }

    private bool CheckCell(int cell, string query)
    {
        if (IsCell(cell)) return true;
        Log.Warning(query + " error with index out of range: " + cell);
        return false;
    }
}
