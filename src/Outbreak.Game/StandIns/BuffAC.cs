using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the armour buff's field and record, until the hero's body work writes the buff family.
public class BuffAC : Buff
{
    public int deltaAC;

    public BuffAC()
    {
        buffType = BuffType.AC;
        duration = 5000;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaAC);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        deltaAC = reader.ReadInt();
    }
}
