using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

// Stand-in: a chest, corpse or can opens once on a tap, tells its containers, sounds and shows itself
// opened (or goes), until the interactables work writes it with its advert lock; until then a lock never
// holds. The record is the one that work reads.
public class InteractOpenable : Interactable
{
    public string openedSprite = "";
    public string openSFXFileName = "";
    public bool destroyAfterOpen;
    public bool lockedByAds;
    public bool opened;
    public SpriteRenderer? spriteRenderer;

    protected override void Awake() => spriteRenderer = transform.Find("sprite")?.GetComponent<SpriteRenderer>();

    public void LockByAds() => lockedByAds = true;

    public bool WillDestroyAfterOpen() => destroyAfterOpen;

    public override void Interact(BaseObject src)
    {
        if (opened) return;
        RaiseInteract(src);
        opened = true;
        if (openSFXFileName.Length > 0) Feedback.playSE(openSFXFileName);
        if (destroyAfterOpen) GameObject.Destroy(gameObject);
        else ChangeToOpenedSprite();
    }

    public void ChangeToOpenedSprite()
    {
        if (spriteRenderer != null && openedSprite.Length > 0) spriteRenderer.spriteName = openedSprite;
    }

    public override void save(SaveWriter writer)
    {
        writer.Write(opened);
        writer.Write(lockedByAds);
    }

    public override void load(SaveReader reader)
    {
        opened = reader.ReadBool();
        var locked = reader.ReadBool();
        if (GameRunData.LoadingDataVer > 0) lockedByAds = locked;
        if (opened) ChangeToOpenedSprite();
    }
}
