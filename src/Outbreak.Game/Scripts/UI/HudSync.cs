using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Keeps the readouts on the world's hero: each frame, whatever of the hero's gold, keys, level, hit points,
/// infection and skill changed since the last look is handed to the UI's readouts. A value set on a readout directly
/// stays until the hero's own value moves.
/// </summary>
public class HudSync : Component
{
    public UI? ui;

    private Hero? shownHero;
    private int gold, keys, level, hp, maxHP, time;
    private float infection, maxInfection;

    protected override void LateUpdate()
    {
        var hero = World.instance?.hero;
        if (ui == null || hero == null || hero.IsDestroyed) return;
        var fresh = !ReferenceEquals(hero, shownHero);
        if (fresh)
        {
            shownHero = hero;
            ui.updateHeroCodeName();
        }
        if (fresh || hero.gold != gold) ui.updateGoldNum(gold = hero.gold);
        var k = hero.getKeysNum();
        if (fresh || k != keys) ui.updateKeysText(keys = k);
        if (fresh || hero.LVL != level) ui.updateHeroPortraitLvl(level = hero.LVL);
        if (fresh || hero.hp != hp || hero.MaxHP != maxHP) ui.updateHeroPortraitHP(hp = hero.hp, maxHP = hero.MaxHP);
        if (fresh || hero.infection != infection || hero.maxInfectionABS != maxInfection)
            ui.updateInfection(infection = hero.infection, maxInfection = hero.maxInfectionABS);
        var now = World.instance!.turnManager?.worldTime ?? 0;
        if ((fresh || now != time) && hero.skillList.Count > 0)
        {
            time = now;
            ui.updateSkillButtons(hero.skillList);
        }
    }
}
