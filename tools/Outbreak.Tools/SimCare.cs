using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// How the bot looks after its hero between steps: Bloodlust when foes crowd it, medicine when hurt and
/// antiserum before the zombie range, food on the floor when hungry, and rest while time still heals. A
/// hero that turns zombie is looked after the same way and plays on.
/// </summary>
public sealed class SimCare
{
    /// <summary>Below this share of its hit points the hero takes medicine, eats or rests.</summary>
    public const float HurtBelow = 0.6f;
    /// <summary>Bloodlust costs infection: it is worth it against a crowd, or against two when the hero is hurt.</summary>
    public const int CrowdForBloodlust = 3;
    /// <summary>Once resting, the hero rests up to this share.</summary>
    public const float RestedAbove = 0.9f;
    /// <summary>Antiserum is taken this far below the zombie threshold.</summary>
    public const float SerumMargin = 10f;
    /// <summary>A floor is not rested on forever: past this many rests the bot walks on whatever its hit points.</summary>
    public const int MaxRestsPerFloor = 300;
    /// <summary>Food further away than this is not worth the walk.</summary>
    public const int FoodReach = 6;

    private readonly HashSet<BaseObject> triedFood = new();
    private bool resting;
    private int rests;

    private static World world => World.instance ?? throw new InvalidOperationException("the game scene is not running");

    public void newFloor()
    {
        triedFood.Clear();
        resting = false;
        rests = 0;
    }

    /// <summary>True when the hero was given something to do this turn other than walking on.</summary>
    public bool tend(Hero hero, Action<int> tap)
    {
        var level = world.level!;
        var foes = world.allChars.OfType<Mob>().Where(m => Alive.Is(m) && m.isAlive() && m.Camp != hero.Camp && m.Camp != Camp.NeutralFriendly
            && !m.isInvisible && world.Visible(m.pos)).ToList();
        var adjacent = foes.Count(m => level.adjacent(m.pos, hero.pos));
        var hurt = hero.HpPercentage() < HurtBelow;
        var crowded = adjacent >= CrowdForBloodlust || (adjacent >= 2 && hurt);
        if (crowded && hero.skillList.Count > 0 && hero.skillList[0].isReady())
        {
            world.ui?.onInfect();
            return !hero.isDoingMyTurn;
        }
        if (hurt && use(hero, "hp", "hp%")) return true;
        if (hero.infection >= hero.getZombieInfection() - SerumMargin && !hero.isZombieInfection() && use(hero, "infection")) return true;
        if (adjacent > 0) return false;
        if (hurt && eat(hero, tap)) return true;
        return rest(hero, foes, tap);
    }

    /// <summary>The bag's use of the first potion of one of those kinds, as its USE button gives it.</summary>
    private static bool use(Hero hero, params string[] effects)
    {
        var potion = hero.bagItems.FirstOrDefault(i => i is ICanUseFromBag && i.itemDesign is PotionDesign d && effects.Contains(d.effect));
        if (potion == null) return false;
        ItemActions.use(potion);
        return true;
    }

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

    /// <summary>A tap on the hero's own cell rests a turn; only worth it while time heals and no foe is about.</summary>
    private bool rest(Hero hero, List<Mob> foes, Action<int> tap)
    {
        var heals = hero.heroForm == Hero.HeroForm.Human && hero.isHealthyInfection();
        var level = world.level!;
        var foeClose = foes.Any(m => level.distance(m.pos, hero.pos) <= 4);
        var share = hero.HpPercentage();
        resting = heals && !foeClose && rests < MaxRestsPerFloor && (share < HurtBelow || (resting && share < RestedAbove));
        if (!resting || world.getItemsAtPos(hero.pos) != null) return false;
        rests++;
        tap(hero.pos);
        return true;
    }
}
