using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Equipment held in Hand1: damage dice, an attack-speed factor and a critical bonus. The critical bonus is
/// counted in percentage points, the unit of the hero's critical chance: a design critical of 5 adds up to
/// 5 to 10 points, and the description shows it as "+5.0%" to "+10.0%".
/// </summary>
public partial class Weapon : Equipment
{
    public delegate bool OnAttackDelegate(Character attacker, Character target, Damage damage);

    /// <summary>The drinks a bartender may pour for a thrown beer bottle.</summary>
    public static readonly string[] Booze = { "Beer", "Expired Beer", "Stout", "Ice Beer" };

    public DamageFormular damageFormular = new(1, 2, 0);
    public float speed = 1f;
    public float critical;

    public event OnAttackDelegate? OnAttack;

    public WeaponDesign? WeaponDesign => itemDesign as WeaponDesign;

    public override bool initDesign(ActorDesign d)
    {
        if (!base.initDesign(d) || d is not WeaponDesign wd) return false;
        damageFormular = new DamageFormular(wd.damage);
        speed = wd.speed;
        critical = wd.critical;
        return true;
    }

    public override void generateRandomAttributes()
    {
        base.generateRandomAttributes();
        var f = damageFormular;
        if (f.damageBonus >= 3)
            f.damageBonus += spread(f.damageBonus, 0.5f, 0.8f);
        if (f.damageDiceSize >= 3 && f.damageDiceSize > f.damageRolls)
            f.damageDiceSize += spread(f.damageDiceSize, 0.25f, 0.3f);
        if (f.damageRolls >= 3 && f.damageRolls > f.damageDiceSize)
            f.damageRolls += spread(f.damageRolls, 0.25f, 0.25f);
        critical = RandomExt.Float(1f, 2f) * (WeaponDesign?.critical ?? 0f);
        applyDurabilityTalent(TalentType.WeaponDuration);
    }

    /// <summary>A uniform change in [-round(F(down) × v), round(F(up) × v)], F(k) a fresh draw times k.</summary>
    private static int spread(int v, float down, float up)
    {
        var lo = Rounding.ToInt(RandomExt.Float(down) * v);
        var hi = Rounding.ToInt(RandomExt.Float(up) * v);
        return RandomExt.IntRange(-lo, hi);
    }

    public int rollDamage() => damageFormular.rollDamage();

    public int getDamageBonus() => damageFormular.damageBonus;

    public float getSpeed() => speed;

    public float getCritical() => critical;

    public float getAttackDelay() => 1f / speed;

    /// <summary>The weapon's effects act on a hit, after the damage is known and before it lands.</summary>
    public void applyAttackDebuff(Character src, Character target, Damage damage) => OnAttack?.Invoke(src, target, damage);

    public override string getFullDesc()
    {
        var text = Feedback.important(Design.T("DAMAGE") + ": " + damageFormular.getDesc())
                   + "\n" + Design.T("ATTACK SPEED") + ":\t" + speed.ToString("P0", CultureInfo.InvariantCulture)
                   + "\n" + Design.T("CRITICAL") + ":\t\t" + critical.ToString("+0.0;-0.0", CultureInfo.InvariantCulture) + "%"
                   + "\n" + Design.T("DURABILITY") + ":\t" + Rounding.ToInt(durability).ToString(CultureInfo.InvariantCulture)
                   + " / " + MaxDurability.ToString(CultureInfo.InvariantCulture) + "\n"
                   + base.getFullDesc();
        foreach (var effect in GetComponentsInChildren<WeaponEffect>(includeInactive: true))
            text += "\n" + effect.getFullDesc();
        return text;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(damageFormular.damageRolls);
        writer.Write(damageFormular.damageDiceSize);
        writer.Write(damageFormular.damageBonus);
        writer.Write(speed);
        writer.Write(critical);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        var rolls = reader.ReadInt();
        var size = reader.ReadInt();
        var bonus = reader.ReadInt();
        damageFormular = new DamageFormular(rolls, size, bonus);
        speed = reader.ReadFloat();
        critical = reader.ReadFloat();
    }
}
