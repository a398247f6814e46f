namespace Outbreak.Engine.Scenes;

/// <summary>A scene load spread over a few frames so a loading screen can show its progress.</summary>
public sealed class AsyncSceneLoad
{
    private const int FramesToLoad = 10;
    private int frames;

    public string sceneName { get; }
    public float progress { get; private set; }
    public bool isDone { get; private set; }
    public bool allowSceneActivation { get; set; } = true;

    internal AsyncSceneLoad(string sceneName) => this.sceneName = sceneName;

    /// <summary>One frame of loading; true when the scene should be switched in now.</summary>
    internal bool Step()
    {
        frames++;
        progress = Math.Min(0.9f, 0.9f * frames / FramesToLoad);
        return frames >= FramesToLoad && allowSceneActivation;
    }

    internal void MarkDone()
    {
        progress = 1f;
        isDone = true;
    }
}
