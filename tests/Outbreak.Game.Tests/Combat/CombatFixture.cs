using Outbreak.Game.Tests.Items;

namespace Outbreak.Game.Tests.Combat;

/// <summary>A plain character that can be told to count as a boss.</summary>
public class Dummy : Character
{
    public bool boss;

    public override bool isBoss() => boss;
}

public abstract class CombatFixture : ItemFixture
{
    protected Dummy AddDummy(int cell, int hp = 30, int level = 1, int ac = 0)
    {
        var d = floor.Add<Dummy>(cell);
        d.baseMaxHP = hp;
        d.hp = hp;
        d.LVL = level;
        d.AC = ac;
        d.setCamp(Camp.Zombie);
        return d;
    }
}
