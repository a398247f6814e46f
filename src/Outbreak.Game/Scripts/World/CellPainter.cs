using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The pictures of the current floor's cells: the ground sprite on the cell object, and an upper layer on
/// a child that shows what the cell below reaches up into it (wall tops, door frames, grass tips). The
/// upper layer is drawn over the characters, so someone standing behind a wall has the wall's top in front
/// of them. Also the halo a quest puts on the cell it sends the hero to; it goes with the cell when the
/// floor is left.
/// </summary>
public sealed class CellPainter
{
    public const string UPPER_LAYER_CHILD = "upperLayer";
    public const string WATER_CHILD = "water";
    public const string STILL_WATER_SPRITE = "water_tex0";
    public const string TERRAIN_UPPER_LAYER = "TerrainUpperLayer";
    public const int UPPER_LAYER_ORDER = 2;
    public const int STILL_WATER_ORDER = -1;
    public const string CELL_HALO_CHILD = "cellHalo";

    private readonly World world;

    public CellPainter(World world) => this.world = world;

    /// <summary>The location-halo template; a scene may point it at another.</summary>
    public string LocationHaloTemplate { get; set; } = "Prefabs/Effects/CellHalo";

    /// <summary>
    /// Only cells with an upper picture carry the child (most cells never have one, and every renderer is
    /// sorted each frame); a cell whose picture goes away keeps its child, empty.
    /// </summary>
    public void UpdateUpperLayer(LevelCell? cell)
    {
        if (cell == null || world.level is not { } level) return;
        var name = Tiles.getTileVisual(level, cell.index, cell.type);
        var child = cell.transform.Find(UPPER_LAYER_CHILD);
        if (child == null && name == null) return;
        var renderer = child != null ? child.GetComponent<SpriteRenderer>() : CreateUpperLayer(cell);
        if (renderer == null) return;
        ShowSprite(renderer, name == null ? null : Tiles.tilePath(name));
    }

    /// <summary>
    /// Redraws around a changed cell: the 3 × 3 block of an inner cell, a border cell alone. Ground pictures
    /// are redrawn too, since walls, water and chasms join to their neighbours' types.
    /// </summary>
    public void UpdateMapCell(int cell)
    {
        if (world.level is not { } level || !level.isCellValid(cell) || !level.cellsShown) return;
        if (!level.insideMap(cell))
        {
            RefreshCell(level.map[cell]);
            return;
        }
        foreach (var d in level.NEIGHBOURS9) RefreshCell(level.map[cell + d]);
    }

    private void RefreshCell(LevelCell cell)
    {
        ShowGroundSprite(cell);
        UpdateUpperLayer(cell);
    }

    public void ShowGroundSprite(LevelCell cell)
    {
        var renderer = cell.spriteRenderer;
        if (renderer == null) return;
        var name = Tiles.getTileSpriteName(world.level!, cell);
        // A type without a picture names only the folder; such a cell shows nothing.
        ShowSprite(renderer, name.EndsWith('/') ? null : name);
    }

    /// <summary>Water's edges are drawn over a still-water picture; a cell that stops being water keeps the child.</summary>
    public static void ShowStillWater(LevelCell cell)
    {
        var child = cell.transform.Find(WATER_CHILD);
        var renderer = child?.GetComponent<SpriteRenderer>();
        if (renderer == null)
        {
            renderer = CreateChildRenderer(cell, WATER_CHILD);
            renderer.sortingLayerName = cell.spriteRenderer?.sortingLayerName ?? SortingLayers.Default;
            renderer.sortingOrder = STILL_WATER_ORDER;
        }
        ShowSprite(renderer, Tiles.tilePath(STILL_WATER_SPRITE));
    }

    private static SpriteRenderer CreateUpperLayer(LevelCell cell)
    {
        EnsureUpperSortingLayer();
        var renderer = CreateChildRenderer(cell, UPPER_LAYER_CHILD);
        renderer.sortingLayerName = TERRAIN_UPPER_LAYER;
        renderer.sortingOrder = UPPER_LAYER_ORDER;
        return renderer;
    }

    private static SpriteRenderer CreateChildRenderer(LevelCell cell, string name)
    {
        var go = new GameObject(name, cell.transform);
        go.transform.localPosition = System.Numerics.Vector3.Zero;
        var renderer = new SpriteRenderer();
        go.AddComponent(renderer);
        return renderer;
    }

    /// <summary>Loads only on a change of name, compared with the shown sprite's own name.</summary>
    private static void ShowSprite(SpriteRenderer renderer, string? name)
    {
        if (name == null) renderer.sprite = null;
        else if (renderer.sprite == null || renderer.sprite.name != name) renderer.sprite = SpriteLibrary.Get(name);
    }

    /// <summary>
    /// The upper layer sorts over the characters and under the fog. A scene that does not list the layer
    /// gets it added there, so the terrain draws right whichever scene shows it.
    /// </summary>
    private static void EnsureUpperSortingLayer()
    {
        if (SortingLayers.Names.Contains(TERRAIN_UPPER_LAYER)) return;
        var layers = SortingLayers.Names.ToList();
        var fog = layers.IndexOf(WarFog.FOG_LAYER);
        layers.Insert(fog >= 0 ? fog : layers.Count, TERRAIN_UPPER_LAYER);
        SortingLayers.Set(layers.ToArray());
    }

    public void HighlightCell(int cell)
    {
        if (world.level is not { } level || !level.isCellValid(cell)) return;
        var halo = Templates.Instantiate(LocationHaloTemplate, level.map[cell].transform);
        if (halo == null) return;
        halo.name = CELL_HALO_CHILD;
        halo.transform.localPosition = System.Numerics.Vector3.Zero;
    }

    public void DeHighlightCell(int cell)
    {
        if (world.level is not { } level || !level.isCellValid(cell)) return;
        var halo = level.map[cell].transform.Find(CELL_HALO_CHILD);
        if (halo == null) return;
        // Destruction waits for the end of the frame; detached, the halo is not found again meanwhile.
        halo.SetParent(null);
        GameObject.Destroy(halo.gameObject);
    }
}
