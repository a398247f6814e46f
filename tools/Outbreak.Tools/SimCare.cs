using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// How the bot looks after its hero between steps, as a careful player would: Bloodlust when foes crowd it
/// or one foe is more than it can take, medicine when a fight goes badly, a drink before a hard fight,
/// antiserum while the infection still lets time heal, better gear, food on the floor when hungry, and rest
/// while time still heals and no foe is in view. A hero that turns zombie is looked after the same way and
/// plays on.
/// </summary>
public sealed class SimCare
{
    /// <summary>Below this share of its hit points the hero eats or rests.</summary>
    public const float HurtBelow = 0.7f;
    /// <summary>In a fight, below this share the hero takes medicine.</summary>
    public const float DangerBelow = 0.4f;
    /// <summary>Once resting, the hero rests up to this share.</summary>
    public const float RestedAbove = 0.95f;
    /// <summary>Antiserum is taken this far below the range where time stops healing, or below the zombie range.</summary>
    public const float SerumMargin = 6f;
    /// <summary>A floor is not rested on forever: past this many rests the bot walks on whatever its hit points.</summary>
    public const int MaxRestsPerFloor = 400;
    /// <summary>Food further away than this is not worth the walk.</summary>
    public const int FoodReach = 6;

    private readonly HashSet<BaseObject> triedFood = new();
    private bool resting;
    private int rests;

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    /// <summary>Whether resting can still bring hit points back on this floor.</summary>
    public bool canRecover(Hero hero) => timeHeals(hero) && rests < MaxRestsPerFloor;

    public void newFloor()
    {
        triedFood.Clear();
        resting = false;
        rests = 0;
    }

    /// <summary>True when the hero was given something to do this turn other than walking on or fighting.</summary>
    public bool tend(Hero hero, Action<int> tap)
    {
        var foes = SimFight.foesInView(hero);
        var adjacent = SimFight.adjacentFoes(hero, foes);
        var share = hero.HpPercentage();
        var hard = adjacent.Count > 0 && SimFight.expectedLoss(hero, adjacent) > 0.5f * hero.hp;
        if ((adjacent.Count >= 2 || hard) && hero.skillList.Count > 0 && hero.skillList[0].isReady())
        {
            world.ui?.onInfect();
            return !hero.isDoingMyTurn;
        }
        if (adjacent.Count > 0 && (share < DangerBelow || SimFight.expectedLoss(hero, adjacent) >= hero.hp) && heal(hero)) return true;
        if (hard && SimBag.use(hero, SimBag.boosts(hero))) return true;
        var boss = SimFight.sealingBoss();
        if (boss != null && boss.Camp == hero.Camp) return turnAgainst(hero, adjacent.Count, tap);
        if (needsSerum(hero) && !(boss?.Camp == Camp.Human) && SimBag.use(hero, SimBag.serums(hero))) return true;
        if (adjacent.Count > 0) return false;
        if (foes.Count == 0 && SimGear.better(hero) is { } piece)
        {
            if (ItemActions.inHerosTurn()) piece.equipFromBag();
            return true;
        }
        if (share < HurtBelow && eat(hero, tap)) return true;
        // Time cannot heal this hero: what it carries has to.
        if (share < DangerBelow && !timeHeals(hero) && heal(hero)) return true;
        return rest(hero, foes, tap);
    }

    /// <summary>
    /// A boss of the hero's own camp will not fight it, and keeps the way down shut until it falls: a human
    /// hero lets the infection take it (brains hasten it, waiting does it), a zombie hero takes antiserum.
    /// False when there is nothing to do but fight on.
    /// </summary>
    private bool turnAgainst(Hero hero, int adjacent, Action<int> tap)
    {
        if (hero.Camp == Camp.Zombie) return SimBag.use(hero, SimBag.serums(hero));
        if (SimBag.use(hero, SimBag.infecting(hero))) return true;
        if (adjacent > 0) return false;
        tap(hero.pos);
        return true;
    }

    private static bool heal(Hero hero) => SimBag.use(hero, SimBag.healing(hero));

    /// <summary>
    /// Time heals a healthy human; a little antiserum keeps it so, and keeps the hero off the zombie range.
    /// </summary>
    private static bool needsSerum(Hero hero)
    {
        // A zombie cured among zombies would be their foe at once: it waits until none is in sight.
        if (hero.Camp == Camp.Zombie && world.allChars.OfType<Mob>().Any(m => Alive.Is(m) && m.isAlive() && m.Camp == Camp.Zombie
                && world.level!.isCellValid(m.pos) && world.Visible(m.pos)))
            return false;
        var wounded = hero.HpPercentage() < RestedAbove;
        return hero.infection >= hero.getZombieInfection() - SerumMargin
               || (wounded && hero.infection >= hero.getHealthyInfection() - SerumMargin);
    }

    private static bool timeHeals(Hero hero) => hero.heroForm == Hero.HeroForm.Human && hero.isHealthyInfection();

    /// <summary>The nearest food in view, tapped once; the hero walks to it and eats.</summary>
    private bool eat(Hero hero, Action<int> tap)
    {
        var level = world.level!;
        var food = world.allBaseObjects.Where(o => Alive.Is(o) && o.GetComponent<InteractableEatable>() != null && !triedFood.Contains(o)
                && level.isCellValid(o.pos) && world.Visible(o.pos) && level.distance(o.pos, hero.pos) <= FoodReach)
            .OrderBy(o => level.distance(o.pos, hero.pos)).FirstOrDefault();
        if (food == null) return false;
        triedFood.Add(food);
        tap(food.pos);
        return true;
    }

    /// <summary>
    /// One step from the stairs, a careful player goes down rested: it rests while time heals, else takes
    /// antiserum so that time heals again, else medicine when badly hurt. True when a turn was spent so.
    /// </summary>
    public bool readyForStairs(Hero hero, Action<int> tap)
    {
        var share = hero.HpPercentage();
        if (share >= RestedAbove || SimFight.foesInView(hero).Count > 0) return false;
        if (canRecover(hero))
        {
            if (world.getItemsAtPos(hero.pos) != null) return false;
            rests++;
            tap(hero.pos);
            return true;
        }
        if (hero.heroForm == Hero.HeroForm.Human && rests < MaxRestsPerFloor && SimBag.use(hero, SimBag.serums(hero))) return true;
        return share < HurtBelow && heal(hero);
    }

    /// <summary>A tap on the hero's own cell rests a turn; only worth it while time heals and no foe is in view.</summary>
    private bool rest(Hero hero, List<Mob> foes, Action<int> tap)
    {
        var share = hero.HpPercentage();
        resting = canRecover(hero) && foes.Count == 0 && (share < HurtBelow || (resting && share < RestedAbove));
        if (!resting || world.getItemsAtPos(hero.pos) != null) return false;
        rests++;
        tap(hero.pos);
        return true;
    }
}
