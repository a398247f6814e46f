using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// The mechanic keeps a turret beside it: the first one to three turn offers after it sees the hero, and
/// a new one five turn offers after it notices the last is gone.
/// </summary>
public class MobBossMechanic : MobBoss
{
    public const string TurretName = "Turret θ";
    public const int TurnOffersToReplace = 5;

    public int roundToSpawnTurret = 1;
    public bool sawHero;
    public string myTurretID = ObjRef.InvalidID;

    protected override string? bossMusic => "boss ninja";

    protected override void greetHero()
    {
        core.talk(ref bossTalkID);
        sawHero = true;
        roundToSpawnTurret = RandomExt.IntRange(1, 3);
        BossCore.playMusic(bossMusic);
    }

    /// <summary>Every turn the engine offers, due or not, counts down to the next turret.</summary>
    public override bool doTurn()
    {
        if (sawHero && !isHologram && !turretStands() && roundToSpawnTurret > 0)
        {
            roundToSpawnTurret--;
            if (roundToSpawnTurret == 0) buildTurret();
        }
        return base.doTurn();
    }

    private bool turretStands() => ObjRef.FindObj<Mob>(myTurretID) is { } turret && Outbreak.Engine.Alive.Is(turret);

    private void buildTurret()
    {
        roundToSpawnTurret = TurnOffersToReplace;
        if (core.summon(TurretName, core.emptyCellAround()) is not { } turret) return;
        turret.pet(this);
        myTurretID = turret.ECSID;
        shakeSprite(null);
        BossCore.playSound("Squish_ZombieEmerge2");
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(sawHero);
        writer.Write(roundToSpawnTurret);
        writer.Write(myTurretID);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        sawHero = reader.ReadBool();
        roundToSpawnTurret = reader.ReadInt();
        myTurretID = reader.ReadString();
    }
}
