using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// The commando: after it sees the hero it calls soldiers at growing intervals (five in all), throws a
/// grenade at the hero every tenth hunting action, and at a tenth of its hit points stops shooting, closes
/// in and blows itself up once it has spent five turns moving and shouting.
/// </summary>
public class MobCommando : RangedMobBoss
{
    public const int explosionRange = 2;
    public const float explosionDamageRate = 8f;
    public const int timeToExplode = 5000;
    public const int totalSoldier = 5;
    public const string SoldierName = "Super Zoldier";
    public const string GrenadeName = "Grenade";
    public const float SwellTime = 0.2f;

    public int explosionTimer;
    public int turnCounter;
    /// <summary>On the commando's own clock.</summary>
    public int nextTimeToSpawn;
    public int timeToSpawnSoldier;
    public int soldiersCount;
    public readonly string[] speakContents = { "Come on!", "Destroy!", "Perish!", "Together!", "Together!" };

    protected override string? bossMusic => "boss commando";

    protected override void greetHero()
    {
        base.greetHero();
        timeToSpawnSoldier = 5000;
        nextTimeToSpawn = myTime + timeToSpawnSoldier;
    }

    /// <summary>Above 30 % of its hit points it keeps its distance like any shooter; below, it stands its ground.</summary>
    public override bool needToKeepDistance(Character? enemy) => base.needToKeepDistance(enemy) && !core.atOrBelow(0.3f);

    public override bool aiHunting(bool enemyInFOV, bool justAlerted)
    {
        if (core.atOrBelow(0.1f)) return suicideRun(enemyInFOV);
        turnCounter++;
        if (turnCounter % 10 == 9 && world?.hero is { } hero)
        {
            fireBomb(hero);
            waitTurn(Design.TICK);
            return true;
        }
        if (soldiersCount < totalSoldier && myTime >= nextTimeToSpawn)
        {
            nextTimeToSpawn = myTime + timeToSpawnSoldier;
            timeToSpawnSoldier += 2000;
            if (core.bossRoom() is { } room && spawnMob(SoldierName, core.cellBesideWall(room)) is { } soldier)
            {
                soldiersCount++;
                core.logSummon("SummonAFew", soldier.displayName);
                BossCore.playRebirthSound();
            }
        }
        return base.aiHunting(enemyInFOV, justAlerted);
    }

    /// <summary>Closing in on its enemy and shouting until five turns are spent, then the blast; it attacks no more.</summary>
    private bool suicideRun(bool enemyInFOV)
    {
        attackRange = 2;
        enemySeen = enemyInFOV;
        if (enemyInFOV) targetPos = enemy!.pos;
        if (attractiveTarget != null) targetPos = attractiveTarget.pos;
        if ((!enemyInFOV || !canAttack(enemy!)) && targetPos != -1 && getCloser(targetPos))
        {
            explosionTimer += moveTime();
            if (explosionTimer >= timeToExplode) selfExplode();
            return true;
        }
        if (explosionTimer >= timeToExplode)
        {
            selfExplode();
            return true;
        }
        explosionTimer += Design.TICK;
        speakBeforeExplode();
        waitTurn(Design.TICK);
        return true;
    }

    /// <summary>A grenade from its own bag, thrown at the target's cell, in view or not.</summary>
    public void fireBomb(Character target)
    {
        var grenade = world?.createItemInCharBag(GrenadeName, this, 1);
        grenade?.throwMe(pos, target.pos);
        setDirToCell(target.pos);
    }

    /// <summary>The grenade's flight costs nothing more: the throw already spent its time and ended the turn.</summary>
    public override void onThrowComplete(Item item)
    {
    }

    public Mob? spawnMob(string mobName, int cell)
    {
        var mob = core.summon(mobName, cell);
        if (mob != null) BossCore.rally(mob);
        return mob;
    }

    public void speakBeforeExplode() => Effects.speak(transform, speakContents[RandomExt.Int(speakContents.Length)], true, 2f);

    public void selfExplode()
    {
        TweenManager.Complete(transform);
        transform.TweenScale(3f, SwellTime).OnComplete(onExplosionComplete);
        BossCore.playSound("fireBall");
    }

    /// <summary>The blast around it, then its death by its own hand: banner and loot, no experience for anyone.</summary>
    public void onExplosionComplete()
    {
        if (!Alive.Is(this) || isDead()) return;
        world?.onExplosion(this, pos, explosionRange, Bomb.ExplodeShape.Square, explosionDamageRate * getAttackBonus(), Bomb.EffectType.Explosion);
        endMyTurn();
        die(this);
    }

    /// <summary>The spawn time is on the commando's clock, so it moves with the clock when a floor entered again renumbers it.</summary>
    public override void setTime(int newTime)
    {
        var shift = (long)newTime - myTime;
        base.setTime(newTime);
        nextTimeToSpawn = Rounding.Saturate(nextTimeToSpawn + shift);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(explosionTimer);
        writer.Write(turnCounter);
        writer.Write(nextTimeToSpawn);
        writer.Write(timeToSpawnSoldier);
        writer.Write(soldiersCount);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        explosionTimer = reader.ReadInt();
        if (GameRunData.LoadingDataVer <= 0) return;
        turnCounter = reader.ReadInt();
        nextTimeToSpawn = reader.ReadInt();
        timeToSpawnSoldier = reader.ReadInt();
        soldiersCount = reader.ReadInt();
    }
}
