using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// A turret set up for whoever placed it. Most shoot; "Turret α" instead speeds and strengthens its
/// master nearby, and "Turret β" slows and weakens enemy mobs around it. It fights on its master's side.
/// </summary>
public class MobTurret : RangedMob
{
    public const string TurretAlpha = "Turret α";
    public const string TurretBeta = "Turret β";
    /// <summary>How close the master must stand to "Turret α" for its boost.</summary>
    public const int AlphaRange = 3;
    public const int BetaRange = 4;

    /// <summary>
    /// A turret with a master takes its master's side; one without keeps its design's camp. Either way it
    /// starts hunting. A turret read back from a save goes on as it was.
    /// </summary>
    protected override void Start()
    {
        base.Start();
        if (wasLoaded) return;
        if (livingMaster() is { } m) setCamp(m.Camp);
        state = MobAiState.Hunting;
    }

    /// <summary>The auras work every time the turn comes round, due or not.</summary>
    public override bool doTurn()
    {
        if (world != null && livingMaster() is { } m) setCamp(m.Camp);
        switch (name)
        {
            case TurretAlpha:
                boostMaster();
                break;
            case TurretBeta:
                weakenEnemies();
                break;
        }
        return base.doTurn();
    }

    /// <summary>The two aura turrets never shoot.</summary>
    public override bool canAttack(Character enemy) => name is not (TurretAlpha or TurretBeta) && base.canAttack(enemy);

    private Character? livingMaster() => master.Ref() is { } m && Alive.Is(m) && m.isAlive() ? m : null;

    private void boostMaster()
    {
        if (livingMaster() is not { } m || world?.level is not { } level || level.distance(pos, m.pos) > AlphaRange) return;
        BuffGiver.attack(m, 0.2f);
        BuffGiver.speed(m, 0.7f);
    }

    private void weakenEnemies()
    {
        if (world == null) return;
        foreach (var obj in world.findObjsInArea(pos, BetaRange, Bomb.ExplodeShape.Square))
        {
            if (obj is not Mob mob || mob.Camp == Camp) continue;
            BuffGiver.speed(mob, -0.5f);
            BuffGiver.armour(mob, -2);
        }
    }
}
