using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the game scene: the main camera with its follow, zoom, drag and wheel, the turn manager, the
/// game screen's UI (laid out for 1280 × 720 and scaled so the whole of it fits any window) and the world
/// with its fog of war. The world starts the run itself when the first frame runs.
/// </summary>
public static class GameSceneBuilder
{
    public const string ItemsLayer = "Items";
    public const string ActorsLayer = "Actors";

    /// <summary>
    /// Back to front: the hidden fog, the floor with its fixtures, items lying on it, characters (so a
    /// character stands over whatever lies on its own cell), the wall tops and tall decorations that reach
    /// up into the cell above them, the hero's silhouette showing through those, the fog, effects over all.
    /// </summary>
    public static readonly string[] SortingLayerNames =
    {
        WarFog.HIDDEN_LAYER, SortingLayers.Default, ItemsLayer, ActorsLayer, CellPainter.TERRAIN_UPPER_LAYER,
        HeroSilhouette.LAYER, WarFog.FOG_LAYER, "Effects",
    };

    public static void Build(Engine.Scenes.Scene scene)
    {
        SortingLayers.Set(SortingLayerNames);

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>().backgroundColor = Color.black;
        cameraObject.AddComponent<CameraFollowChar>();
        cameraObject.AddComponent<CameraZoomLevel>();
        cameraObject.AddComponent<TouchCamera>();
        cameraObject.AddComponent<MouseZoomPan>();

        var turns = new GameObject("TurnMgr").AddComponent<TurnMgr>();
        var ui = buildScreen();
        cameraObject.AddComponent<SetCanvasBounds>();

        var worldObject = new GameObject("World");
        var fog = worldObject.AddComponent<WarFog>();
        fog.isEnabled = true;
        var world = worldObject.AddComponent<World>();
        world.turnManager = turns;
        world.ui = ui;
        world.soulParticles = Effects.overCharacters(Templates.Instantiate(World.SOUL_PARTICLES_TEMPLATE))?.GetComponent<SoulParticles>();
    }

    private static UI buildScreen()
    {
        var canvas = UiFactory.Canvas("Game UI", 10);
        canvas.GetComponent<CanvasScaler>()!.screenMatchMode = CanvasScaler.ScreenMatchMode.Expand;
        var ui = canvas.gameObject.AddComponent<UI>();
        var log = canvas.gameObject.AddComponent<GameLogView>();
        log.gameLogText = UiFactory.Label(canvas, "", 20, TextAnchor.LowerLeft, "Game Log Text");
        log.gameLogText.rectTransform.Place(Vector2.Zero, new Vector2(BagPanelBuilder.PanelWidth, 100f),
            new Vector2(BagPanelBuilder.Margin, BagPanelBuilder.OneLineShown + 12f));
        ui.gameLogText = log.gameLogText;
        ui.gameLogText.gameObject.AddComponent<MyOriginal>();
        BagPanelBuilder.Build(canvas, ui);
        HudBuilder.Build(ui, canvas);
        return ui;
    }
}
