using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// How the bot sizes up a fight, with the numbers a player reads off the screen: the foes in view, the blows
/// each side can expect to land, and whether the hero outlasts the foes around it.
/// </summary>
public static class SimFight
{
    /// <summary>Foes this close join the fight; further ones are left for later.</summary>
    public const int FightReach = 3;
    /// <summary>A fight is taken on when the hero expects to end it with at least this share of its hit points left.</summary>
    public const float SafetyShare = 0.25f;
    /// <summary>Shooters this close are closed in on.</summary>
    public const int ShooterReach = 6;

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    /// <summary>The living mobs in view that would fight the hero: not of its camp, not traders, not hidden.</summary>
    public static List<Mob> foesInView(Hero hero) =>
        world.allChars.OfType<Mob>().Where(m => Alive.Is(m) && m.isAlive() && m.hp > 0 && hero.isHostile(m) && !m.isInvisible && world.level!.isCellValid(m.pos) && world.Visible(m.pos)).ToList();

    /// <summary>The living boss (not a hologram copy) of a floor whose exit it keeps sealed, or null.</summary>
    public static Mob? sealingBoss()
    {
        var level = world.level!;
        var exit = SimPath.exitCell(level);
        if (exit < 0 || level.map[exit].type != Tiles.LOCKED_EXIT) return null;
        return world.allChars.OfType<Mob>().FirstOrDefault(m => Alive.Is(m) && m.isAlive() && m.isBoss() && !m.isHologram);
    }

    /// <summary>Foes in view that strike from afar, within reach of a short walk, nearest first.</summary>
    public static List<Mob> shooters(Hero hero, List<Mob> foes) =>
        foes.Where(m => m.MobDesignData is { attackRange: > 1 } && world.level!.distance(m.pos, hero.pos) <= ShooterReach)
            .OrderBy(m => world.level!.distance(m.pos, hero.pos)).ToList();

    public static List<Mob> adjacentFoes(Hero hero, List<Mob> foes) => foes.Where(m => world.level!.adjacent(m.pos, hero.pos)).ToList();

    /// <summary>The hit points the hero's next blow can be expected to take off the foe, misses counted.</summary>
    public static float heroBlow(Hero hero, Mob foe)
    {
        var b = hero.getAttackBonus();
        var hit = (2f * b + 15f) / (2f * b + 20f + foe.getArmorClass());
        var weapon = hero.GetEquipment(Character.BodyPart.Hand1) as Weapon;
        var formular = weapon?.damageFormular ?? hero.handDamageFormular;
        var roll = formular.damageRolls * (formular.damageDiceSize + 1) / 2f + formular.damageBonus;
        var strength = weapon is RangedWeapon ? hero.getAccuracy() : hero.getMight();
        var damage = Hero.getStatisticEffectPointsZombieHero(strength) + roll + b;
        return Math.Max(0.5f, hit * damage * Math.Max(0.1f, hero.attackSpeed()));
    }

    /// <summary>The hit points the foe can be expected to take off the hero for each action of the hero.</summary>
    public static float foeBlow(Mob foe, Hero hero)
    {
        var level = foe.LVL;
        var hit = (float)(2 * level + 5) / (2 * level + 7 + hero.getArmorClass());
        var pace = Math.Max(0.1f, foe.attackSpeed()) / Math.Max(0.1f, hero.attackSpeed());
        return hit * foe.getAttackBonus() * pace;
    }

    /// <summary>
    /// The hit points the hero expects to lose fighting these foes to the end, weakest first, each foe striking
    /// until it falls.
    /// </summary>
    public static float expectedLoss(Hero hero, IEnumerable<Mob> foes)
    {
        var order = foes.OrderBy(m => m.hp / heroBlow(hero, m)).ToList();
        var loss = 0f;
        var striking = order.Sum(m => foeBlow(m, hero));
        foreach (var m in order)
        {
            loss += MathF.Ceiling(m.hp / heroBlow(hero, m)) * striking;
            striking -= foeBlow(m, hero);
        }
        return loss;
    }

    /// <summary>The foes near the hero, and whether it can fight them all and keep its safety share, counting what heals in its bag.</summary>
    public static bool canWin(Hero hero, List<Mob> foes, float healing)
    {
        var near = foes.Where(m => world.level!.distance(m.pos, hero.pos) <= FightReach).ToList();
        if (near.Count == 0) return true;
        return hero.hp + healing - expectedLoss(hero, near) >= SafetyShare * hero.MaxHP;
    }
}
