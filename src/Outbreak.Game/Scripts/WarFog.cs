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
    /// Recolours every inner corner from its four cells. The outer ring of texels keeps the unvisited
    /// colour. Arrays too small for the texture leave the fog's previous picture untouched.
    /// </summary>
    public void updateVisibility(bool[] visible, List<LevelCell> map, bool darken)
    {
        if (FogTexture == null) return;
        var w = FogTexture.width - 1;
        var h = FogTexture.height - 1;
        var cells = w * h;
        if (visible.Length < cells || map.Count < cells) return;

        var visited = darken ? visitedColor_dark : visitedColor;
        for (var y = 1; y <= h - 1; y++)
        {
            for (var x = 1; x <= w - 1; x++)
            {
                var a = x + y * w;
                var b = a - 1;
                var c = a - w;
                var d = c - 1;
                Color color;
                if (visible[a] && visible[b] && visible[c] && visible[d]) color = visibleColor;
                else if (map[a].visited && map[b].visited && map[c].visited && map[d].visited) color = visited;
                else if (map[a].mapped && map[b].mapped && map[c].mapped && map[d].mapped) color = mappedColor;
                else color = unvisitedColor;
                FogTexture.SetPixel(x, y, color);
            }
        }
    }
}
