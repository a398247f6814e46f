using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// Keeps a UI element over something in the world (a name tag over an actor, a health bar over a box).
/// On a screen-space canvas the element's pivot goes to the target's screen point, then
/// <see cref="screenOffset"/> (canvas units) is added; a world-space canvas, or an element on one,
/// moves to the target's position. <see cref="offset"/> is added in world units first either way.
/// It follows during layout, just before the UI is hit-tested and drawn, so it never lags a frame.
/// </summary>
public sealed class FollowWorldObject : Component
{
    public Transform? target { get; set; }
    public Vector3 offset { get; set; }
    public Vector2 screenOffset { get; set; }

    public RectTransform rectTransform => UiComponents.RectOf(this);

    /// <summary>Moves to the target now; nothing happens once the target is gone.</summary>
    public void Follow()
    {
        if (!Alive.Is(target)) return;
        var world = target!.position + offset;
        if (Canvas.RootOf(gameObject) is { renderMode: RenderMode.WorldSpace })
        {
            // Laid out once first, so the rectangle takes the move into its anchored position.
            _ = rectTransform.rect;
            transform.position = new Vector3(world.X, world.Y, transform.position.Z);
            return;
        }
        var rt = rectTransform;
        rt.PlacePivotAtScreenPoint(WorldView.ToScreen(world));
        rt.anchoredPosition += screenOffset;
    }
}
