namespace Outbreak.Game;

/// <summary>Developer shortcuts for the debug buttons; no rule of the game depends on them.</summary>
public partial class World
{
    public const float DEBUG_KILL_GOLD_CHANCE = 0.35f;

    /// <summary>The hero onto the floor's exit cell, with the view brought up to date.</summary>
    public void debugMoveHero()
    {
        if (hero == null || level == null) return;
        hero.setAndMoveToPos(level.exit);
        observe();
        debugDrawFieldView(true);
    }

    public void debugGotoNextLevel()
    {
        UI.ClickBlockCount = 0;
        descend();
    }

    /// <summary>The first mob of the floor dies by the hero's hand, and now and then leaves a little gold the hero takes.</summary>
    public void debugKillMob()
    {
        if (hero == null) return;
        var mob = allChars.OfType<Mob>().FirstOrDefault();
        if (mob == null) return;
        var cell = mob.pos;
        mob.die(hero);
        if (RandomExt.Float() >= DEBUG_KILL_GOLD_CHANCE) return;
        if (createItemInCell("Gold", cell, 1) is not Gold gold) return;
        gold.setAmountType(mob, Gold.AmountType.small);
        gold.dropAround(hero.pos, false, false, null);
        hero.pickUpItems(gold.pos);
    }

    public void debugHeroLevelUp() => hero?.debugLevelUp();

    public void debugHeroLevelDown() => hero?.debugLevelDown();

    public void debugHeroLevelUp5()
    {
        for (var i = 0; i < 5; i++) debugHeroLevelUp();
    }

    public void debugHeroLevelDown5()
    {
        for (var i = 0; i < 5; i++) debugHeroLevelDown();
    }

    public void debugHeroAddGold() => hero?.addGold(1000, true);

    public void debugAddGenePoints() => GameRunData.Instance.AddTalentPoints(500);

    /// <summary>The timed spawner of a tower-defence floor: a zombie out of sight every five turns while few units are about.</summary>
    public void spawnTowerDefenseMobs()
    {
        var now = turnManager?.getWorldTime() ?? 0;
        if (level == null || (long)now - spawnMobTime < SPAWN_MOB_INTERVAL + 1) return;
        spawnMobTime = now;
        if (turnManager!.getUnitCount() > 4) return;
        var mob = createMob("Zombie", level.randomRespawnCell(this), true);
        if (mob != null) mob.state = MobAiState.TowerDefense;
    }
}
