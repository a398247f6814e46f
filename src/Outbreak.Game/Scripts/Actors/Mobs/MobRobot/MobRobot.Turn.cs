using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>A running robot's turn: it acts once, then keeps to its master's side, works its aura and counts down its energy.</summary>
public partial class MobRobot
{
    public const float AuraAttackRate = 0.15f;
    public const int AuraAC = 2;
    /// <summary>The share of each ally's maximum hit points the healing aura restores per effect.</summary>
    public const float AuraHPRate = 0.01f;
    public const float AuraSlowRate = -0.3f;

    /// <summary>
    /// One turn per turn: the robot's buffs tick once and it acts once; after acting, a running robot whose
    /// time is up switches off.
    /// </summary>
    public override bool doTurn()
    {
        if (!base.doTurn()) return false;
        if (!activated) return true;
        if (myTime - activateTime < LifeTime)
        {
            if (world != null && master.Ref() is { } m && Alive.Is(m)) setCamp(m.Camp);
            castAura();
            updateEnergyBar();
        }
        else Deactiveate(true);
        return true;
    }

    /// <summary>Support units only, over the square their sight reaches, their own cell included.</summary>
    private void castAura()
    {
        if (world == null || robotType is RobotType.melee or RobotType.ranged) return;
        var around = world.findObjsInArea(pos, viewDistance, Bomb.ExplodeShape.Square);
        foreach (var obj in around)
        {
            if (obj is not Character ch) continue;
            var ally = ch.Camp == Camp;
            switch (robotType)
            {
                case RobotType.assistBuff when ally:
                    BuffGiver.attack(ch, AuraAttackRate);
                    BuffGiver.armour(ch, AuraAC);
                    break;
                case RobotType.assistDebuff when !ally && ch is Mob:
                    BuffGiver.attack(ch, -AuraAttackRate);
                    BuffGiver.armour(ch, -AuraAC);
                    break;
                case RobotType.assistHPSpeed when ally:
                    BuffGiver.hitPoints(ch, ch.MaxHP * AuraHPRate);
                    break;
            }
        }
        if (robotType != RobotType.assistHPSpeed) return;
        foreach (var obj in around)
            if (obj is Mob mob && mob.Camp != Camp) BuffGiver.speed(mob, AuraSlowRate);
    }

    /// <summary>The energy left of this activation.</summary>
    public virtual void updateEnergyBar() =>
        charHUD?.updateEnergyBar(LifeTime + activateTime - myTime, LifeTime, CharHUD.EnergyBarColor);
}
