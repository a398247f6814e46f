using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

// Stand-in: the attack buff's field and record, until the hero's body work writes the buff family.
public class BuffAttack : Buff
{
    public float deltaAttackRate;

    public BuffAttack()
    {
        buffType = BuffType.Attack;
        duration = 5000;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(deltaAttackRate);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        deltaAttackRate = reader.ReadFloat();
    }
}
