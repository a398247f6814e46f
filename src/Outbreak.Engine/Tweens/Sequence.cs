namespace Outbreak.Engine.Tweens;

/// <summary>
/// Tweens, intervals and callbacks laid out on one timeline. Nested tweens start when the timeline
/// reaches them (reading their start values then); a sequence can hold sequences. A nested tween whose
/// target is destroyed drops out and the rest plays on.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<SequenceItem> items = new();
    private float lastAppendStart;
    // The timeline position shown last; callbacks fire when a forward pass crosses their time.
    private float lastTime = -1f;

    public Sequence() : base(0f) { }

    /// <summary>Adds a tween after everything in the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendStart = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween that starts with the one appended (or joined, or inserted) last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendStart, tween);

    /// <summary>Adds a tween at <paramref name="time"/> seconds into the sequence.</summary>
    public Sequence Insert(float time, Tween tween)
    {
        Adopt(tween);
        time = Math.Max(0f, time);
        lastAppendStart = time;
        Place(new SequenceItem(time + tween.Delay, tween, null));
        Duration = Math.Max(Duration, time + Length(tween));
        return this;
    }

    /// <summary>Adds a tween before everything in the sequence, moving the rest later.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween);
        Shift(Length(tween));
        Place(new SequenceItem(tween.Delay, tween, null));
        lastAppendStart = 0f;
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        Shift(Math.Max(0f, seconds));
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        time = Math.Max(0f, time);
        Place(new SequenceItem(time, null, callback));
        Duration = Math.Max(Duration, time);
        return this;
    }

    internal override bool Involves(object query)
    {
        if (base.Involves(query)) return true;
        foreach (var item in items)
            if (item.tween is { } t && t.Involves(query)) return true;
        return false;
    }

    internal override void ForgetTargets()
    {
        base.ForgetTargets();
        foreach (var item in items) item.tween?.ForgetTargets();
    }

    internal override void CountTargets()
    {
        base.CountTargets();
        foreach (var item in items) item.tween?.CountTargets();
    }

    internal override void Reactivate()
    {
        base.Reactivate();
        lastTime = -1f;
        foreach (var item in items) item.tween?.Reactivate();
    }

    internal override void Rewind()
    {
        base.Rewind();
        lastTime = -1f;
    }

    private protected override void Begin() { }

    private protected override void Render(float time, bool callbacks)
    {
        var from = lastTime;
        lastTime = time;
        if (time >= from)
        {
            var count = items.Count;
            for (var i = 0; i < count && IsActive; i++)
            {
                var item = items[i];
                if (item.callback is null) Show(item, time, callbacks);
                else if (callbacks && item.start > from && item.start <= time) item.callback();
            }
        }
        else
        {
            for (var i = items.Count - 1; i >= 0 && IsActive; i--)
                if (items[i].callback is null) Show(items[i], time, false);
        }
    }

    private protected override void LoopChanged(int oldLoop, int newLoop, bool callbacks)
    {
        // Finish the run we are leaving so that its end values and callbacks are not skipped.
        var leavingBackward = IsBackward(oldLoop);
        Render(leavingBackward ? 0f : Duration, callbacks && !leavingBackward);
        if (IsBackward(newLoop)) return;
        if (loopType == LoopType.Restart)
            for (var i = items.Count - 1; i >= 0; i--)
                items[i].tween?.Rewind();
        lastTime = -1f;
    }

    private protected override void Stopped()
    {
        foreach (var item in items) item.tween?.KillSilently();
    }

    private static void Show(SequenceItem item, float time, bool callbacks)
    {
        var child = item.tween!;
        if (!child.IsActive) return;
        if (child.TargetGone)
        {
            child.KillSilently();
            return;
        }
        var local = time - item.start;
        if (local < 0f)
        {
            if (child.IsStarted && child.Elapsed > 0f) child.Goto(0f, false);
            return;
        }
        var at = Math.Min(local, child.FullDuration);
        // A finished tween is left alone, so a later tween of the same value is not overwritten.
        if (child.IsStarted && child.Elapsed == at && (child.ReachedEnd || at < child.FullDuration)) return;
        child.Goto(at, callbacks);
    }

    private void Adopt(Tween tween)
    {
        if (tween.parent is not null) throw new InvalidOperationException("The tween is in a sequence already");
        for (Tween? p = this; p is not null; p = p.parent)
            if (p == tween) throw new InvalidOperationException("A sequence cannot hold itself");
        // Endless loops have no end to wait for inside a timeline; they play once.
        if (tween.Loops < 0) tween.Loops = 1;
        tween.parent = this;
        TweenManager.Detach(tween);
        if (Root.IsActive) tween.CountTargets();
        else tween.ForgetTargets();
    }

    private static float Length(Tween tween) => tween.Delay + tween.FullDuration;

    private void Place(SequenceItem item)
    {
        var at = items.Count;
        while (at > 0 && items[at - 1].start > item.start) at--;
        items.Insert(at, item);
    }

    private void Shift(float seconds)
    {
        foreach (var item in items) item.start += seconds;
        lastAppendStart += seconds;
        Duration += seconds;
    }
}
