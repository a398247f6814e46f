using Outbreak.Engine;
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.Combat;

namespace Outbreak.Game.Tests.HeroBody;

/// <summary>A floor for the hero's body: a hero made from its template (figure, avatar layers, head display) or a bare one.</summary>
public abstract class HeroBodyFixture : CombatFixture
{
    /// <summary>The English texts, so what the hero says and logs reads as the player reads it.</summary>
    protected HeroBodyFixture() => Localization.LoadFromAssets();

    public override void Dispose()
    {
        Localization.Reset();
        base.Dispose();
    }

    protected Hero TemplateHero(int cell, int hp = 30)
    {
        var hero = Templates.Instantiate(World.HERO_TEMPLATE)!.GetComponent<Hero>()!;
        hero.CreateID();
        hero.setAndMoveToPos(cell);
        floor.world.addObject(hero, isLoading: false);
        floor.world.hero = hero;
        hero.setBaseMaxHP(hp);
        hero.hp = hp;
        return hero;
    }

    /// <summary>Spends the time the way resting does, one ordinary action at a time.</summary>
    protected static void Rest(Hero hero, int turns)
    {
        for (var i = 0; i < turns; i++)
        {
            hero.isDoingMyTurn = true;
            hero.restATurn();
        }
    }

    protected static bool InLog(string fragment) => GLog.getFullLogs().Any(l => l.Contains(fragment, StringComparison.Ordinal));

    protected static int LogCount(string fragment) => GLog.getFullLogs().Count(l => l.Contains(fragment, StringComparison.Ordinal));

    protected void Activate(TalentType type)
    {
        var data = GameRunData.Instance;
        var i = Array.FindIndex(data.talents, t => t.type == type);
        data.talentActivated[i] = true;
    }
}
