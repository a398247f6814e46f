using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>Sizing, building and clearing a floor's grid. Floor kinds supply the build and the filling.</summary>
public partial class Level
{
    public void setWorld(World w) => world = w;

    /// <summary>Builds the floor, retrying until the floor kind's build succeeds, then derives flags and discoverability.</summary>
    public void create(World w)
    {
        world = w;
        do
        {
            LENGTH = WIDTH = HEIGHT = 0;
        } while (!build(w));
        buildFlagMaps(w);
        cleanWalls();
    }

    /// <summary>Lays the floor out; false to be asked again. The plain grid has no layout of its own.</summary>
    public virtual bool build(World g) => true;

    public virtual void createMobs(World g) { }

    public virtual void createItems(World g) { }

    /// <summary>A new grid of walls; the world's objects of the floor before are cleared with it.</summary>
    public virtual void setSize(int w, int h)
    {
        clearCells();
        WIDTH = w;
        HEIGHT = h;
        LENGTH = w * h;
        buildNeighbours(w);
        map = new List<LevelCell>(LENGTH);
        transform.EnsureChildCapacity(transform.childCount + LENGTH);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                map.Add(LevelCell.create(x + y * w, w, Tiles.WALL, transform));
        passableTemp = new bool[LENGTH];
        world?.resetScene(LENGTH);
    }

    /// <summary>Destroys the cell objects and forgets the doors.</summary>
    public void reset()
    {
        clearCells();
        doors.Clear();
    }

    private void clearCells()
    {
        foreach (var cell in map)
            if (Alive.Is(cell)) GameObject.Destroy(cell.gameObject);
        map = new List<LevelCell>();
    }
}
