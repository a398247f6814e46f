using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// Everything a character can pick up. An item is in exactly one place: on the ground (registered in its
/// cell and in the world's ground list), in one bag, on one body slot, or in flight towards its landing
/// cell (already listed on the ground, so a save taken mid-flight keeps it where it will land).
/// </summary>
public partial class Item : BaseObject
{
    public ItemDesign? itemDesign;
    /// <summary>The carrier, in the bag or on the body; the thrower until the landing; none on the ground.</summary>
    public Character? owner;
    public int amount = 1;
    public SpriteRenderer? spriteRenderer;
    public SpriteRenderer? shadowSpriteRenderer;
    public bool hasDestroyed;
    /// <summary>The running flight, if any.</summary>
    public Tween? dropSequence;

    protected override void Awake()
    {
        base.Awake();
        if (name.Length == 0 || name == "GameObject") name = "noname item";
        spriteRenderer = transform.Find("sprite")?.GetComponent<SpriteRenderer>();
        shadowSpriteRenderer = transform.Find("shadow")?.GetComponent<SpriteRenderer>();
    }

    /// <summary>Names the object after the design and shows the design's sprite; false for a design that is no item's.</summary>
    public override bool initDesign(ActorDesign d)
    {
        base.initDesign(d);
        if (d is not ItemDesign id) return false;
        itemDesign = id;
        if (spriteRenderer != null && d.sprite.Length > 0) spriteRenderer.spriteName = d.sprite;
        return true;
    }

    public ItemDesign? getItemDesign() => itemDesign;

    public SpriteRenderer? getSpriteRenderer() => spriteRenderer;

    public void addAmount(int num) => amount += num;

    public virtual void setOwner(Character? a) => owner = a;

    public void showHideSelf(bool show)
    {
        if (Alive.Is(gameObject)) setVisibility(show);
        if (Alive.Is(spriteRenderer)) spriteRenderer!.enabled = show;
        if (Alive.Is(shadowSpriteRenderer)) shadowSpriteRenderer!.enabled = show;
    }

    /// <summary>The bag sort key: armour 0 up to potions 5, anything else -1.</summary>
    public int getTypePriority()
    {
        var key = this switch
        {
            Armor => 0,
            RangedWeapon => 1,
            MeleeWeapon => 2,
            Wand => 3,
            Bomb => 4,
            Potion => 5,
            _ => -1,
        };
        Log.Info(name + key.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return key;
    }

    /// <summary>The item's own description term, when its design has one; the kinds put their numbers before it.</summary>
    public virtual string getFullDesc() =>
        itemDesign != null && itemDesign.desc.Length > 0 ? Design.T(displayName + ".d") : "";

    /// <summary>The base record, the stack size, then each kind's own fields.</summary>
    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(amount);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        amount = reader.ReadInt();
        transform.position = World.TileToWorldPos(pos);
    }
}
