using System.Collections;
using Outbreak.Engine;
using Outbreak.Engine.Routines;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The loading scene's one job: after a short pause, load the target scene in the background.</summary>
public class LoadingScene : Component
{
    public const float START_DELAY = 0.5f;

    /// <summary>The scene to load; set by whoever opens the loading scene.</summary>
    public static string targetSceneName = World.GAME_SCENE;

    public Image? bg;

    protected override void Start() => StartCoroutine(LoadNewSceneAsync(targetSceneName, false));

    public IEnumerator LoadNewSceneAsync(string sceneName, bool enableTransOut)
    {
        yield return new WaitForSeconds(START_DELAY);
        var load = SceneManager.LoadSceneAsync(sceneName);
        while (load is { isDone: false }) yield return null;
    }
}
