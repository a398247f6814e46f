using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// Sprites by resource path ("Zombie/npc/" and a sprite name), looked up once and kept. The cache
/// belongs to the scene: after a scene change the next request starts an empty one. A path with no
/// sprite is reported every time and gives none, so callers show nothing rather than a placeholder.
/// </summary>
public class SpriteMgr : Component
{
    private static SpriteMgr? instance;

    private Dictionary<string, Sprite>? m_sprites;

    /// <summary>The scene's cache, made (at the main camera) when there is none yet.</summary>
    public static SpriteMgr I
    {
        get
        {
            if (Alive.Is(instance)) return instance!;
            var go = new GameObject("SpriteMgr");
            if (Camera.main is { } camera) go.transform.position = camera.transform.position;
            return go.AddComponent<SpriteMgr>();
        }
    }

    protected override void Awake()
    {
        if (!Alive.Is(instance)) instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public static Sprite? getSprite(string? name) => I.load(name);

    private Sprite? load(string? name)
    {
        m_sprites ??= new Dictionary<string, Sprite>(StringComparer.Ordinal);
        if (name != null && m_sprites.TryGetValue(name, out var cached)) return cached;
        var sprite = SpriteLibrary.TryGet(name);
        if (sprite == null)
        {
            Log.Error("can't load sprite: " + name);
            return null;
        }
        m_sprites[name!] = sprite;
        return sprite;
    }
}
