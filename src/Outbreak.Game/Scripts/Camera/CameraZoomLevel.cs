using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>Four fixed zoom levels of the game camera, cycled by the zoom button and remembered per device.</summary>
public class CameraZoomLevel : Component
{
    public enum ZoomLevel
    {
        x0_point_5 = 0,
        x1 = 1,
        x2 = 2,
        x4 = 3,
    }

    public const string PREF_KEY = "zoom_level";

    /// <summary>
    /// The button reads how large the floor is drawn against the usual view, so a level that shows half as
    /// much of the floor reads 200%. The members name how much of the floor each level shows.
    /// </summary>
    public static readonly string[] ZoomLevelNames = { "200%", "100%", "50%", "25%" };

    /// <summary>Half the view's height in world units per level; a cell is 0.32, so 100% shows about 14 rows.</summary>
    public float[] zoomLevelOrthoSizes = { 1.15f, 2.3f, 4.6f, 9.2f };

    public ZoomLevel zoomLevel = ZoomLevel.x1;

    /// <summary>Raised with the new level's name each time a level is applied.</summary>
    public static event Action<string>? OnZoomChanged;

    protected override void Start()
    {
        Log.Info("screen height:" + Screen.height);
        // Only 0 to 3 are ever stored; a hand-edited value is held to the nearest level.
        zoomLevel = (ZoomLevel)Math.Clamp(Preferences.GetInt(PREF_KEY, (int)ZoomLevel.x1), (int)ZoomLevel.x0_point_5, (int)ZoomLevel.x4);
        applyZoomLevel();
    }

    public void switchZoomLevel()
    {
        zoomLevel = (int)zoomLevel >= 3 ? ZoomLevel.x0_point_5 : zoomLevel + 1;
        applyZoomLevel();
        Preferences.SetInt(PREF_KEY, (int)zoomLevel);
        Preferences.Save();
    }

    public void applyZoomLevel()
    {
        var camera = GetComponent<Camera>();
        if (camera != null) camera.orthographicSize = zoomLevelOrthoSizes[(int)zoomLevel];
        OnZoomChanged?.Invoke(ZoomLevelNames[(int)zoomLevel]);
        if (Camera.main?.GetComponent<CameraFollowChar>() is { } follow) follow.enabled = true;
    }
}
