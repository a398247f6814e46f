using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>An empty keeper that the scenes carrying it keep across scene changes.</summary>
public class LevelLoader : SceneSingleton<LevelLoader>
{
    protected override void Awake() => GameObject.DontDestroyOnLoad(gameObject);
}
