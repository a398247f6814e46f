using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>A mechanic who, a few turns after he first sees the hero, sets up a turret of his own beside him.</summary>
public class MobMechanic : Mob
{
    public const string TurretName = "Turret δ";

    public bool sawHero;
    /// <summary>Turns still to come before the turret goes up.</summary>
    public int roundToSpawnTurret = 1;

    public override void OnFirstTimeSeeHero()
    {
        sawHero = true;
        roundToSpawnTurret = RandomExt.IntRange(1, 3);
    }

    /// <summary>The countdown counts every time the turn comes round, due or not.</summary>
    public override bool doTurn()
    {
        if (sawHero && roundToSpawnTurret > 0)
        {
            roundToSpawnTurret--;
            if (roundToSpawnTurret == 0) buildTurret();
        }
        return base.doTurn();
    }

    /// <summary>On a cell of its own beside the mechanic; with no room around him, he builds none.</summary>
    private void buildTurret()
    {
        var cell = freeCellAround(pos);
        if (cell < 0 || world?.createMob(TurretName, cell, true) is not { } turret) return;
        turret.pet(this);
        shakeSprite(null);
        playSE("Squish_ZombieEmerge2");
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(sawHero);
        writer.Write(roundToSpawnTurret);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        sawHero = reader.ReadBool();
        roundToSpawnTurret = reader.ReadInt();
    }
}
