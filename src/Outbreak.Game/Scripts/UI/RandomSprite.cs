using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>Shows one of several pictures, drawn when it wakes; the choice is saved so a loaded floor looks the same.</summary>
public class RandomSprite : Component, IComponentSaver
{
    public string[] sprites = Array.Empty<string>();
    public int spriteChosen;

    protected override void Awake()
    {
        spriteChosen = RandomExt.Int(sprites.Length);
        show();
    }

    public void save(SaveWriter w) => w.Write(spriteChosen);

    public void load(SaveReader r)
    {
        spriteChosen = r.ReadInt();
        show();
    }

    private void show()
    {
        var renderer = GetComponentInChildren<SpriteRenderer>(includeInactive: true);
        if (renderer == null) return;
        renderer.sprite = spriteChosen >= 0 && spriteChosen < sprites.Length ? SpriteMgr.getSprite(sprites[spriteChosen]) : null;
    }
}
