using System.Globalization;
using RogueLevel;

namespace Outbreak.Game;

/// <summary>
/// A protection boss whose followers are robots, switched on with a chip and then set loose against
/// everyone; five waves of twelve counts, and its help heals the hero.
/// </summary>
public class MobDravz : MobKQ
{
    public const string RobotName = "Robot";
    public const float RobotAttributeRate = 3f;

    public override int TurnsPerDesicion => 12;
    public override int MaxWave => 5;

    protected override int dialogueDesignId => 1011;
    protected override string? bossMusic => "boss joker";

    protected override void callWave(Room room)
    {
        for (var i = 0; i < (isProtectionMode ? 3 : 1); i++)
        {
            if (spawnRobot(core.cellBesideWall(room)) is not { } robot) continue;
            core.logSummon("SummonAFew", robot.displayName);
            BossCore.playSound("powerup");
        }
    }

    /// <summary>A robot on the cell, switched on by a fresh chip of the tier and then freed: it serves nobody and never runs down.</summary>
    public MobRobot? spawnRobot(int cell)
    {
        if (core.summon(RobotName, cell, hasEffect: false) is not MobRobot robot) return null;
        fanIds.Add(robot.ECSID);
        if (world?.hero is not { } hero || LevelItemGenerator.dropChip(Design.CurrentTire()) is not { } chipName) return robot;
        var chip = world.createItemInCell(chipName, robot.pos, 1);
        (chip as Equipment)?.fix();
        if (!robot.Activate(hero, chip?.GetComponent<ActivatorChip>(), RobotAttributeRate)) return robot;
        robot.addHP(999999f);
        robot.setLifeTime(99999999);
        robot.unPet();
        BossCore.rally(robot);
        return robot;
    }

    protected override void helpHero()
    {
        if (turnCounter % 6 != 0 || RandomExt.Float() >= 0.5f || world?.hero is not { } hero) return;
        BossCore.give(hero, Buff.BuffType.HP, 3000, 0.02f * hero.MaxHP);
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("HealingBy"), Design.T(hero.displayName), Design.T(displayName)));
    }

    protected override bool huntsNow() => turnCounter % TurnsPerDesicion > 7;
}
