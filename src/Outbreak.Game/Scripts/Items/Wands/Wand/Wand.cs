using System.Numerics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Equipment that the hero casts at a cell: a bolt flies along the line towards it, and where the bolt stops
/// the wand's kind acts on the character standing there. A cast wears the wand and costs the caster its
/// attack time scaled by the wand's speed, spent when the bolt arrives.
/// </summary>
public partial class Wand : Equipment
{
    public static readonly Vector3 upOffset = new(0f, 0.16f, 0f);

    /// <summary>Multiplies the attack time that a cast costs.</summary>
    public float speed = 1f;
    /// <summary>From the design; no kind hurts with it.</summary>
    public DamageFormular damage = new(0, 0, 0);
    /// <summary>The bolt's template path, under "Prefabs/Bullets".</summary>
    public string bulletTemplate = "";
    /// <summary>The bolt goes on past the tapped cell along the same line.</summary>
    public bool bulletKeepFlying;
    /// <summary>The bolt stops at the first character on its line.</summary>
    public bool bulletHitChar = true;
    /// <summary>The bolt stops before the first object on its line.</summary>
    public bool bulletHitObjs;

    public WandDesign? WandDesign => itemDesign as WandDesign;

    public override bool initDesign(ActorDesign d)
    {
        if (!base.initDesign(d) || d is not WandDesign wd) return false;
        speed = wd.speed;
        damage = new DamageFormular(wd.damage);
        bulletTemplate = wd.bullet.Length > 0 ? "Prefabs/Bullets/" + wd.bullet : "";
        return true;
    }

    /// <summary>A wand can always be cast; the bag's cast button asks.</summary>
    public virtual bool canCast() => true;

    public float getSpeed() => speed;

    /// <summary>A friendly merchant buys it; thrown at anyone else it is any thrown thing.</summary>
    public override void onThrowTo(Actor? who, Actor target)
    {
        base.onThrowTo(who, target);
        if (target is MobMerchant merchant && world?.hero is { } hero && merchant.Camp == hero.Camp)
            world.recycleItemToGold(merchant, this, true);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(speed);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        speed = reader.ReadFloat();
    }
}
