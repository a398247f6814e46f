using Outbreak.Engine;
using Outbreak.Game;

namespace Outbreak.Tools;

/// <summary>
/// What the bot carries that it can drink, eat or apply, by the design's effect as the item's detail shows
/// it: medicine and food, antiserum, and the drinks that help in a fight. Anything of unknown or chancy
/// effect (expired beer, brains) is left alone.
/// </summary>
public static class SimBag
{
    private static readonly string[] fightBoosts = { "attack", "ac", "speed" };

    /// <summary>The hit points an item brings back, or 0 for one that does not heal.</summary>
    public static float heals(Hero hero, Item item) => item.itemDesign is PotionDesign d
        ? d.effect switch
        {
            "hp" => d.param1,
            "hp%" => d.param1 * hero.MaxHP,
            _ => 0f,
        }
        : 0f;

    /// <summary>All the hit points the bag could bring back.</summary>
    public static float healingCarried(Hero hero) => usable(hero).Sum(i => heals(hero, i) * count(i));

    /// <summary>Medicine in the order a player reaches for it: the smallest that covers the wound, else the biggest.</summary>
    public static List<Item> healing(Hero hero)
    {
        var missing = hero.MaxHP - hero.hp;
        var all = usable(hero).Where(i => heals(hero, i) > 0f).OrderBy(i => heals(hero, i)).ToList();
        var covering = all.Where(i => heals(hero, i) >= 0.6f * missing);
        return covering.Concat(Enumerable.Reverse(all)).Distinct().ToList();
    }

    /// <summary>Antiserum, the weakest first: no more cure is spent than is needed.</summary>
    public static List<Item> serums(Hero hero) =>
        usable(hero).Where(isSerum)
            .OrderByDescending(i => ((PotionDesign)i.itemDesign!).param1).ToList();

    /// <summary>A drink for a hard fight, when no such drink is working already.</summary>
    public static List<Item> boosts(Hero hero) =>
        hero.findBuff(Buff.BuffType.Attack) != null || hero.findBuff(Buff.BuffType.Speed) != null
            ? new List<Item>()
            : usable(hero).Where(isBoost).ToList();

    /// <summary>What raises the infection, for a hero that has to turn.</summary>
    public static List<Item> infecting(Hero hero) =>
        usable(hero).Where(isInfecting).ToList();

    public static bool isInfecting(Item item) => item.itemDesign is PotionDesign { effect: "infection" } d && d.param1 > 0f;

    public static bool isSerum(Item item) => item.itemDesign is PotionDesign { effect: "infection" } d && d.param1 < 0f;

    public static bool isBoost(Item item) => item.itemDesign is PotionDesign d && fightBoosts.Contains(d.effect);

    /// <summary>The bag's use of the first of those items, as its USE button gives it.</summary>
    public static bool use(Hero hero, List<Item> items)
    {
        var item = items.FirstOrDefault();
        if (item == null) return false;
        ItemActions.use(item);
        return true;
    }

    private static IEnumerable<Item> usable(Hero hero) => hero.bagItems.Where(i => Alive.Is(i) && i is ICanUseFromBag);

    private static int count(Item item) => Math.Max(1, item.amount);
}
