using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>The target bleeds: an HP buff that takes (a negative rate) or gives hit points on each of its turns.</summary>
public class WeaponEffectBleeding : WeaponEffectBuff
{
    public float bleedingPerSecond;

    public override bool OnAttackApply(Character src, Character dest, Damage damage)
    {
        if (!triggers()) return false;
        if (dest.addBuff(Buff.BuffType.HP) is not BuffHP buff) return true;
        buff.duration = duration;
        buff.deltaHP = bleedingPerSecond;
        buff.apply();
        tell("WeaponEffectBleeds", Design.T(dest.displayName));
        return true;
    }

    public override string getFullDesc() => FormatDescText(Design.T("EffectBleedingDesc"));

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(bleedingPerSecond);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        bleedingPerSecond = reader.ReadFloat();
    }
}
