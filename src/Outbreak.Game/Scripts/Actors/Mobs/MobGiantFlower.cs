using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A flower that spits seeds and, each turn it acts, strengthens the attacks of its own camp around it.</summary>
public class MobGiantFlower : RangedMob
{
    /// <summary>The attack-rate boost its aura gives.</summary>
    public float attackBuffRate = 0.12f;

    public void setAttackBuffRate(float rate) => attackBuffRate = rate;

    /// <summary>Only a flower that acted casts its aura, so a stunned one casts none.</summary>
    public override bool doTurn()
    {
        var acted = base.doTurn();
        if (!acted || world == null) return acted;
        foreach (var obj in world.findObjsInArea(pos, viewDistance, Bomb.ExplodeShape.Square))
            if (obj is Character ch && ch != this && ch.Camp == Camp) BuffGiver.attack(ch, attackBuffRate);
        return acted;
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(attackBuffRate);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        attackBuffRate = reader.ReadFloat();
    }
}
