using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// One cell of the floor's grid, a scene object of its own that shows the cell's tile. Eight of its flags
/// follow from the type (<see cref="Level.setCellFlag"/>); the others record what the hero has seen.
/// </summary>
public class LevelCell : Component
{
    public int index;
    public int tileX;
    public int tileY;
    public int type;
    /// <summary>The picture variant: door and fence orientation, a floor's or a wall's kept random look; 0 for none.</summary>
    public int visualType;

    public bool visited;
    /// <summary>Known without being seen; nothing sets it yet, fog and path planning treat it like visited.</summary>
    public bool mapped;
    /// <summary>In the view of whoever looked last. The shadow caster lights cells through <see cref="light"/>; any other write is counted.</summary>
    public bool fieldOfView
    {
        get => inView;
        set => setCounted(ref inView, value, ref viewStamp);
    }

    private bool inView;

    /// <summary>The caster's own writes: it keeps the list of cells it lit, so they need no counting.</summary>
    internal void light(bool value) => inView = value;

    /// <summary>Goes up whenever a cell's view is set other than by a shadow caster: a caster's list of lit cells is exact while it stays.</summary>
    internal static int ViewChanges => Volatile.Read(ref viewStamp);

    private static int viewStamp;

    public bool passable
    {
        get => passableFlag;
        set => setCounted(ref passableFlag, value, ref passableStamp);
    }

    private bool passableFlag;

    /// <summary>
    /// Goes up whenever any cell's passability or avoidance changes: a floor's copy of its passable cells,
    /// and the distance maps made over it (flyers cross avoided cells), are good while it stays.
    /// </summary>
    internal static int PassableChanges => Volatile.Read(ref passableStamp);

    private static int passableStamp;

    /// <summary>Blocks the view; every change is counted, so views worked out before know they may be stale.</summary>
    public bool losBlocking
    {
        get => blocksSight;
        set => setCounted(ref blocksSight, value, ref sightStamp);
    }

    private bool blocksSight;

    /// <summary>Goes up whenever any cell's <see cref="losBlocking"/> changes.</summary>
    internal static int SightChanges => Volatile.Read(ref sightStamp);

    private static int sightStamp;
    /// <summary>Light-absorbing (dark) floor, despite the name: the type's LIGHT_ABSORB bit lands here.</summary>
    public bool flamable;
    public bool secret;
    public bool solid;

    public bool avoid
    {
        get => avoidFlag;
        set => setCounted(ref avoidFlag, value, ref passableStamp);
    }

    private bool avoidFlag;

    /// <summary>Sets a flag others keep copies of, counting the change so those copies know they are stale.</summary>
    private static void setCounted(ref bool flag, bool value, ref int stamp)
    {
        if (flag == value) return;
        flag = value;
        Interlocked.Increment(ref stamp);
    }

    public bool water;
    public bool pit;
    /// <summary>The cell can ever come into view; solid wall masses and the middle of wide chasms cannot.</summary>
    public bool discoverable;

    public const string NamePrefix = "cell";

    /// <summary>
    /// "cell" and the index, made once for every floor of the process: each floor names thousands of cells
    /// and keeps the names as long as it stands. Replaced whole when it grows, so a reader never sees it half made.
    /// </summary>
    private static string[] names = Array.Empty<string>();

    public static string nameOf(int index)
    {
        var known = names;
        if (index < known.Length) return known[index];
        var grown = new string[Math.Max(index + 1, 2 * known.Length)];
        known.CopyTo(grown, 0);
        for (var i = known.Length; i < grown.Length; i++) grown[i] = NamePrefix + i;
        names = grown;
        return grown[index];
    }

    /// <summary>
    /// A cell object at its world position under <paramref name="parent"/>, with a sprite renderer for its
    /// tile; only its index, coordinates and type are set.
    /// </summary>
    public static LevelCell create(int index, int width, int type, Transform? parent)
    {
        var go = new GameObject(nameOf(index), parent);
        var x = index % width;
        var y = index / width;
        go.transform.position = new Vector3(x * World.TileToWorldFactor, y * World.TileToWorldFactor, 0f);
        // Made here rather than by AddComponent<T>, whose generic construction costs more than the cell itself.
        go.AddComponent(new SpriteRenderer());
        var cell = new LevelCell();
        go.AddComponent(cell);
        cell.index = index;
        cell.tileX = x;
        cell.tileY = y;
        cell.type = type;
        return cell;
    }

    public bool CanFlyThrough() => solid && avoid;

    public SpriteRenderer? spriteRenderer => GetComponent<SpriteRenderer>();

    /// <summary>Tints the cell's ground tile (field-of-view debugging, dark floors).</summary>
    public void setSpriteColor(Color color)
    {
        var r = spriteRenderer;
        if (r != null) r.color = color;
    }

    /// <summary>
    /// The cell record of the floor file: name, coordinates, type, visual type, then the twelve flags, the view
    /// flag being <paramref name="inHeroView"/>: whether the hero sees the cell, not whoever looked last.
    /// </summary>
    public void save(SaveWriter w, bool inHeroView)
    {
        w.Write(name);
        w.Write(index);
        w.Write(tileX);
        w.Write(tileY);
        w.Write(type);
        w.Write(visualType);
        w.Write(visited);
        w.Write(mapped);
        w.Write(inHeroView);
        w.Write(passable);
        w.Write(losBlocking);
        w.Write(flamable);
        w.Write(secret);
        w.Write(solid);
        w.Write(avoid);
        w.Write(water);
        w.Write(pit);
        w.Write(discoverable);
    }

    /// <summary>Reads a record written by <see cref="save"/> over this cell.</summary>
    public void load(SaveReader r)
    {
        name = r.ReadString();
        index = r.ReadInt();
        tileX = r.ReadInt();
        tileY = r.ReadInt();
        type = r.ReadInt();
        visualType = r.ReadInt();
        visited = r.ReadBool();
        mapped = r.ReadBool();
        fieldOfView = r.ReadBool();
        passable = r.ReadBool();
        losBlocking = r.ReadBool();
        flamable = r.ReadBool();
        secret = r.ReadBool();
        solid = r.ReadBool();
        avoid = r.ReadBool();
        water = r.ReadBool();
        pit = r.ReadBool();
        discoverable = r.ReadBool();
    }
}
