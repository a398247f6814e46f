using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the hit-point buff's field and record (bleeding, healing over time, fire and poison), until the
// hero's body work writes the buff family and makes it act on each of its owner's turns.
public class BuffHP : Buff
{
    public float deltaHP;

    public BuffHP()
    {
        buffType = BuffType.HP;
        duration = 10000;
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
