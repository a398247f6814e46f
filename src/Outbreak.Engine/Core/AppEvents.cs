namespace Outbreak.Engine;

/// <summary>
/// The app's own life as the desktop sees it. The backend reports the window being minimised or losing
/// focus (paused true) and coming back (false), and the window closing (paused true, then quitting);
/// the game saves on a pause, the way a phone game does when sent to the background.
/// </summary>
public static class AppEvents
{
    public static event Action<bool>? paused;
    public static event Action? quitting;

    public static bool isPaused { get; private set; }
    /// <summary>Set by <see cref="RequestQuit"/>; the backend closes the window at the end of the frame.</summary>
    public static bool quitRequested { get; private set; }

    public static void RaisePaused(bool value)
    {
        if (isPaused == value) return;
        isPaused = value;
        paused?.Invoke(value);
    }

    public static void RaiseQuitting()
    {
        RaisePaused(true);
        quitting?.Invoke();
    }

    /// <summary>The game asks to close; the backend raises <see cref="quitting"/> on its way out.</summary>
    public static void RequestQuit() => quitRequested = true;

    /// <summary>Forgets the state (not the listeners); for tests and for a fresh start of the host.</summary>
    public static void Reset()
    {
        isPaused = false;
        quitRequested = false;
    }
}
