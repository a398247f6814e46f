using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// Builds the game scene: the main camera with its follow and zoom, the turn manager, the game screen's UI
/// (floor label, zoom button, message log) and the world with its fog of war. The world starts the run
/// itself when the first frame runs.
/// </summary>
public static class GameSceneBuilder
{
    /// <summary>Back to front: the hidden fog, the floor, things on it, characters, the fog, effects over all.</summary>
    public static readonly string[] SortingLayerNames =
        { WarFog.HIDDEN_LAYER, SortingLayers.Default, "Items", "Actors", WarFog.FOG_LAYER, "Effects" };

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
        HudBuilder.Build(ui);

        var worldObject = new GameObject("World");
        var fog = worldObject.AddComponent<WarFog>();
        fog.isEnabled = true;
        var world = worldObject.AddComponent<World>();
        world.turnManager = turns;
        world.ui = ui;
    }

    private static UI buildScreen()
    {
        var canvas = UiFactory.Canvas("Game UI", 10);
        var ui = canvas.gameObject.AddComponent<UI>();

        var floorText = UiFactory.Label(canvas, "", 28, TextAnchor.MiddleLeft, "Floor Text");
        floorText.color = UiStyle.Title;
        floorText.rectTransform.Place(new Vector2(0f, 1f), new Vector2(300f, 44f), new Vector2(20f, -12f));

        var zoom = UiFactory.Button(canvas, CameraZoomLevel.ZoomLevelNames[(int)CameraZoomLevel.ZoomLevel.x1],
            () => Camera.main?.GetComponent<CameraZoomLevel>()?.switchZoomLevel(), "Zoom Button", 24);
        var zoomImage = zoom.GetComponent<Image>()!;
        zoomImage.color = UiStyle.ButtonQuiet;
        zoomImage.rectTransform.Place(new Vector2(1f, 1f), new Vector2(110f, 50f), new Vector2(-16f, -12f));
        zoom.gameObject.AddComponent<CameraZoomUI>();

        var log = canvas.gameObject.AddComponent<GameLogView>();
        log.gameLogText = UiFactory.Label(canvas, "", 20, TextAnchor.LowerLeft, "Game Log Text");
        log.gameLogText.rectTransform.Place(new Vector2(0f, 0f), new Vector2(900f, 120f), new Vector2(20f, 12f));
        BagPanelBuilder.Build(canvas);
        return ui;
    }
}
