using System.Numerics;
using Outbreak.Engine.Routines;

namespace Outbreak.Engine.Tweens;

/// <summary>
/// A change of some value over time. A tween plays as soon as it is made (after its delay), is run once
/// per frame after Update, and is gone once it completes or is killed. Settings chain through the
/// extension methods of <see cref="TweenSettings"/>.
/// A killed tween never calls back except through OnKill; a tween whose target is destroyed, or that is
/// dropped with its scene, goes without any callback.
/// </summary>
public abstract class Tween
{
    private float position;
    private float delayLeft;
    private bool paused;

    internal LoopType loopType;
    internal Ease ease = DefaultEase;
    internal bool unscaledTime;
    internal Action? onStart, onUpdate, onComplete, onKill;
    internal Sequence? parent;
    // Whether TweenManager's list of timelines holds this tween, and when it joined (see TweenManager.Add).
    internal bool listed;
    internal long joined;

    private protected Tween(float duration)
    {
        Duration = Math.Max(0f, duration);
        TweenManager.Add(this);
    }

    /// <summary>The ease new tweens get; punches and shakes use Linear because their shapes decay by themselves.</summary>
    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    /// <summary>Seconds of one run (one loop).</summary>
    public float Duration { get; private protected set; }
    public float Delay { get; private set; }
    public int Loops { get; internal set; } = 1;
    public object? Target
    {
        get;
        internal set
        {
            if (counted) TweenTargets.Remove(field!);
            counted = false;
            field = value;
            if (value is not null && Root.IsActive)
            {
                TweenTargets.Add(value);
                counted = true;
            }
        }
    }

    // Whether the target is in TweenTargets' counts for this tween.
    private bool counted;

    /// <summary>The timeline the tween plays in: the outermost sequence holding it, or itself.</summary>
    internal Tween Root
    {
        get
        {
            var t = this;
            while (t.parent is not null) t = t.parent;
            return t;
        }
    }
    /// <summary>Seconds played so far, loops included, delay excluded.</summary>
    public float Elapsed => position;
    /// <summary>False once the tween completed or was killed.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsActive && !paused && (parent?.IsPlaying ?? true);
    public bool IsStarted { get; private set; }
    /// <summary>Seconds of all loops; infinite for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    internal bool ReachedEnd { get; private set; }
    internal bool TargetGone => Target is not null && !Alive.Is(Target);

    public static Tweener To(Func<float> getter, Action<float> setter, float to, float duration) =>
        new(duration, () =>
        {
            var from = getter();
            return e => setter(from + (to - from) * e);
        });

    public static Tweener To(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float duration) =>
        new(duration, () =>
        {
            var from = getter();
            return e => setter(Vector2.Lerp(from, to, e));
        });

    public static Tweener To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        new(duration, () =>
        {
            var from = getter();
            return e => setter(Vector3.Lerp(from, to, e));
        });

    public static Tweener To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        new(duration, () =>
        {
            var from = getter();
            return e => setter(Color.Lerp(from, to, e));
        });

    /// <summary>Calls <paramref name="callback"/> after <paramref name="seconds"/>, as a tween that can be killed.</summary>
    public static Sequence DelayedCall(float seconds, Action callback) =>
        new Sequence().AppendInterval(seconds).AppendCallback(callback);

    /// <summary>
    /// Plays a tween that completed or was killed again from its start, with the settings and callbacks it
    /// has: an animation an object plays over and over is made once. It reads its start values again when
    /// it begins, and plays from the next frame on, as a tween made now would. False, and nothing changes,
    /// while it still plays, when it sits in a sequence, or when its target is gone.
    /// </summary>
    public bool Restart()
    {
        if (IsActive || parent is not null || TargetGone) return false;
        Reactivate();
        delayLeft = Delay;
        TweenManager.Add(this);
        CountTargets();
        return true;
    }

    /// <summary>Back to how it was when made, before it played.</summary>
    internal virtual void Reactivate()
    {
        position = 0f;
        IsActive = true;
        IsComplete = false;
        IsStarted = false;
        ReachedEnd = false;
    }

    public void Pause() => paused = true;

    public void Play() => paused = false;

    /// <summary>For routines: <c>yield return tween.WaitForCompletion();</c> resumes once the tween is gone.</summary>
    public WaitUntil WaitForCompletion() => new(() => !IsActive);

    /// <summary>Jumps to the end, calls OnComplete once, then OnKill. Endless loops end with the current loop.</summary>
    public void Complete()
    {
        if (!IsActive || parent is not null) return;
        delayLeft = 0f;
        if (Loops < 0) Loops = LoopAt(position).loop + 1;
        Goto(FullDuration, true);
        if (!IsActive) return;
        if (!ReachedEnd)
        {
            ReachedEnd = true;
            onComplete?.Invoke();
        }
        if (IsActive) Finish();
    }

    /// <summary>Stops the tween where it is; only OnKill is called. With <paramref name="complete"/>, completes it instead.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && parent is null)
        {
            Complete();
            return;
        }
        Deactivate();
        onKill?.Invoke();
    }

    /// <summary>Drops the tween without any callback: its target is gone, or its scene is.</summary>
    internal void KillSilently()
    {
        if (IsActive) Deactivate();
    }

    internal void ApplyDelay(float seconds) => Delay = delayLeft = Math.Max(0f, seconds);

    /// <summary>Advances a root tween by one frame's time.</summary>
    internal void Tick(float dt)
    {
        if (!IsActive || paused) return;
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            dt = -delayLeft;
            delayLeft = 0f;
        }
        Goto(position + dt, true);
        if (IsActive && ReachedEnd) Finish();
    }

    /// <summary>Shows the tween at a point of its whole run; callbacks only when <paramref name="callbacks"/>.</summary>
    internal void Goto(float time, bool callbacks)
    {
        if (!IsActive) return;
        if (!IsStarted)
        {
            IsStarted = true;
            Begin();
            if (callbacks) onStart?.Invoke();
            if (!IsActive) return;
        }
        var full = FullDuration;
        time = Math.Clamp(time, 0f, full);
        var oldLoop = LoopAt(position).loop;
        position = time;
        var (loop, local) = LoopAt(time);
        if (loop != oldLoop) LoopChanged(oldLoop, loop, callbacks);
        if (!IsActive) return;
        Render(IsBackward(loop) ? Duration - local : local, callbacks);
        if (!IsActive) return;
        if (callbacks) onUpdate?.Invoke();
        if (!IsActive) return;
        if (time < full) ReachedEnd = false;
        else if (!ReachedEnd)
        {
            ReachedEnd = true;
            if (callbacks) onComplete?.Invoke();
        }
    }

    /// <summary>Puts a nested tween back to its start, silently, so that the next pass plays it again.</summary>
    internal virtual void Rewind()
    {
        if (IsStarted) Goto(0f, false);
        ReachedEnd = false;
    }

    internal virtual bool Involves(object query) => TweenManager.Matches(Target, query);

    private protected bool IsBackward(int loop) => loopType == LoopType.Yoyo && loop % 2 == 1;

    /// <summary>Reads the start values; runs once, when the tween first plays (after its delay).</summary>
    private protected abstract void Begin();

    /// <summary>Shows the tween at <paramref name="time"/> seconds into one run.</summary>
    private protected abstract void Render(float time, bool callbacks);

    private protected virtual void LoopChanged(int oldLoop, int newLoop, bool callbacks) { }

    /// <summary>The tween stopped for good; nested tweens go with it.</summary>
    private protected virtual void Stopped() { }

    private (int loop, float local) LoopAt(float time)
    {
        if (Duration <= 0f) return (0, 0f);
        if (time >= FullDuration) return (Loops - 1, Duration);
        var loop = (int)Math.Min(time / Duration, int.MaxValue - 1);
        return (loop, Math.Clamp(time - loop * Duration, 0f, Duration));
    }

    private void Finish()
    {
        IsComplete = true;
        Deactivate();
        onKill?.Invoke();
    }

    private void Deactivate()
    {
        IsActive = false;
        Stopped();
        // A stopped timeline can no longer be found by target; a nested tween stays findable while its timeline plays.
        if (parent is null) ForgetTargets();
    }

    /// <summary>Takes this tween's target, and those of the tweens it holds, out of the counts.</summary>
    internal virtual void ForgetTargets()
    {
        if (!counted) return;
        counted = false;
        TweenTargets.Remove(Target!);
    }

    /// <summary>Counts the targets again of a tween taken into a playing timeline.</summary>
    internal virtual void CountTargets()
    {
        if (counted || Target is null) return;
        counted = true;
        TweenTargets.Add(Target);
    }
}
