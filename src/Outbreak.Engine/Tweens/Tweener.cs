namespace Outbreak.Engine.Tweens;

/// <summary>
/// A tween of one value. <c>begin</c> runs when the tween starts playing: it reads the start value (so a
/// tween queued behind another starts from where the other left off) and returns what to do at each
/// eased progress from 0 to 1.
/// </summary>
public sealed class Tweener : Tween
{
    private readonly Func<Action<float>>? readStart;
    private readonly Action? onBegin;
    private Action<float>? apply;

    internal Tweener(float duration, Func<Action<float>> begin) : base(duration) => readStart = begin;

    private Tweener(float duration, Action? begin, Action<float> show) : base(duration)
    {
        onBegin = begin;
        apply = show;
    }

    /// <summary>
    /// Hands the eased progress, 0 to 1, to <paramref name="show"/>, calling <paramref name="begin"/> first
    /// each time the tween starts playing: for an animation made once and restarted, whose ends its owner
    /// keeps and chooses anew each time, without a closure made per play.
    /// </summary>
    public static Tweener Progress(Action? begin, Action<float> show, float duration) => new(duration, begin, show);

    private protected override void Begin()
    {
        if (readStart is not null) apply = readStart();
        else onBegin?.Invoke();
    }

    private protected override void Render(float time, bool callbacks)
    {
        var t = Duration > 0f ? time / Duration : 1f;
        apply!(Easing.Evaluate(ease, t));
    }
}
