using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The zoom button's caption: the name of the zoom level in force.</summary>
public class CameraZoomUI : Component
{
    // Subscribed from creation, so the level the camera applies when it starts is shown too.
    protected override void Awake() => CameraZoomLevel.OnZoomChanged += updateText;

    protected override void OnDestroy() => CameraZoomLevel.OnZoomChanged -= updateText;

    public void updateText(string levelName)
    {
        var label = GetComponentInChildren<Text>();
        if (label != null) label.text = levelName;
    }
}
