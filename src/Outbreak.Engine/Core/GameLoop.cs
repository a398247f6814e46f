using Outbreak.Engine.Routines;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine;

/// <summary>
/// One frame of the engine: time, input, Start/Update, routines, tweens, LateUpdate, then the end of the
/// frame (deferred destruction, delayed despawns, scene loads). A backend calls <see cref="Tick"/> once per
/// displayed frame; the headless host calls it with a fixed step. Each step runs behind the
/// <see cref="CrashBarrier"/>: one that fails is reported and left out, and the frame goes on.
/// </summary>
public static class GameLoop
{
    /// <summary>Systems that want a say in the frame (input, tweens, pools, audio) hook in here.</summary>
    public static event Action? FrameStarting;
    public static event Action? AfterUpdate;
    public static event Action? FrameEnding;
    /// <summary>Raised by <see cref="ResetEngine"/> so every system drops its state.</summary>
    public static event Action? Resetting;

    public static bool InFrame { get; private set; }

    public static void Tick(float deltaTime)
    {
        InFrame = true;
        try
        {
            Time.Advance(deltaTime);
            Input.InputFrame.Begin();
            CrashBarrier.Raise(FrameStarting, nameof(FrameStarting));
            Lifecycle.RunUpdate();
            RoutineRunner.Tick();
            TweenManager.Tick();
            CrashBarrier.Raise(AfterUpdate, nameof(AfterUpdate));
            Lifecycle.RunLateUpdate();
            Pooling.Pool.EndOfFrame();
            CrashBarrier.Raise(FrameEnding, nameof(FrameEnding));
            Lifecycle.EndOfFrame();
        }
        finally
        {
            InFrame = false;
        }
        SceneManager.EndOfFrame();
    }

    /// <summary>Destroys every object and forgets every scene, routine and clock; for tests and restarts.</summary>
    public static void ResetEngine()
    {
        Resetting?.Invoke();
        TweenManager.Reset();
        Pooling.Pool.Reset();
        Input.InputFrame.Reset();
        RoutineRunner.Clear();
        Lifecycle.Clear();
        SceneManager.Reset();
        Time.Reset();
    }
}
