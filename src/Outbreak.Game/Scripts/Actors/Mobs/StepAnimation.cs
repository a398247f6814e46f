using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// A mob's glide from cell to cell and the bob of its sprite, made on its first seen step and restarted for
/// every one after, so that a pass of many mobs in view makes no tweens. Each reads where it starts when
/// it begins to play and ends where it was told last, as the tweens made per step did. A step that
/// comes while the last one's animation still plays is not this object's: the caller makes tweens of its
/// own for it, so the one playing goes on as it would have.
/// </summary>
internal sealed class StepAnimation
{
    private readonly Transform body;
    /// <summary>The sprite it bobs: the one the mob had when this was made.</summary>
    public readonly Transform? sprite;
    private readonly float seconds;
    private readonly Vector3 lift;
    private readonly Action arrive;
    private Tweener? glide;
    private Sequence? bob;
    private Vector3 glideFrom, glideTo, riseFrom, fallFrom, rest;

    /// <param name="body">The mob's transform, gliding between cells.</param>
    /// <param name="sprite">Its sprite's transform, bobbing; none, no bob.</param>
    /// <param name="seconds">Length of a step.</param>
    /// <param name="bobHeight">How high the sprite rises halfway.</param>
    /// <param name="arrive">Called when a glide completes.</param>
    public StepAnimation(Transform body, Transform? sprite, float seconds, float bobHeight, Action arrive)
    {
        this.body = body;
        this.sprite = sprite;
        this.seconds = seconds;
        lift = new Vector3(0f, bobHeight, 0f);
        this.arrive = arrive;
    }

    /// <summary>Glides the body to <paramref name="to"/>; false while the last glide still plays.</summary>
    public bool tryGlide(Vector3 to)
    {
        if (glide is { IsActive: true }) return false;
        glideTo = to;
        if (glide == null)
            glide = Tweener.Progress(() => glideFrom = body.position, e => body.position = Vector3.Lerp(glideFrom, glideTo, e), seconds)
                .SetEase(Ease.Linear).SetTarget(body).OnComplete(arrive);
        else if (!glide.Restart()) return false;
        return true;
    }

    /// <summary>Bobs the sprite up and back to <paramref name="restAt"/>; false while the last bob still plays.</summary>
    public bool tryBob(Vector3 restAt)
    {
        if (sprite == null || bob is { IsActive: true }) return false;
        rest = restAt;
        if (bob == null) bob = makeBob(sprite);
        else if (!bob.Restart()) return false;
        return true;
    }

    private Sequence makeBob(Transform s)
    {
        var half = seconds / 2;
        return new Sequence().SetTarget(s)
            .Append(Tweener.Progress(() => riseFrom = s.localPosition, e => s.localPosition = Vector3.Lerp(riseFrom, rest + lift, e), half).SetTarget(s))
            .Append(Tweener.Progress(() => fallFrom = s.localPosition, e => s.localPosition = Vector3.Lerp(fallFrom, rest, e), half).SetTarget(s));
    }
}
