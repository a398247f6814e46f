/*
 * Fills the engine's global state with a fixed scene for a render pass to draw. Build resets the
 * engine, registers layers and pictures, then places the camera, tiles and actors and adds a text
 * overlay; Put looks pictures up by name, so they must be loaded first.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Bench;

/// <summary>
/// A busy floor for the frame-draw benchmarks: 60×40 tiles of 32 px, 100 sprites over them and 20 lines
/// of rich text on screen. The pictures are made in code so the benchmark needs no asset folder.
/// </summary>
public static class FrameScene
{
    public const int Columns = 60, Rows = 40, Sprites = 100, TextLines = 20;
    /// <summary>
    /// One tile in world units: a 16-pixel picture at 50 pixels per unit is 0.32 wide, so
    /// neighbours meet without gaps.
    /// </summary>
    private const float Cell = 0.32f;

    public static void Build()
    {
        GameLoop.ResetEngine();
        SortingLayers.Set("Floor", "Default", "Actors");
        SpriteLibrary.Load(new[] { Art("Tile", 0x4a4a52ff), Art("Wall", 0x8c4a36ff), Art("Actor", 0x7aa35aff) });

        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        camera.transform.position = new Vector3(Columns * Cell / 2f, Rows * Cell / 2f, -10f);
        camera.AddComponent<Camera>();

        for (var y = 0; y < Rows; y++)
            for (var x = 0; x < Columns; x++)
                Put((x + y) % 7 == 0 ? "Wall" : "Tile", x, y, "Floor");
        // Positions repeat only after 120 steps, so the 100 actors stand on different cells; i = 2
        // gives x 14, y 26.
        for (var i = 0; i < Sprites; i++)
            Put("Actor", i * 37 % Columns, i * 53 % Rows, "Actors");

        RenderPass.AddOverlay(g =>
        {
            for (var line = 0; line < TextLines; line++)
                g.DrawRichText($"Line {line}: the <color=red>zombie</color> hits you for <color=#ffd040>{line * 3}</color> damage", new Vector2(16, 60 + line * 28), 22, Color.white);
        });
    }

    private static void Put(string sprite, int x, int y, string layer)
    {
        var go = new GameObject(sprite);
        go.transform.position = new Vector3((x + 0.5f) * Cell, (y + 0.5f) * Cell, 0f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteLibrary.Get(sprite);
        r.sortingLayerName = layer;
    }

    private static PixelArt Art(string name, uint rgba)
    {
        var c = new Color32((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba);
        // Black diagonals wherever column plus row divides by 5: i = 20 is column 4, row 1, so
        // black.
        var pixels = Enumerable.Range(0, 256).Select(i => (i % 16 + i / 16) % 5 == 0 ? new Color32(0, 0, 0, 255) : c).ToArray();
        return new PixelArt(name, 16, 16, pixels, 50f, new Vector2(0.5f, 0.5f));
    }
}
