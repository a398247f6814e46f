using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// A companion that fights on the hero's side for a limited time. It never walks: it stands where it was
/// placed and strikes the nearest opposing character it can reach, in melee or with a projectile, with
/// part of the hero's attack bonus, until its time is up. It keeps to its master's camp, also when the
/// hero turns zombie or wears makeup, and never turns on the hero.
/// </summary>
public class Pet : Character
{
    public enum PetAI
    {
        Normal = 0,
        Passive = 1,
    }

    public const string PetObjectName = "Pet";
    public const string BulletFolder = "Prefabs/Bullets/";
    /// <summary>The share of the hero's attack bonus the pet borrows.</summary>
    public const float HeroBonusShare = 0.3f;
    public const float DeathFadeSeconds = 2f;
    public const float BulletFlightSeconds = 0.2f;

    public HeroAction? curAction;
    public PetDesign? petDesign;
    public int attackBonus;
    public PetAI ai = PetAI.Normal;
    /// <summary>1 for melee; above 1 the pet shoots.</summary>
    public int attackRange = 1;
    /// <summary>The pet's life in world time units.</summary>
    public int duration;
    /// <summary>The world time at the pet's start, counted back by the life it had already lived when loaded.</summary>
    public int startTime;
    /// <summary>The projectile's template, for a pet that shoots.</summary>
    public string bulletTemplate = "";
    // The life already lived when the pet was loaded; 0 for a new pet. The world clock is renumbered
    // when a floor is entered again, so the life is kept as a length, not as a time.
    private int livedBeforeStart;
    private bool started;

    protected override void Awake()
    {
        base.Awake();
        name = PetObjectName;
        attachHeadDisplay(world?.mobHeadDisplayTemplate);
    }

    protected override void Start()
    {
        base.Start();
        startTime = Rounding.Saturate((long)worldTime() - livedBeforeStart);
        started = true;
        followMaster();
    }

    public override bool initDesign(ActorDesign design)
    {
        if (!base.initDesign(design)) return false;
        if (design is not PetDesign d)
        {
            Log.Warning(design.name + " is not PetDesign");
            return true;
        }
        petDesign = d;
        attackBonus = d.attackBonus;
        AC = d.AC;
        if (d.ai == "normal") ai = PetAI.Normal;
        attackRange = d.attackRange;
        bulletTemplate = BulletFolder + d.bullet;
        return true;
    }

    public override bool isAllyOfHero() => true;

    public override bool doTurn()
    {
        if (!base.doTurn()) return false;
        if (!isAlive())
        {
            endMyTurn();
            return false;
        }
        if ((long)worldTime() < (long)startTime + duration)
        {
            doAction();
            return true;
        }
        die(null);
        return false;
    }

    public override void doAction()
    {
        base.doAction();
        followMaster();
        if (ai == PetAI.Passive)
        {
            spendTime(Design.TICK);
            endMyTurn();
            return;
        }
        enemy = nearestEnemy();
        var inView = enemy != null && Alive.Is(enemy) && enemy.isAlive() && inOwnView(enemy.pos) && !enemy.isInvisible;
        aiHunting(inView);
    }

    public virtual bool aiHunting(bool enemyInFOV)
    {
        if (enemyInFOV && enemy != null && canAttack(enemy)) return doAttack(enemy);
        spendTime(Design.TICK);
        endMyTurn();
        return true;
    }

    public virtual bool canAttack(Character enemy)
    {
        if (attackRange > 1) return attackRange >= distanceInVisual(enemy);
        return world?.level is { } level && level.adjacent(pos, enemy.pos);
    }

    /// <summary>A pet never walks.</summary>
    public override void move(int step)
    {
    }

    /// <summary>True when the blow landed at once because the hero cannot see the pet.</summary>
    public override bool doAttack(Character target)
    {
        base.doAttack(target);
        prepareMobAttackMsg(target);
        spendTime(attackTime());
        if (world == null || !world.Visible(pos))
        {
            attack(null, target, false);
            endMyTurn();
            return true;
        }
        if (attackRange > 1) fireBullet(target);
        else shakeSprite(() => onAttackComplete(null, target));
        return false;
    }

    public override void onAttackComplete(Weapon? weapon, BaseObject? target)
    {
        if (target != null && Alive.Is(target)) attack(weapon, target, false);
        curAction = null;
        base.onAttackComplete(weapon, target);
    }

    public override float getAttackBonus() => (world?.hero?.getAttackBonus() ?? 0f) * HeroBonusShare;

    /// <summary>The pet's blows never score a critical.</summary>
    public override void calcDamage(Damage damage)
    {
        var n = 1f + (GetEquipment(BodyPart.Hand1) is Weapon held ? held.rollDamage() : 0);
        if (n < 0f)
        {
            Log.Warning("error calculating weaponDamage");
            n = 0f;
        }
        var bonus = getAttackBonus();
        var total = Rounding.ToInt(bonus + n);
        Log.Info(name + " inflicts " + total.ToString(CultureInfo.InvariantCulture) + " points: " + bonus.ToString(CultureInfo.InvariantCulture)
                 + " attack bonus + " + n.ToString(CultureInfo.InvariantCulture) + " weapon damage");
        damage.points = total;
    }

    public override void calcThrowDamage(Weapon throwingWeapon, Damage d)
    {
    }

    /// <summary>Blood, the death sound and a fade; the object goes once the fade is over.</summary>
    public override void die(BaseObject? killer)
    {
        hp = 0;
        endMyTurn();
        world?.createBlood(transform, bioType);
        Feedback.playSE("mob_die1");
        if (Alive.Is(CharSpriteRenderer)) CharSpriteRenderer!.TweenFade(0f, DeathFadeSeconds);
        if (Alive.Is(charHUD)) charHUD!.gameObject.SetActive(false);
        GameObject.Destroy(gameObject, DeathFadeSeconds);
    }

    public override void save(SaveWriter writer)
    {
        base.save(writer);
        writer.Write(attackBonus);
        writer.WriteEnum(ai);
        writer.Write(attackRange);
        writer.Write(duration);
        writer.Write(started ? Rounding.Saturate((long)worldTime() - startTime) : livedBeforeStart);
    }

    public override void load(SaveReader reader)
    {
        base.load(reader);
        attackBonus = reader.ReadInt();
        ai = reader.ReadEnum<PetAI>();
        attackRange = reader.ReadInt();
        duration = reader.ReadInt();
        livedBeforeStart = Math.Max(0, reader.ReadInt());
    }

    /// <summary>The pet keeps to the camp the hero shows, makeup included, so it fights whom the hero fights.</summary>
    private void followMaster()
    {
        var hero = world?.hero;
        if (hero != null && Alive.Is(hero) && realCamp != hero.Camp) setCamp(hero.Camp);
    }

    /// <summary>The nearest opposing character in view, the first found winning a tie; never the hero.</summary>
    private Character? nearestEnemy()
    {
        Character? best = null;
        var bestDistance = int.MaxValue;
        foreach (var ch in world?.findVisibleOpposingCampChars(this) ?? new List<Character>())
        {
            if (ch is Hero) continue;
            var d = distanceInVisual(ch);
            if (d >= bestDistance) continue;
            best = ch;
            bestDistance = d;
        }
        return best;
    }

    private bool inOwnView(int cell) => world?.level is { } level && level.isCellValid(cell) && level.map[cell].fieldOfView;

    /// <summary>The shot flies to the target; without a projectile to show, it lands at once.</summary>
    private void fireBullet(Character target)
    {
        var bullet = bulletTemplate.Length > 0 && Templates.Exists(bulletTemplate) ? Templates.Instantiate(bulletTemplate) : null;
        if (bullet == null)
        {
            onAttackComplete(null, target);
            return;
        }
        var start = transform.position;
        var end = target.transform.position;
        bullet.transform.position = start;
        var dir = end - start;
        bullet.transform.rotation = MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI - 90f;
        bullet.transform.TweenMove(end, BulletFlightSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            GameObject.Destroy(bullet);
            onAttackComplete(null, target);
        });
    }

    private int worldTime() => (turnManager ?? world?.turnManager)?.worldTime ?? 0;
}
