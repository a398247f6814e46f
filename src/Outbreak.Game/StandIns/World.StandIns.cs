namespace Outbreak.Game;

/// <summary>
/// What the world answers before the work that builds it has landed: item outcomes that make mobs,
/// liquids or food, explosions, the floor's pooled liquids, allies, lures, and the dialogues and quests of
/// its mobs. Each does the least that keeps a floor going.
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

    // Stand-in: a random dialogue or quest for a mob that a potion turned comes with the story work.
    public bool tryAssignRandomQuest(Mob m) => false;

    // Stand-in: the cells an explosion reaches come with the world mechanics work (explosions): a square of
    // passable cells, or a cross whose arms stop at the first wall.
    public List<int> findCellsInArea(int center, int range, Bomb.ExplodeShape shape)
    {
        var cells = new List<int>();
        if (level == null || !level.isCellValid(center)) return cells;
        var r = range - 1;
        var c = level.cell2Point(center);
        bool open(int x, int y) => x >= 0 && y >= 0 && x < level.WIDTH && y < level.HEIGHT && level.map[level.point2Cell(x, y)].passable;
        if (shape == Bomb.ExplodeShape.Square)
        {
            for (var y = c.y - r; y <= c.y + r; y++)
                for (var x = c.x - r; x <= c.x + r; x++)
                    if (open(x, y)) cells.Add(level.point2Cell(x, y));
            return cells;
        }
        cells.Add(center);
        foreach (var (dx, dy) in new[] { (-1, 0), (1, 0), (0, -1), (0, 1) })
            for (var i = 1; i <= r && open(c.x + dx * i, c.y + dy * i); i++) cells.Add(level.point2Cell(c.x + dx * i, c.y + dy * i));
        return cells;
    }

    // Stand-in: see findCellsInArea.
    public List<BaseObject> findObjsInArea(int center, int range, Bomb.ExplodeShape shape)
    {
        var found = new List<BaseObject>();
        foreach (var cell in findCellsInArea(center, range, shape))
            if (getBaseObjectsInCell(cell) is { } here) found.AddRange(here);
        return found;
    }

    // Stand-in: explosions come with the world mechanics work; until then a blast shows its flash and hurts
    // the characters in its area, nothing else.
    public List<BaseObject> onExplosion(BaseObject sourceObj, int center, int range, Bomb.ExplodeShape shape, float damage, Bomb.EffectType effectType)
    {
        foreach (var cell in findCellsInArea(center, range, shape))
            if (effectType is Bomb.EffectType.Explosion or Bomb.EffectType.HolyExplosion or Bomb.EffectType.CampExplosion) Effects.explosion(TileToWorldPos(cell));
        var objs = findObjsInArea(center, range, shape);
        for (var i = objs.Count - 1; i >= 0; i--)
            if (objs[i] is Character ch && objs[i] != sourceObj) ch.damage(new Damage(damage, false, Damage.DamageType.Attack), sourceObj);
        return objs;
    }
}
