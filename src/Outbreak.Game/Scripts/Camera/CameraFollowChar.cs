using System.Numerics;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Eases the camera towards the hero: a tenth of the remaining distance every frame, so a step of the
/// hero glides rather than jumps. Disabled while the player has dragged the view away; a zoom change or
/// the hero's next step enables it again.
/// </summary>
public class CameraFollowChar : Component
{
    public const float FOLLOW_SHARE = 0.1f;

    public Transform? Target;

    public void SetTarget(Transform? target)
    {
        Target = target;
        if (target != null) SetCameraToPosition(target.position);
    }

    /// <summary>One easing step towards the point; the camera's own depth never changes.</summary>
    public virtual void SetCameraToPosition(Vector3 position)
    {
        if (!enabled) return;
        var p = transform.position;
        transform.position = new Vector3(p.X + (position.X - p.X) * FOLLOW_SHARE, p.Y + (position.Y - p.Y) * FOLLOW_SHARE, p.Z);
    }

    protected override void Update()
    {
        if (Target is { IsDestroyed: false } target) SetCameraToPosition(target.position);
    }
}
