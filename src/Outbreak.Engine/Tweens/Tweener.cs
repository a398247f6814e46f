namespace Outbreak.Engine.Tweens;

/// <summary>
/// A tween of one value. <c>begin</c> runs when the tween starts playing: it reads the start value (so a
/// tween queued behind another starts from where the other left off) and returns what to do at each
/// eased progress from 0 to 1.
/// </summary>
public sealed class Tweener : Tween
{
    private readonly Func<Action<float>> readStart;
    private Action<float>? apply;

    internal Tweener(float duration, Func<Action<float>> begin) : base(duration) => readStart = begin;

    private protected override void Begin() => apply = readStart();

    private protected override void Render(float time, bool callbacks)
    {
        var t = Duration > 0f ? time / Duration : 1f;
        apply!(Easing.Evaluate(ease, t));
    }
}
