namespace Outbreak.Game;

/// <summary>
/// What the world answers before the work that builds it has landed: item outcomes that make mobs,
/// liquids or food or disguise the hero, the floor's pooled liquids, allies, lures, and the dialogues and
/// quests of its mobs. Each does the least that keeps a floor going.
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

    // Stand-in: the dialogues and quests of a new floor's mobs come with the story work.
    public void createDialoguesForMobs()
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

    // Stand-in: the dialogue of that design for the mob, by its id, comes with the story work.
    public string? createDialogueFor(Mob mob, int designId) => null;

    // Stand-in: the quest the dialogue names, created for the mob, by its id, comes with the story work.
    public string? createQuestForDialogue(Mob mob, string dialogueId) => null;

    // Stand-in: quests come with the story work.
    public bool isQuestOfDialogueStarted(string dialogueId) => false;

    // Stand-in: quests come with the story work.
    public bool isQuestOfDialogueCompleted(string dialogueId) => false;

    // Stand-in: dialogues come with the story work.
    public void removeDialogue(string dialogueId)
    {
    }

    // Stand-in: the quests the mob gave fail with it, with the story work.
    public void onSourceMobKilled(Mob mob)
    {
    }

    // Stand-in: an escort arrived where its quest wanted it; quests come with the story work.
    public void onConvoyTargetReached(Mob mob)
    {
    }

    // Stand-in: the mob's dialogue opens with the story work.
    public void showDialogue(Mob mob, string dialogueId)
    {
    }

    // Stand-in: the world's area query, with the world mechanics work (queries): the objects of the
    // passable cells of a square (or the arms of a cross) reaching range - 1 cells from the centre.
    public List<BaseObject> findObjsInArea(int center, int range, Bomb.ExplodeShape shape)
    {
        var found = new List<BaseObject>();
        if (level is not { } floor || !floor.isCellValid(center)) return found;
        var r = range - 1;
        var c = floor.cell2Point(center);
        for (var y = c.y - r; y <= c.y + r; y++)
            for (var x = c.x - r; x <= c.x + r; x++)
            {
                if (x < 0 || y < 0 || x >= floor.WIDTH || y >= floor.HEIGHT) continue;
                if (shape == Bomb.ExplodeShape.Cross && x != c.x && y != c.y) continue;
                var cell = floor.point2Cell(x, y);
                if (!floor.map[cell].passable || Registry.ObjectsIn(cell) is not { } here) continue;
                found.AddRange(here);
            }
        return found;
    }

    // Stand-in: the items of that name on the ground, with the world mechanics work (queries).
    public List<Item>? findItemsOnGround(string itemName)
    {
        var found = allItemsOnGround.Where(i => i.name == itemName).ToList();
        return found.Count > 0 ? found : null;
    }

    // Stand-in: blood of the body kind where a character fell comes with the world mechanics work (blood).
    public void createBlood(Outbreak.Engine.Transform trans, BioType bioType)
    {
    }
}
