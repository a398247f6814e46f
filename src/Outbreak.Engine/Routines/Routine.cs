using System.Collections;

namespace Outbreak.Engine.Routines;

/// <summary>
/// A resumable sequence of steps owned by a component. Each step yields null (next frame), a
/// <see cref="WaitForSeconds"/>, a <see cref="WaitUntil"/>, another routine to wait for, or a nested
/// enumerator to run to its end first.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> stack = new();
    private float resumeAt;
    private Func<bool>? waitCondition;
    private Routine? waitFor;

    public Component owner { get; }
    public bool isDone { get; private set; }

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        stack.Push(steps);
    }

    public void Stop() => isDone = true;

    /// <summary>Advances the routine by as many steps as can run now.</summary>
    internal void Step()
    {
        while (!isDone)
        {
            if (Time.time < resumeAt) return;
            if (waitCondition is not null)
            {
                if (!waitCondition()) return;
                waitCondition = null;
            }
            if (waitFor is not null)
            {
                if (!waitFor.isDone) return;
                waitFor = null;
            }
            if (stack.Count == 0) { isDone = true; return; }
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            if (isDone) return;
            switch (top.Current)
            {
                case null:
                    return;
                case WaitForSeconds w:
                    resumeAt = Time.time + w.seconds;
                    return;
                case WaitUntil u:
                    waitCondition = u.condition;
                    break;
                case Routine r:
                    waitFor = r;
                    break;
                case IEnumerator nested:
                    stack.Push(nested);
                    break;
                default:
                    return;
            }
        }
    }
}
