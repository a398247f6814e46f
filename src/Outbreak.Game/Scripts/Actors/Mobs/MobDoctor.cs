using System.Globalization;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A nurse: a hero of her own camp who comes within two cells is healed over time, three times at most.</summary>
public class MobDoctor : Mob
{
    public const int HealRange = 2;
    /// <summary>The share of the hero's maximum hit points each effect of the heal restores.</summary>
    public const float HealRate = 0.05f;

    public int hpBuffCount = 3;

    /// <summary>Looked at every time the turn comes round, due or not.</summary>
    public override bool doTurn()
    {
        var hero = world?.hero;
        if (hero != null && world!.level is { } level && level.distance(hero.pos, pos) <= HealRange && hero.Camp == Camp
            && hpBuffCount > 0)
        {
            hpBuffCount--;
            BuffGiver.hitPoints(hero, hero.MaxHP * HealRate);
            GLog.p(string.Format(CultureInfo.InvariantCulture, Design.T("HealingBy"), Design.T(hero.displayName), Design.T(displayName)));
        }
        return base.doTurn();
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(hpBuffCount);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        hpBuffCount = reader.ReadInt();
    }
}
