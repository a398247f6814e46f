using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the hit-point buff's field, record and heal, until the hero's body work writes the buff family
// (with its damage over time).
public class BuffHP : Buff
{
    public float deltaHP;

    public BuffHP()
    {
        buffType = BuffType.HP;
        duration = 10000;
    }

    public override void effect()
    {
        if (deltaHP > 0f) owner?.addHP(deltaHP);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaHP);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        deltaHP = reader.ReadFloat();
    }
}
