using System.Numerics;

namespace Outbreak.Engine.Tweens;

/// <summary>Moves, scales and turns of a transform. Each tween has the transform as its target.</summary>
public static class TransformTweens
{
    /// <summary>To a world position.</summary>
    public static Tweener TweenMove(this Transform t, Vector3 to, float duration) =>
        On(t, duration, () =>
        {
            var from = t.position;
            return e => t.position = Vector3.Lerp(from, to, e);
        });

    public static Tweener TweenMoveLocal(this Transform t, Vector3 to, float duration) =>
        On(t, duration, () =>
        {
            var from = t.localPosition;
            return e => t.localPosition = Vector3.Lerp(from, to, e);
        });

    /// <summary>The world x only; y and z stay free for other tweens.</summary>
    public static Tweener TweenMoveX(this Transform t, float x, float duration) =>
        On(t, duration, () =>
        {
            var from = t.position.X;
            return e => t.position = t.position with { X = from + (x - from) * e };
        });

    public static Tweener TweenMoveY(this Transform t, float y, float duration) =>
        On(t, duration, () =>
        {
            var from = t.position.Y;
            return e => t.position = t.position with { Y = from + (y - from) * e };
        });

    public static Tweener TweenScale(this Transform t, Vector3 to, float duration) =>
        On(t, duration, () =>
        {
            var from = t.localScale;
            return e => t.localScale = Vector3.Lerp(from, to, e);
        });

    public static Tweener TweenScale(this Transform t, float to, float duration) => t.TweenScale(new Vector3(to), duration);

    /// <summary>
    /// To a world rotation about z, in degrees, through the numbers between: 0 to 360 turns once
    /// around rather than standing still.
    /// </summary>
    public static Tweener TweenRotate(this Transform t, float z, float duration) =>
        On(t, duration, () =>
        {
            var from = t.rotation;
            return e => t.rotation = from + (z - from) * e;
        });

    public static Tweener TweenRotateLocal(this Transform t, float z, float duration) =>
        On(t, duration, () =>
        {
            var from = t.localRotation;
            return e => t.localRotation = from + (z - from) * e;
        });

    internal static Tweener On(Transform t, float duration, Func<Action<float>> begin) =>
        new Tweener(duration, begin).SetTarget(t);
}
