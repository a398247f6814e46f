namespace Outbreak.Game;

/// <summary>
/// What the world answers before the work that builds it has landed: item outcomes that make mobs,
/// liquids or food or disguise the hero, the floor's pooled liquids, allies, lures, the queries by name and
/// the exchange of items between characters. Each does the least that keeps a floor going.
/// </summary>
public partial class World
{
    // Stand-in: an egg hatches or a fruit grows into a mob on the cell (the egg's chick becomes the hero's
    // pet) with the world mechanics work (landings); until then the item is only used up.
    private void hatchFromLanding(string itemName, int cell)
    {
    }

    // Stand-in: the beer of that name spreads over the cell and its passable neighbours with the world
    // mechanics work (liquids).
    private void spreadLiquid(string beerName, int cell)
    {
    }

    // Stand-in: a brain food object on the cell comes with the world mechanics work (landings).
    private void placeBrainFood(int cell)
    {
    }

    // Stand-in: the level item generator's random drop from a thrown handbag comes with the world mechanics
    // work (landings); dropped says whether it gave one, so today the gold falls instead.
    private void dropFromHandbag(Item handbag, int cell, ref bool dropped)
    {
    }

    // Stand-in: a mob of the item's name rises on the cell (with smoke), and with a master becomes that
    // character's pet, with the world mechanics work (landings).
    public void raiseMobFromItem(string mobName, int cell, Character? master, bool asPet) => createMobFromItem(mobName, cell, master, asPet);

    private void createMobFromItem(string mobName, int cell, Character? master, bool asPet)
    {
    }

    // Stand-in: explosions and the area they hurt come with the world mechanics work (explosions); until then
    // a blast hurts nobody and finds nothing in its area.
    public List<BaseObject> onExplosion(BaseObject sourceObj, int center, int range, Bomb.ExplodeShape shape, float damage, Bomb.EffectType effectType) => new();

    // Stand-in: the mobs' health bars and head tips following the hero's camp come with the world mechanics
    // work (the hero's camp change reaching the world).
    public void onHeroCampChanged(Camp heroCamp)
    {
        if (hero == null) return;
        foreach (var mob in allChars.OfType<Mob>())
        {
            mob.updateHPBar();
            mob.charHUD?.updateTip(hero, mob);
        }
    }

    // Stand-in: the four pooled liquids of a new scene come with the world mechanics work (liquids).
    public void createAndPoolECSActors()
    {
    }

    // Stand-in: switching off the hero's robots when it changes floor comes with the world mechanics work and
    // the robots of the mob kinds work.
    public void deactiveAllAllies()
    {
    }

    // Stand-in: the head display every mob carries, until the world mechanics work (objects of the floors)
    // gives the world its own templates.
    public string? mobHeadDisplayTemplate => "Prefabs/UI/HeadDisplay";

    // Stand-in: no lures exist until the world mechanics work (queries) writes the attracting objects.
    public BaseObject? findNearestAttractiveObj(Character ch, int cell, int range) => null;

    // Stand-in: the world's flesh food template, by name, until the world mechanics work (objects of the
    // floors) names its own.
    public string fleshFoodTemplate => "Flesh";

    // Stand-in: the world mechanics work (queries) writes the queries by name.
    /// <summary>The first character of the floor whose object name is <paramref name="name"/>.</summary>
    public Character? findCharByName(string name) => allChars.FirstOrDefault(c => c.name == name);

    // Stand-in: the world mechanics work (queries) writes the queries by name.
    /// <summary>How many characters of the floor have that object name.</summary>
    public int getMobCount(string typeName) => allChars.Count(c => c.name == typeName);

    // Stand-in: the world mechanics work (item exchange) writes giving items between characters; until then
    // a hero gives items up by losing them, a mob gives new ones dropped around the receiver.
    /// <summary>False only when the hero, as the giver, holds fewer than <paramref name="number"/> of the item.</summary>
    public bool giveItem(Character? fromChar, Character? toChar, string itemType, int number)
    {
        var item = Design.T(itemType);
        GLog.i(string.Format(System.Globalization.CultureInfo.InvariantCulture, Design.T("GiveItemToChar"),
            fromChar != null ? Design.T(fromChar.displayName) : Design.T("someone"), number, item, toChar != null ? Design.T(toChar.displayName) : ""));
        switch (fromChar)
        {
            case Hero hero:
                var held = hero.findItemInBag(itemType);
                if (held == null || held.amount < number)
                {
                    GLog.n(string.Format(System.Globalization.CultureInfo.InvariantCulture, Design.T("NotEnoughItem"), item));
                    return false;
                }
                held.lose(number);
                updateHeroBagSlots();
                return true;
            case Mob mob when toChar != null:
                createItemInCell(itemType, mob.pos, number)?.dropAround(toChar.pos, interact: false, playAnim: true, null);
                return true;
            default:
                return true;
        }
    }

    // Stand-in: the world mechanics work (item exchange) writes using items on another character.
    /// <summary>A mob uses new items of the kind on the receiver; true when the use took.</summary>
    public bool useItem(Character? fromChar, Character? toChar, string itemType, int number)
    {
        if (fromChar is not Mob mob || toChar == null || createItemInCell(itemType, mob.pos, number) is not { } item) return false;
        if (!item.use(fromChar, toChar, 1)) return false;
        GLog.i(string.Format(System.Globalization.CultureInfo.InvariantCulture, Design.T("UseItemOnChar"),
            Design.T(fromChar.displayName), number, Design.T(itemType), Design.T(toChar.displayName)));
        return true;
    }
}
