using System.Numerics;

namespace Outbreak.Engine.Tweens;

/// <summary>
/// Punches, shakes and jumps of a transform. Punches and shakes wobble around where the transform was
/// when they started and end exactly there; a jump ends exactly on its end point.
/// </summary>
public static class TransformEffects
{
    public static Tweener TweenPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Wobble(t, duration, () =>
        {
            var from = t.localPosition;
            return e => t.localPosition = from + punch * TweenShapes.Punch(e, vibrato, elasticity);
        });

    public static Tweener TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Wobble(t, duration, () =>
        {
            var from = t.localScale;
            return e => t.localScale = from + punch * TweenShapes.Punch(e, vibrato, elasticity);
        });

    /// <summary>A punch of the z rotation by <paramref name="punch"/> degrees.</summary>
    public static Tweener TweenPunchRotation(this Transform t, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Wobble(t, duration, () =>
        {
            var from = t.localRotation;
            return e => t.localRotation = from + punch * TweenShapes.Punch(e, vibrato, elasticity);
        });

    public static Tweener TweenShakePosition(this Transform t, float duration, float strength = 1f, int vibrato = 10) =>
        t.TweenShakePosition(duration, new Vector3(strength), vibrato);

    public static Tweener TweenShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10) =>
        Wobble(t, duration, () =>
        {
            var from = t.localPosition;
            var points = TweenShapes.ShakePoints(strength, duration, vibrato);
            return e => t.localPosition = from + TweenShapes.Shake(points, e);
        });

    /// <summary>A shake of the z rotation, up to <paramref name="strength"/> degrees either way.</summary>
    public static Tweener TweenShakeRotation(this Transform t, float duration, float strength = 90f, int vibrato = 10) =>
        Wobble(t, duration, () =>
        {
            var from = t.localRotation;
            var points = TweenShapes.ShakePoints(new Vector3(strength, 0f, 0f), duration, vibrato);
            return e => t.localRotation = from + TweenShapes.Shake(points, e).X;
        });

    public static Tweener TweenShakeScale(this Transform t, float duration, float strength = 1f, int vibrato = 10) =>
        Wobble(t, duration, () =>
        {
            var from = t.localScale;
            var points = TweenShapes.ShakePoints(new Vector3(strength), duration, vibrato);
            return e => t.localScale = from + TweenShapes.Shake(points, e);
        });

    /// <summary>
    /// Hops to the world point <paramref name="end"/>, <paramref name="numJumps"/> hops of
    /// <paramref name="jumpPower"/> units above the straight line. The ease shapes the whole flight.
    /// </summary>
    public static Tweener TweenJump(this Transform t, Vector3 end, float jumpPower, int numJumps, float duration) =>
        TransformTweens.On(t, duration, () =>
        {
            var from = t.position;
            return e => t.position = Vector3.Lerp(from, end, e) + new Vector3(0f, jumpPower * TweenShapes.Hop(e, numJumps), 0f);
        });

    private static Tweener Wobble(Transform t, float duration, Func<Action<float>> begin) =>
        TransformTweens.On(t, duration, begin).SetEase(Ease.Linear);
}
