using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Input;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The mouse wheel in place of the pinch: each notch grows or shrinks the view around the point under the
/// pointer, within the touch camera's size limits, and like a pinch it leaves the chosen zoom level as it
/// was and stops following the hero. Turning the wheel over the screen's controls, or while a panel holds
/// the taps, zooms nothing. A turn made while the button is held raises <see cref="cameraChanged"/>, so the
/// release that follows ends the gesture instead of walking the hero.
/// </summary>
public class MouseZoomPan : Component
{
    /// <summary>The view's size is multiplied by this for each notch scrolled down, divided for each up.</summary>
    public const float NotchFactor = 1.15f;

    /// <summary>The wheel moved the camera during a press since the input step last cleared it.</summary>
    public bool cameraChanged;
    public int borderCellsAllowed = 10;

    protected override void Update()
    {
        var notches = Mouse.scrollDelta.Y;
        if (notches == 0f || !float.IsFinite(notches)) return;
        if (UI.ClickBlockCount > 0 || UiHitTest.Check(Mouse.position)) return;
        var camera = GetComponent<Camera>();
        if (camera == null) return;
        zoomAround(camera, Mouse.position, notches);
        if (Mouse.GetButton(0)) cameraChanged = true;
    }

    /// <summary>The world point under the screen point stays there while the view changes size.</summary>
    public void zoomAround(Camera camera, Vector2 screenPoint, float notches)
    {
        var touch = GetComponent<TouchCamera>();
        var min = touch?.minOrthSize ?? 1f;
        var max = touch?.maxOrthSize ?? 14f;
        var before = camera.ScreenToWorld(screenPoint);
        camera.orthographicSize = Math.Clamp(camera.orthographicSize * MathF.Pow(NotchFactor, -notches), min, max);
        var shift = before - camera.ScreenToWorld(screenPoint);
        var p = camera.transform.position;
        camera.transform.position = new Vector3(p.X + shift.X, p.Y + shift.Y, p.Z);
        CameraBounds.clamp(camera, borderCellsAllowed);
        if (Camera.main?.GetComponent<CameraFollowChar>() is { } follow) follow.enabled = false;
    }
}
