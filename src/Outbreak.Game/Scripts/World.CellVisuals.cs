using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The two pictures of a cell: its ground sprite on the cell object, and an upper layer on a child that
/// shows what the cell below reaches up into it (wall tops, door frames, grass tips). The upper layer is
/// drawn over the characters, so someone standing behind a wall has the wall's top in front of them.
/// </summary>
public partial class World
{
    public const string UPPER_LAYER_CHILD = "upperLayer";
    public const string WATER_CHILD = "water";
    public const string STILL_WATER_SPRITE = "water_tex0";
    public const string TERRAIN_UPPER_LAYER = "TerrainUpperLayer";
    public const int UPPER_LAYER_ORDER = 2;
    public const int STILL_WATER_ORDER = -1;

    /// <summary>Gives the cell its upper-layer picture, if it has one.</summary>
    public void updateVisual(LevelCell cell, int type) => updateUpperLayer(cell);

    /// <summary>
    /// Only cells with an upper picture carry the child (most cells never have one, and every renderer is
    /// sorted each frame); a cell whose picture goes away keeps its child, empty.
    /// </summary>
    public void updateUpperLayer(LevelCell? cell)
    {
        if (cell == null || level == null) return;
        var name = Tiles.getTileVisual(level, cell.index, cell.type);
        var child = cell.transform.Find(UPPER_LAYER_CHILD);
        if (child == null && name == null) return;
        var renderer = child != null ? child.GetComponent<SpriteRenderer>() : createUpperLayer(cell);
        if (renderer == null) return;
        showSprite(renderer, name == null ? null : Tiles.getTilesDir() + "/" + name);
    }

    /// <summary>
    /// Redraws around a changed cell: the 3 × 3 block of an inner cell, a border cell alone. Ground pictures
    /// are redrawn too, since walls, water and chasms join to their neighbours' types.
    /// </summary>
    public void updateMapCell(int cell)
    {
        if (level == null || !level.isCellValid(cell) || !level.cellsShown) return;
        if (!level.insideMap(cell))
        {
            refreshCell(level.map[cell]);
            return;
        }
        foreach (var d in level.NEIGHBOURS9) refreshCell(level.map[cell + d]);
    }

    private void refreshCell(LevelCell cell)
    {
        showGroundSprite(cell);
        updateUpperLayer(cell);
    }

    private void showGroundSprite(LevelCell cell)
    {
        var renderer = cell.spriteRenderer;
        if (renderer == null) return;
        var name = Tiles.getTileSpriteName(level!, cell);
        // A type without a picture names only the folder; such a cell shows nothing.
        showSprite(renderer, name.EndsWith('/') ? null : name);
    }

    /// <summary>Water's edges are drawn over a still-water picture; a cell that stops being water keeps the child.</summary>
    private static void showStillWater(LevelCell cell)
    {
        var child = cell.transform.Find(WATER_CHILD);
        var renderer = child?.GetComponent<SpriteRenderer>();
        if (renderer == null)
        {
            renderer = createChildRenderer(cell, WATER_CHILD);
            renderer.sortingLayerName = cell.spriteRenderer?.sortingLayerName ?? SortingLayers.Default;
            renderer.sortingOrder = STILL_WATER_ORDER;
        }
        showSprite(renderer, Tiles.getTilesDir() + "/" + STILL_WATER_SPRITE);
    }

    private static SpriteRenderer createUpperLayer(LevelCell cell)
    {
        ensureUpperSortingLayer();
        var renderer = createChildRenderer(cell, UPPER_LAYER_CHILD);
        renderer.sortingLayerName = TERRAIN_UPPER_LAYER;
        renderer.sortingOrder = UPPER_LAYER_ORDER;
        return renderer;
    }

    private static SpriteRenderer createChildRenderer(LevelCell cell, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(cell.transform, false);
        go.transform.localPosition = System.Numerics.Vector3.Zero;
        return go.AddComponent<SpriteRenderer>();
    }

    /// <summary>Loads only on a change of name, compared with the shown sprite's own name.</summary>
    private static void showSprite(SpriteRenderer renderer, string? name)
    {
        if (name == null) renderer.sprite = null;
        else if (renderer.sprite == null || renderer.sprite.name != name) renderer.sprite = SpriteLibrary.Get(name);
    }

    /// <summary>
    /// The upper layer sorts over the characters and under the fog. A scene that does not list the layer
    /// gets it added there, so the terrain draws right whichever scene shows it.
    /// </summary>
    private static void ensureUpperSortingLayer()
    {
        var names = SortingLayers.Names;
        if (names.Contains(TERRAIN_UPPER_LAYER)) return;
        var layers = names.ToList();
        var fog = layers.IndexOf(WarFog.FOG_LAYER);
        layers.Insert(fog >= 0 ? fog : layers.Count, TERRAIN_UPPER_LAYER);
        SortingLayers.Set(layers.ToArray());
    }
}
