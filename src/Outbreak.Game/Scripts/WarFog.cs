using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The fog of war: a texture with one texel per cell corner laid over the map. A corner is only as clear
/// as the least known of its four cells, and the texture's filtering blends the corners into soft edges.
/// </summary>
public class WarFog : Component
{
    public const string FOG_LAYER = "fog";
    public const string HIDDEN_LAYER = "underground";

    /// <summary>On: the fog is drawn over the map; off: it lies under the floor, out of sight.</summary>
    public bool isEnabled;
    public Color visibleColor = new(0, 0, 0, 0);
    public Color visitedColor = new(0, 0, 0, 0.5f);
    /// <summary>Seen cells look darker while the hero stands on light-absorbing floor.</summary>
    public Color visitedColor_dark = new(0, 0, 0, 0.8f);
    public Color mappedColor = new(0, 0, 0.5f, 1);
    public Color unvisitedColor = new(0, 0, 0, 1);

    public GameObject? fogOfWarPlane;
    public DynamicTexture? FogTexture { get; private set; }

    /// <summary>A fresh, fully dark fog for a floor of the given size; the previous floor's plane goes.</summary>
    public void init(int mapWidth, int mapHeight)
    {
        if (fogOfWarPlane != null) GameObject.Destroy(fogOfWarPlane);
        FogTexture = new DynamicTexture(mapWidth + 1, mapHeight + 1) { smooth = true };
        FogTexture.Fill(unvisitedColor);
        cellStates = Array.Empty<byte>();

        fogOfWarPlane = new GameObject("Fog Of War");
        // Texel (X, Y) covers the corner shared by cells (X - 1, Y - 1) to (X, Y): a cell's sprite is
        // centred on its column and stands on its row.
        fogOfWarPlane.transform.position = new Vector3(-World.TileSize, -World.TileSize * 0.5f, 0);
        var renderer = fogOfWarPlane.AddComponent<TextureRenderer>();
        renderer.texture = FogTexture;
        renderer.texelSize = World.TileSize;
        renderer.color = Color.white;
        renderer.sortingLayerName = isEnabled ? FOG_LAYER : HIDDEN_LAYER;
    }

    /// <summary>
    /// Recolours the inner corners from their four cells. The outer ring of texels keeps the unvisited
    /// colour. Arrays too small for the texture leave the fog's previous picture untouched. Only the corners
    /// of cells whose sight, visit or map state changed since the last call are worked out again (all of
    /// them when the darkened look comes or goes, or after <see cref="repaintAll"/>), so a look around costs
    /// what it changed. Marks are read only for cells in sight now or at the last call: whatever marks cells
    /// visited or mapped out of sight calls <see cref="repaintAll"/>.
    /// </summary>
    public void updateVisibility(bool[] visible, List<LevelCell> map, bool darken)
    {
        if (FogTexture == null) return;
        var w = FogTexture.width - 1;
        var h = FogTexture.height - 1;
        var cells = w * h;
        if (visible.Length < cells || map.Count < cells) return;

        if (cellStates.Length != cells || darken != drawnDark)
        {
            drawnDark = darken;
            if (cellStates.Length != cells) cellStates = new byte[cells];
            for (var i = 0; i < cells; i++) cellStates[i] = stateOf(visible, map, i);
            for (var y = 1; y <= h - 1; y++)
                for (var x = 1; x <= w - 1; x++)
                    paintCorner(x, y, w);
            return;
        }
        for (var i = 0; i < cells; i++)
        {
            // A cell's visit and map marks only change while it is in sight (or as a floor is read, and a
            // new fog is made then): a cell neither seen now nor at the last paint is left unread.
            if (!visible[i] && (cellStates[i] & Visible) == 0) continue;
            var state = stateOf(visible, map, i);
            if (state == cellStates[i]) continue;
            cellStates[i] = state;
            // A cell touches the corners at its own texel and the ones right, up and right-up of it.
            var cx = i % w;
            var cy = i / w;
            for (var y = Math.Max(cy, 1); y <= Math.Min(cy + 1, h - 1); y++)
                for (var x = Math.Max(cx, 1); x <= Math.Min(cx + 1, w - 1); x++)
                    paintCorner(x, y, w);
        }
    }

    /// <summary>The next update works out every corner from every cell again.</summary>
    public void repaintAll() => cellStates = Array.Empty<byte>();

    private const byte Visible = 1;
    private const byte Visited = 2;
    private const byte Mapped = 4;

    // What each cell was when the fog was last painted; empty until the first paint of a floor.
    private byte[] cellStates = Array.Empty<byte>();
    private bool drawnDark;

    private static byte stateOf(bool[] visible, List<LevelCell> map, int i)
    {
        var cell = map[i];
        var state = visible[i] ? Visible : (byte)0;
        if (cell.visited) state |= Visited;
        if (cell.mapped) state |= Mapped;
        return state;
    }

    /// <summary>A corner is as clear as what all four of its cells share: seen, then visited, then mapped.</summary>
    private void paintCorner(int x, int y, int w)
    {
        var a = x + y * w;
        var shared = cellStates[a] & cellStates[a - 1] & cellStates[a - w] & cellStates[a - w - 1];
        Color color;
        if ((shared & Visible) != 0) color = visibleColor;
        else if ((shared & Visited) != 0) color = drawnDark ? visitedColor_dark : visitedColor;
        else if ((shared & Mapped) != 0) color = mappedColor;
        else color = unvisitedColor;
        FogTexture!.SetPixel(x, y, color);
    }
}
