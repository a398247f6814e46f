using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the speed buff's field and record, until the hero's body work writes the buff family.
public class BuffSpeed : Buff
{
    public float deltaSpeedRate = -0.4f;

    public BuffSpeed()
    {
        buffType = BuffType.Speed;
        duration = 5000;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaSpeedRate);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        deltaSpeedRate = reader.ReadFloat();
    }
}
