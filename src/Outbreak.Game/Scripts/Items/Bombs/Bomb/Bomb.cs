using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// A stackable bomb. Thrown, it is planted where it lands and goes off by its design's trigger: at once
/// ("drop"), after a fuse on the game clock ("timing", when it is a turn unit), when a character other than
/// the thrower stands where it lands ("hit"), or when anyone but the hero steps on it later ("trample").
/// A plain bomb's blast is the world's area explosion; the trap kinds blast their own way.
/// </summary>
public partial class Bomb : Item, IStackable
{
    public enum BombState
    {
        Idle = 0,
        Planted = 1,
        Exploded = 2,
    }

    public enum ExplodeShape
    {
        Square = 0,
        Cross = 1,
    }

    public enum EffectType
    {
        None = 0,
        Explosion = 1,
        HolyExplosion = 2,
        Liquid = 3,
        Hit = 4,
        Bloodlust = 5,
        Fire = 6,
        CampExplosion = 7,
    }

    public const string TriggerTiming = "timing";
    public const string TriggerDrop = "drop";
    public const string TriggerTrample = "trample";
    public const string TriggerHit = "hit";

    public DamageFormular damageFormular = new(0, 0, 0);
    /// <summary>The fuse, or for traps how long their debuffs last, in world time.</summary>
    public int time;
    /// <summary>The world time at which a timing bomb was planted.</summary>
    public int plantTime;
    public BombDesign? bombDesign;
    public EffectType effectType = EffectType.None;
    public BombState state = BombState.Idle;

    public string trigger => bombDesign?.trigger ?? "";

    public override bool initDesign(ActorDesign d)
    {
        base.initDesign(d);
        if (d is not BombDesign bd) return true;
        bombDesign = bd;
        damageFormular = new DamageFormular(bd.damage);
        time = bd.time;
        if (effectOf(bd.effect) is { } effect) effectType = effect;
        return true;
    }

    /// <summary>A name outside the five leaves the effect as it was.</summary>
    public static EffectType? effectOf(string? text) => text switch
    {
        "explosion" => EffectType.Explosion,
        "holy_explosion" => EffectType.HolyExplosion,
        "liquid" => EffectType.Liquid,
        "hit" => EffectType.Hit,
        "fire" => EffectType.Fire,
        _ => null,
    };

    public ExplodeShape getShape() => bombDesign?.shape == "cross" ? ExplodeShape.Cross : ExplodeShape.Square;

    public int getRange() => bombDesign?.range ?? 0;

    public override string getFullDesc() =>
        Feedback.important(Design.T("DAMAGE") + ": " + damageFormular.getDesc()) + "\n" + base.getFullDesc();

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(time);
        writer.Write(plantTime);
        writer.WriteEnum(state);
        writer.WriteEnum(effectType);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        time = reader.ReadInt();
        plantTime = reader.ReadInt();
        state = reader.ReadEnum<BombState>();
        effectType = reader.ReadEnum<EffectType>();
    }
}
