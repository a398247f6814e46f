using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Input;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// Pans the view with one finger (the mouse held down and dragged) and pinch-zooms it with two. A finger
/// pans only once it has been down longer than <see cref="HoldingTime"/>, so a quick tap never moves the
/// view; a drag that moved it raises <see cref="hasChanged"/>, and the world then drops the lifted finger
/// instead of walking the hero there. Pinching changes the view's size only, not the chosen zoom level.
/// </summary>
public class TouchCamera : Component
{
    public const float HoldingTime = 0.2f;

    /// <summary>Finger 0 and finger 1 as seen in the previous step; empty while no finger is down.</summary>
    public readonly Vector2?[] oldTouchPositions = new Vector2?[2];
    public Vector2 oldTouchVector;
    public float oldTouchDistance;
    public float ticker;

    /// <summary>A drag or pinch moved the view since the world last looked; the world clears it when the finger lifts.</summary>
    public bool hasChanged;

    public float minOrthSize = 1f;
    public float maxOrthSize = 14f;
    public bool enableRotation;
    /// <summary>How far past the floor's edge, in cells, the view may be dragged.</summary>
    public int borderCellsAllowed = 10;

    protected override void Update()
    {
        var camera = GetComponent<Camera>();
        if (camera == null) return;
        if (UI.ClickBlockCount > 0 || World.touchOnUI || World.hasSwiped) return;
        switch (Touches.touchCount)
        {
            case 0:
                oldTouchPositions[0] = oldTouchPositions[1] = null;
                ticker = 0f;
                return;
            case 1:
                if (!pan(camera, Touches.GetTouch(0).position)) return;
                break;
            default:
                if (!pinch(camera, Touches.GetTouch(0).position, Touches.GetTouch(1).position)) return;
                break;
        }
        CameraBounds.clamp(camera, borderCellsAllowed);
        if (Touches.GetTouch(0).phase != TouchPhase.Moved) return;
        if (Camera.main?.GetComponent<CameraFollowChar>() is { } follow) follow.enabled = false;
        hasChanged = true;
    }

    /// <summary>False while the finger has only just come down or a pinch has just ended.</summary>
    private bool pan(Camera camera, Vector2 now)
    {
        ticker += Time.deltaTime;
        if (oldTouchPositions[0] == null || oldTouchPositions[1] != null)
        {
            oldTouchPositions[0] = now;
            oldTouchPositions[1] = null;
            return false;
        }
        // The remembered point stays where the touch began until the hold is over, so the first step
        // catches up with everything the finger did meanwhile.
        if (ticker <= HoldingTime) return false;
        move(camera, camera.ScreenToWorld(oldTouchPositions[0]!.Value) - camera.ScreenToWorld(now));
        oldTouchPositions[0] = now;
        return true;
    }

    /// <summary>The world point under the fingers' midpoint stays under it while the view grows or shrinks.</summary>
    private bool pinch(Camera camera, Vector2 n0, Vector2 n1)
    {
        if (oldTouchPositions[1] == null)
        {
            oldTouchPositions[0] = n0;
            oldTouchPositions[1] = n1;
            oldTouchVector = n0 - n1;
            oldTouchDistance = oldTouchVector.Length();
            return false;
        }
        var before = camera.ScreenToWorld((oldTouchPositions[0]!.Value + oldTouchPositions[1]!.Value) / 2f);
        setPosition(camera, before);
        var v = n0 - n1;
        var d = v.Length();
        if (enableRotation && d > 0f && oldTouchDistance > 0f)
        {
            // Screen y points down, so the turn of the finger pair reads the other way round in the world.
            var sin = Math.Clamp((v.X * oldTouchVector.Y - v.Y * oldTouchVector.X) / oldTouchDistance / d, -1f, 1f);
            camera.transform.localRotation -= MathF.Asin(sin) * 180f / MathF.PI;
        }
        camera.orthographicSize = pinchedSize(camera.orthographicSize, oldTouchDistance, d);
        var after = camera.ScreenToWorld((n0 + n1) / 2f);
        move(camera, before - after);
        oldTouchPositions[0] = n0;
        oldTouchPositions[1] = n1;
        oldTouchVector = v;
        oldTouchDistance = d;
        return true;
    }

    /// <summary>
    /// Fingers spreading shrink the view. Fingers meeting in one point widen it as far as it goes; fingers
    /// that started in one point have no spread to compare with, so the size stays.
    /// </summary>
    public float pinchedSize(float size, float oldDistance, float newDistance)
    {
        if (oldDistance <= 0f) return Math.Clamp(size, minOrthSize, maxOrthSize);
        if (newDistance <= 0f) return maxOrthSize;
        return Math.Clamp(size * oldDistance / newDistance, minOrthSize, maxOrthSize);
    }

    private static void move(Camera camera, Vector2 by)
    {
        var p = camera.transform.position;
        camera.transform.position = new Vector3(p.X + by.X, p.Y + by.Y, p.Z);
    }

    private static void setPosition(Camera camera, Vector2 at) =>
        camera.transform.position = new Vector3(at.X, at.Y, camera.transform.position.Z);
}
