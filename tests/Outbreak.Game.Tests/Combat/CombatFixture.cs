using Outbreak.Game.Tests.Items;

namespace Outbreak.Game.Tests.Combat;

/// <summary>A character whose buff-side reactions are recorded instead of applied.</summary>
public class Dummy : Character
{
    public readonly List<(float strength, int duration)> poisons = new();
    public bool boss;

    protected override void poisonBy(float strength, int duration) => poisons.Add((strength, duration));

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
