namespace Outbreak.Engine.Tweens;

/// <summary>
/// The chainable settings of a tween. Extension methods rather than members so that a chain keeps the
/// tween's own type: <c>new Sequence().SetDelay(1).Append(...)</c>.
/// </summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        return tween;
    }

    /// <summary>Seconds to wait before playing; inside a sequence it pushes the tween later on the timeline.</summary>
    public static T SetDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.ApplyDelay(seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1: forever; inside a sequence, once).</summary>
    public static T SetLoops<T>(this T tween, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        tween.Loops = loops == 0 ? 1 : Math.Max(-1, loops);
        tween.loopType = loopType;
        return tween;
    }

    /// <summary>The object the tween belongs to: it dies with it, and Kill/Complete by target find it.</summary>
    public static T SetTarget<T>(this T tween, object? target) where T : Tween
    {
        tween.Target = target;
        return tween;
    }

    /// <summary>With true, the tween runs on real time and ignores <see cref="Time.timeScale"/> (a pause menu).</summary>
    public static T SetUpdate<T>(this T tween, bool unscaledTime) where T : Tween
    {
        tween.unscaledTime = unscaledTime;
        return tween;
    }

    public static T OnStart<T>(this T tween, Action? action) where T : Tween
    {
        tween.onStart = action;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? action) where T : Tween
    {
        tween.onUpdate = action;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? action) where T : Tween
    {
        tween.onComplete = action;
        return tween;
    }

    /// <summary>Called once when the tween goes: after completing, or when killed by the game.</summary>
    public static T OnKill<T>(this T tween, Action? action) where T : Tween
    {
        tween.onKill = action;
        return tween;
    }
}
