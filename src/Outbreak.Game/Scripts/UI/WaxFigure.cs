using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>A wax figure shows the picture of an actor design on its child "sprite"; the design's name is saved.</summary>
public class WaxFigure : Component, IComponentSaver
{
    public string mobName = "";
    public BaseObject? baseObject;

    protected override void Start() => baseObject = GetComponent<BaseObject>();

    public void Create(string mobname)
    {
        mobName = mobname;
        UpdateSprite();
    }

    public void UpdateSprite()
    {
        var renderer = transform.Find("sprite")?.GetComponent<SpriteRenderer>();
        var design = Design.Instance.getActorDesign(mobName);
        if (renderer != null && design != null) renderer.sprite = SpriteMgr.getSprite(design.sprite);
    }

    public void save(SaveWriter w) => w.Write(mobName);

    public void load(SaveReader r)
    {
        mobName = r.ReadString();
        UpdateSprite();
    }
}
