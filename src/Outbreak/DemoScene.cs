/*
 * Builds a small playable map in code and registers it as a scene under a fixed name. Register
 * only hands Build to the SceneManager; Build then sets up layers and camera, lays the tiles,
 * places the objects on the same cell grid, and adds fog, banner, sound and a UI panel. After that
 * the scene lives through callbacks: a per-frame handler moves the hero to clicked cells, and the
 * panel's slider and button drive the audio system.
 */
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Input;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.UI;

namespace Outbreak;

/// <summary>
/// A stand-in first scene that shows the window works: a walled floor of tiles, a hero, zombies, props,
/// fog over one side, a puff of sparks and rich text in the world and on screen. Delete this file (and
/// assets/Sprites/Demo) once the menu and game scenes exist.
/// </summary>
public static class DemoScene
{
    public const string Name = "demo";
    /// <summary>
    /// Side of a cell in world units; tiles, clicks and fog texels share it, so they stay aligned.
    /// </summary>
    private const float Cell = 0.32f;
    /// <summary>
    /// The border walls, camera centre, click limits and fog size follow these, but the object
    /// positions, inner wall, lawn and fog edge are literal cell numbers that must be moved by
    /// hand.
    /// </summary>
    private const int Columns = 40, Rows = 22;

    public static void Register() => SceneManager.Register(Name, Build);

    private static void Build(Scene scene)
    {
        // Named from back to front, before the renderers below refer to them.
        SortingLayers.Set("Floor", "Default", "Actors", "Fog");
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        // The middle of the map: 40 by 22 cells of 0.32 measure 12.8 by 7.04, so the camera sits
        // at 6.4, 3.52.
        cameraObject.transform.position = new Vector3(Columns * Cell / 2f, Rows * Cell / 2f, -10f);
        cameraObject.AddComponent<Camera>().backgroundColor = new Color(0.05f, 0.05f, 0.07f);

        for (var y = 0; y < Rows; y++)
            for (var x = 0; x < Columns; x++)
                Put(TileAt(x, y), x, y, "Floor", 0);

        var hero = Put("Demo/Hero", 12, 10, "Actors", 10);
        FollowClicks(hero.transform);
        Put("Demo/Zombie", 20, 12, "Actors", 10);
        Put("Demo/Zombie", 23, 9, "Actors", 10).flipX = true;
        Put("Demo/Zombie", 26, 14, "Actors", 10).color = new Color(0.8f, 1f, 0.8f);
        Put("Demo/Crate", 7, 15, "Default", 0);
        Put("Demo/Crate", 8, 15, "Default", 0);
        Put("Demo/Medkit", 15, 6, "Default", 0);
        Put("Demo/Nothing Here", 4, 4, "Default", 0);

        var label = new GameObject("Label");
        label.transform.position = CellCentre(20, 13) + new Vector3(0, 0.25f, 0);
        var text = label.AddComponent<WorldText>();
        text.sortingLayerName = "Actors";
        text.sortingOrder = 20;
        text.fontSize = 0.18f;
        text.text = "<color=#c0ff90>Walker</color> <color=red>♥♥♥</color>";

        var sparks = new GameObject("Sparks");
        sparks.transform.position = CellCentre(12, 11);
        var burst = sparks.AddComponent<ParticleBurst>();
        burst.sortingLayerName = "Actors";
        burst.sortingOrder = 30;
        burst.lifetime = 4f;
        burst.speed = 0.6f;
        burst.gravity = -0.2f;
        burst.size = 0.05f;
        burst.startColor = new Color(1f, 0.85f, 0.3f);
        // Alpha ends at zero, so the sparks fade out rather than vanish when their lifetime is
        // over.
        burst.endColor = new Color(1f, 0.3f, 0.1f, 0f);

        AddFog();
        RenderPass.AddOverlay(DrawBanner, 0, text);
        PlaySounds();
        AddPanel();
    }

    // A corner of UI, drawn by the same backend over the world: a label, a volume slider, a button.
    private static void AddPanel()
    {
        var canvas = UiFactory.Canvas("Demo Canvas");
        var panel = UiFactory.Panel(canvas, "Panel", new Color(0.08f, 0.08f, 0.1f, 0.85f));
        panel.rectTransform.Place(new Vector2(1f, 0f), new Vector2(300f, 140f), new Vector2(-16f, 16f));
        UiFactory.Label(panel, "Music <color=#7aa35a>volume</color>", 22).rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(280f, 36f), new Vector2(0f, -8f));
        // Starts at the current volume, so building the panel does not show a value that differs
        // from what is heard.
        var slider = UiFactory.Slider(panel, "Volume", 0f, 1f, AudioSystem.musicVolume, new Color(0.25f, 0.25f, 0.3f), new Color(0.48f, 0.64f, 0.35f));
        slider.rectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(240f, 18f), new Vector2(0f, 6f));
        slider.onValueChanged.AddListener(v => AudioSystem.musicVolume = v);
        var button = UiFactory.Button(panel, "Blip", () => AudioSystem.PlayEffect("Demo/Blip"), fontSize: 22);
        button.GetComponent<Image>()!.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(120f, 36f), new Vector2(0f, 14f));
    }

    // A hum and three blips, so that a run exercises music streaming and several voices of one clip.
    private static void PlaySounds()
    {
        // Both clips are registered before anything plays them by name. The hum runs 55 Hz for 2
        // seconds, exactly 110 cycles, so the loop joins without a jump in the wave.
        AudioSystem.Register(new AudioClip("Demo/Hum", Tone(55f, 2f, 0.15f, fade: false)));
        AudioSystem.Register(new AudioClip("Demo/Blip", Tone(880f, 0.12f, 0.3f, fade: true)));
        AudioSystem.PlayMusic("Demo/Hum", loop: true, fadeSeconds: 1f);
        for (var i = 0; i < 3; i++) AudioSystem.PlayEffect("Demo/Blip", 0.5f);
    }

    /// <summary>
    /// Computes a sine wave with peaks at plus and minus loudness. With fade, the volume falls in a
    /// straight line to almost zero at the last sample, which avoids a click where the sound stops.
    /// </summary>
    private static float[] Tone(float hertz, float seconds, float loudness, bool fade)
    {
        // The clip is given only the samples, not this rate, so a different value here would
        // change pitch and length.
        const int rate = 44100;
        var samples = new float[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var envelope = fade ? 1f - i / (float)samples.Length : 1f;
            samples[i] = loudness * envelope * MathF.Sin(MathF.Tau * hertz * i / rate);
        }
        return samples;
    }

    // A click on the map puts the hero on that cell: the quickest proof that the mouse reaches the game.
    private static void FollowClicks(Transform hero)
    {
        void OnFrame()
        {
            // The handler hangs on the game loop, not on the scene, so it must remove itself once
            // the hero is gone; otherwise it would keep running and hold on to the dead transform.
            if (!Alive.Is(hero))
            {
                GameLoop.AfterUpdate -= OnFrame;
                return;
            }
            // Presses over the UI are left out, so using the slider or button does not also move
            // the hero.
            if (!Pointer.wentDown || Pointer.pressOverUI || Camera.main is not { } camera) return;
            var world = camera.ScreenToWorld(Pointer.position);
            // The inverse of CellCentre: world x 4.0 is 12.5 cells, so column 12, whose centre is
            // 4.0 again. The clamp keeps the hero inside the border walls, in columns 1 to 38 and
            // rows 1 to 20.
            var x = Math.Clamp((int)MathF.Floor(world.X / Cell), 1, Columns - 2);
            var y = Math.Clamp((int)MathF.Floor(world.Y / Cell), 1, Rows - 2);
            hero.position = CellCentre(x, y);
            AudioSystem.PlayEffect("Demo/Blip", 0.3f);
        }
        GameLoop.AfterUpdate += OnFrame;
    }

    /// <summary>
    /// Picks the tile from the coordinates alone, so the map is the same on every build. Walls are
    /// decided first and win over grass.
    /// </summary>
    private static string TileAt(int x, int y)
    {
        if (x == 0 || y == 0 || x == Columns - 1 || y == Rows - 1) return "Demo/Wall";
        // An inner wall from row 4 to 17 with a doorway at row 10.
        if (x == 18 && y is > 3 and < 18 && y != 10) return "Demo/Wall";
        // A coordinate hash that turns roughly two cells in 17 to grass. The product overflows int
        // from column 30 on and wraps; the cast to uint keeps the remainder within 0 to 16, where
        // negative ones would all pass the test.
        var scatter = (uint)(x * 73856093 ^ y * 19349663) % 17 < 2;
        // An ellipse around cell 32, 5: doubling the vertical term makes it reach 6 cells sideways
        // but only 4 up and down.
        var lawn = (x - 32) * (x - 32) + (y - 5) * (y - 5) * 2 < 40;
        return scatter || lawn ? "Demo/Grass" : "Demo/Floor";
    }

    private static Vector3 CellCentre(int x, int y) => new((x + 0.5f) * Cell, (y + 0.5f) * Cell, 0f);

    /// <summary>
    /// Returns the renderer so that the caller can still flip or tint the sprite.
    /// </summary>
    private static SpriteRenderer Put(string sprite, int x, int y, string layer, int order)
    {
        var go = new GameObject(sprite);
        go.transform.position = CellCentre(x, y);
        var r = go.AddComponent<SpriteRenderer>();
        r.spriteName = sprite;
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    // The fog of war will be a texture like this one: a texel per cell, darker where nobody has looked.
    private static void AddFog()
    {
        var fog = new DynamicTexture(Columns, Rows);
        // Opacity depends on the column only: clear up to 28, 0.5 at 33, and held at 0.85 from 37
        // on, so the tiles stay faintly visible.
        for (var y = 0; y < Rows; y++)
            for (var x = 0; x < Columns; x++)
                fog.SetPixel(x, y, new Color(0, 0, 0, Math.Clamp((x - 28) / 10f, 0f, 0.85f)));
        var go = new GameObject("Fog");
        var r = go.AddComponent<TextureRenderer>();
        r.texture = fog;
        // One texel covers one cell; with the object left at the origin, the fog lines up with the
        // tiles.
        r.texelSize = Cell;
        r.sortingLayerName = "Fog";
    }

    private static void DrawBanner(IGraphics g)
    {
        // The dark strip goes first, or it would cover the text.
        g.FillRect(new Rect(0, 0, g.Width, 44), new Color(0, 0, 0, 0.6f));
        g.DrawRichText("<color=#7aa35a>Outbreak</color> demo — <color=yellow>α β γ δ θ π</color>  √2  <color=#ff8080>口</color>  <b>the window works</b>", new Vector2(16, 10), 24, Color.white);
    }
}
