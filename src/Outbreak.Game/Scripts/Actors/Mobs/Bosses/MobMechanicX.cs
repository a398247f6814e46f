/*
 * Runs a boss with two lives, tracked by two saved flags: neither is set in the first life, both
 * while it lies fallen, and only hasTurned in the second. The first bossDie sets both and fakes
 * the death; the next bossAction clears isInRebornState through reborn, and a later bossDie is
 * final. Start rebuilds the matching pose from the loaded flags.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game;

/// <summary>
/// Mechanic X builds one turret in the first actions after it sees the hero. Killed, it lies still for a
/// while and rises in its second, taller form, its turret gone, stronger on every action until it dies.
/// </summary>
public class MobMechanicX : MobBoss
{
    public const string TurretName = "Turret δ";
    public const int timeToReborn = 6000;
    public const string SecondLifeLook = "Zombie/npc/monster_48";

    public bool hasTurned;
    public bool isInRebornState;
    public int roundToSpawnTurret = 1;
    public bool sawHero;
    /// <summary>
    /// Holds an id, not a reference, so it can be saved and is looked up only when the boss rises.
    /// </summary>
    public string turretId = ObjRef.InvalidID;

    protected override string? bossMusic => "boss pharaoh";

    public override bool isFakeDead() => isInRebornState;

    /// <summary>Read back in its second life, it stands tall again.</summary>
    protected override void Start()
    {
        base.Start();
        if (isInRebornState) core.lieDown();
        else if (hasTurned) standTall();
    }

    protected override void greetHero()
    {
        core.talk(ref bossTalkID);
        sawHero = true;
        // Draws 1 to 3; with 2, the first counted action leaves 1 and the second reaches 0 and
        // builds.
        roundToSpawnTurret = RandomExt.IntRange(1, 3);
        BossCore.playMusic(bossMusic);
    }

    protected override void bossAction()
    {
        // Rising takes the whole action. No timer is checked here: the first action after the fall
        // raises it.
        if (isInRebornState)
        {
            // The id stays invalid if no turret was built, and a built one may already be gone,
            // hence the checks.
            if (ObjRef.IsIdValid(turretId) && ObjRef.FindObj<Mob>(turretId) is { } turret && Outbreak.Engine.Alive.Is(turret)) turret.die(null);
            reborn();
            endMyTurn();
            core.logRisen();
            return;
        }
        mobAction();
        if (hasTurned)
        {
            BossCore.give(this, Buff.BuffType.Attack, 1000, 0.2f);
            return;
        }
        if (!sawHero || roundToSpawnTurret <= 0) return;
        roundToSpawnTurret--;
        if (roundToSpawnTurret == 0) buildTurret();
    }

    private void buildTurret()
    {
        shakeSprite(null);
        if (core.summon(TurretName, core.emptyCellAround()) is not { } turret) return;
        turret.pet(this);
        turret.state = MobAiState.Hunting;
        turretId = turret.ECSID;
        core.logSummon("SummonedA", turret.displayName);
        BossCore.playSound("Squish_ZombieEmerge2");
    }

    public void reborn()
    {
        standTall();
        isInRebornState = false;
        core.rise();
    }

    private void standTall()
    {
        if (CharSpriteRenderer != null && SpriteMgr.getSprite(SecondLifeLook) is { } look) CharSpriteRenderer.sprite = look;
        setHUDforHighBoss64();
    }

    protected override void bossDie(BaseObject? killer)
    {
        if (hasTurned)
        {
            base.bossDie(killer);
            return;
        }
        // Set before the fake death, so isFakeDead already answers true while it runs.
        hasTurned = true;
        isInRebornState = true;
        core.fakeDeath(timeToReborn, "ComeHereBabe");
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(hasTurned);
        writer.Write(isInRebornState);
        writer.Write(roundToSpawnTurret);
        writer.Write(sawHero);
        writer.Write(turretId);
    }

    /// <summary>
    /// Reads must keep the order and types of save.
    /// </summary>
    public override void load(SaveReader reader)
    {
        base.load(reader);
        hasTurned = reader.ReadBool();
        isInRebornState = reader.ReadBool();
        roundToSpawnTurret = reader.ReadInt();
        sawHero = reader.ReadBool();
        turretId = reader.ReadString();
    }
}
