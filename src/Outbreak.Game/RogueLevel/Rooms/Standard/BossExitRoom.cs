using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// The exit of the third floor of a tier: big enough that the boss, standing next to the stairs
/// in the middle, is always inside the room.
/// </summary>
public class BossExitRoom : ExitRoom
{
    public override int minWidth() => 11;

    public override int maxWidth() => 15;

    public override int minHeight() => 11;

    public override int maxHeight() => 15;

    public override void paint(ILevelTheme level)
    {
        base.paint(level);
        var neighbours = level.getNeighbours8();
        var cell = level.getExit() + neighbours[RandomExt.Int(neighbours.Length)];
        var tier = Design.CurrentTire();
        var names = Design.BossNamePerTire[Math.Clamp(tier, 0, Design.BossNamePerTire.Length - 1)];
        var boss = World.instance!.createMob(names[RandomExt.Int(names.Length)], cell, false);
        if (boss != null) boss.rarity = Mob.Rarity.Special;
    }
}
