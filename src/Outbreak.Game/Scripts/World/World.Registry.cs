using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The object registry: every grid object of the floor in the world's lists and in the list of the cell it
/// stands in, kept in step as objects arrive, move and go.
/// </summary>
public partial class World
{
    /// <summary>Every registered grid object of the floor except items on the ground; the hero included.</summary>
    public readonly List<BaseObject> allBaseObjects = new();
    public readonly List<Character> allChars = new();
    public readonly List<Item> allItemsOnGround = new();
    /// <summary>The objects standing in each cell, items included, in the order they arrived.</summary>
    public List<BaseObject>[] objectsArray = Array.Empty<List<BaseObject>>();

    public void addObject(BaseObject obj, bool isLoading)
    {
        ObjRef.Add(obj.ECSID, obj);
        if (allBaseObjects.Contains(obj)) return;
        if (obj is Character character)
        {
            allChars.Add(character);
            turnManager?.addUnit(obj, !isLoading);
        }
        else if (obj is Element) turnManager?.addUnit(obj, !isLoading);
        allBaseObjects.Add(obj);
        objectOccupyCell(obj);
    }

    /// <summary>Runs from every grid object's destruction hook, and directly when an object leaves early.</summary>
    public void removeObjectByEvent(BaseObject? obj)
    {
        if (obj == null || (!Alive.Is(obj) && !obj.inDestructionHook)) return;
        allBaseObjects.Remove(obj);
        // The hero stays a unit: its turn is what the game waits on.
        if ((obj is Character && obj != hero) || obj is Element) turnManager?.removeUnit(obj);
        if (obj is Character character) allChars.Remove(character);
        // An item destroyed where it lies must not linger in the ground list.
        if (obj is Item item) allItemsOnGround.Remove(item);
        objectReleaseCell(obj);
    }

    public void objectOccupyCell(BaseObject obj)
    {
        if (!isCell(obj.pos)) return;
        var list = objectsArray[obj.pos];
        if (!list.Contains(obj)) list.Add(obj);
    }

    /// <summary>
    /// Only an object the cell actually holds leaves it: an object of a floor already replaced, or one
    /// never placed, cannot close a door of the new floor.
    /// </summary>
    public void objectReleaseCell(BaseObject obj)
    {
        if (!isCell(obj.pos)) return;
        var list = objectsArray[obj.pos];
        if (!list.Remove(obj)) return;
        closeDoorWhenLeft(obj.pos, obj);
    }

    public void removeItem(Item item)
    {
        allItemsOnGround.Remove(item);
        objectReleaseCell(item);
    }

    /// <summary>Empties the floor for a new grid of <paramref name="levelLength"/> cells; the hero survives.</summary>
    public void resetScene(int levelLength)
    {
        visible = new bool[levelLength];
        passable = new bool[levelLength];
        ObjRef.ClearAllRefs();
        // Destruction takes effect at the end of the frame, so this walk is not disturbed.
        foreach (var obj in allBaseObjects)
            if (obj != hero) GameObject.Destroy(obj.gameObject);
        allBaseObjects.Clear();
        allChars.Clear();
        objectsArray = new List<BaseObject>[levelLength];
        for (var i = 0; i < levelLength; i++) objectsArray[i] = new List<BaseObject>();
        foreach (var item in allItemsOnGround) GameObject.Destroy(item.gameObject);
        allItemsOnGround.Clear();
        turnManager?.reset();
        spawnMobTime = 0;
    }

    /// <summary>Each cell then lists its non-item objects in registration order, then its items.</summary>
    public void loadObjectsPosition()
    {
        foreach (var list in objectsArray) list.Clear();
        foreach (var obj in allBaseObjects) objectOccupyCell(obj);
        foreach (var item in allItemsOnGround) objectOccupyCell(item);
    }

    private bool isCell(int cell) => cell >= 0 && cell < objectsArray.Length;
}
