namespace Outbreak.Engine.Tweens;

/// <summary>One entry of a sequence: a nested tween or a callback, placed at a time in the sequence.</summary>
internal sealed class SequenceItem
{
    public SequenceItem(float start, Tween? tween, Action? callback)
    {
        this.start = start;
        this.tween = tween;
        this.callback = callback;
    }

    public float start;
    public readonly Tween? tween;
    public readonly Action? callback;
}
