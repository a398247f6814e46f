namespace Outbreak.Engine;

/// <summary>The frame clock. The game loop advances it; tests step it by hand.</summary>
public static class Time
{
    public static float deltaTime { get; private set; }
    public static float unscaledDeltaTime { get; private set; }
    /// <summary>Game time in seconds since the engine started (scaled).</summary>
    public static float time { get; private set; }
    public static float unscaledTime { get; private set; }
    public static float timeScale { get; set; } = 1f;
    public static int frameCount { get; private set; }
    public static int targetFrameRate { get; set; } = 60;

    internal static void Advance(float dt)
    {
        unscaledDeltaTime = dt;
        deltaTime = dt * timeScale;
        time += deltaTime;
        unscaledTime += dt;
        frameCount++;
    }

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = 0f;
        timeScale = 1f;
        frameCount = 0;
        targetFrameRate = 60;
    }
}
