using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The world's grid objects other than items: destroyable and interactive objects, each from its named
/// template under "Prefabs/Actors" and stocked for its kind (loot, hidden mobs, money, goods, a text);
/// mobs by the name of their design; puddles and fires from the template pool. Each is registered, put
/// in its cell and hung in its scene group. A kind whose template cannot be made is reported and not made.
/// </summary>
public sealed class ObjectFactory
{
    public const string ChestsGroupName = "Chests";
    public const string DestroyableObjsGroupName = "Destroyable Objs";
    public const string PooledObjsGroupName = "Pooled Objs";
    /// <summary>Scene group of every mob.</summary>
    public const string MobsGroupName = "Mobs";
    public const string ActorTemplateFolder = "Prefabs/Actors/";

    public const float WaxFigureLootChance = 0.7f;
    public const float ToiletMobChance = 0.4f;
    public const float WoodBoxLootChance = 0.8f;
    public const float WoodBoxMobAndLootChance = 0.4f;

    private readonly World world;

    public ObjectFactory(World world) => this.world = world;

    /// <summary>The size only picks the template; the template's own size fills it.</summary>
    public BaseObject? CreateChest(int cell, ChestSize size)
    {
        var chest = Make(size switch
        {
            ChestSize.Mid => "MidChest",
            ChestSize.Big => "BigChest",
            ChestSize.BaseSupply or ChestSize.BaseSupplyMid => "BaseSupplyChest",
            _ => "SmallChest",
        }, cell, ChestsGroupName);
        chest?.GetComponent<ItemContainer>()?.Create();
        return chest;
    }

    public BaseObject? CreateCorpse(int cell, ChestSize size)
    {
        var corpse = Make("Corpse", cell, ChestsGroupName);
        corpse?.GetComponent<ItemContainer>()?.Create(size);
        return corpse;
    }

    public BaseObject? CreateTrashCan(int cell)
    {
        var can = Make("TrashCan", cell, ChestsGroupName);
        can?.GetComponent<ItemContainer>()?.Create();
        return can;
    }

    public BaseObject? CreateFakeCorpse(int cell) => WithMob(Make("FakeCorpse", cell, ChestsGroupName), "Zombie");

    public BaseObject? CreateFakeBigChest(int cell) => WithMob(Make("FakeBigChest", cell, ChestsGroupName), "Infection Stealer");

    /// <summary>A big chest whose mobs come out all over the room when it is opened, besides its loot.</summary>
    public BaseObject? CreateTrapBigChest(int cell, string mobName, int mobCount)
    {
        var chest = Make("TrapBigChest", cell, ChestsGroupName);
        chest?.GetComponent<MobSpawnTrap>()?.addMob(mobName, mobCount);
        chest?.GetComponent<ItemContainer>()?.Create();
        return chest;
    }

    public BaseObject? CreateATM(int cell)
    {
        var atm = Make("ATM", cell, ChestsGroupName);
        atm?.GetComponent<Depositer>()?.Create();
        return atm;
    }

    public BaseObject? CreateSlots(int cell) => Make("Slots", cell, ChestsGroupName);

    /// <summary>
    /// A figure of the mob: a fake one is that mob standing still among the chests; a real one is a
    /// destroyable object that holds loot seven times in ten.
    /// </summary>
    public BaseObject? CreateWaxFigure(string mobName, int cell, bool isFake)
    {
        var figure = Make(isFake ? "FakeWaxFigure" : "Wax Figure", cell, isFake ? ChestsGroupName : DestroyableObjsGroupName,
            obj => obj.GetComponent<WaxFigure>()?.Create(mobName));
        if (figure == null) return null;
        if (isFake) WithMob(figure, mobName);
        else if (RandomExt.Float() < WaxFigureLootChance) figure.GetComponent<ItemContainer>()?.Create();
        return figure;
    }

    public BaseObject? CreateToiletCompartment(int cell)
    {
        var toilet = Make("ToiletCompartment", cell, DestroyableObjsGroupName);
        return RandomExt.Float() < ToiletMobChance ? WithMob(toilet, MobContainer.RandomMob) : toilet;
    }

    /// <summary>Four in ten hold loot and a zombie, four in ten loot only, two in ten a zombie only.</summary>
    public BaseObject? CreateWoodBox(int cell)
    {
        var box = Make("Wood Box", cell, DestroyableObjsGroupName);
        if (box == null) return null;
        var r = RandomExt.Float();
        if (r < WoodBoxLootChance)
        {
            box.GetComponent<ItemContainer>()?.Create();
            if (r < WoodBoxMobAndLootChance) WithMob(box, MobContainer.RandomMob);
        }
        else WithMob(box, MobContainer.RandomMob);
        return box;
    }

    /// <summary>Brains or flesh: the world's own food template, by name or by path.</summary>
    public BaseObject? CreateFood(string template, int cell) =>
        FromTemplate(template.Contains('/') ? template : ActorTemplateFolder + template, cell, DestroyableObjsGroupName, null);

    public BaseObject? CreateSign(int cell, string text) =>
        Make("Sign", cell, null, obj => obj.GetComponent<InteractReadable>()?.SetText(text));

    public BaseObject? CreateGeneReinitializer(int cell) => Make("GeneReinitializer", cell, null);

    public BaseObject? CreateComputer(int cell) => Make("Computer", cell, null);

    public BaseObject? CreateComputerZombieHolo(int cell) => Make("ComputerZombieHolo", cell, null);

    /// <summary>A vending machine stocked for the current tier.</summary>
    public BaseObject? CreateVendor(int cell)
    {
        var vendor = Make("Vendor", cell, null);
        vendor?.GetComponent<InteractItemSeller>()?.addItemsForSale(VendorGoods(Design.CurrentTire()));
        return vendor;
    }

    /// <summary>
    /// What a vendor sells: now and then a healing potion, an antiserum or a strange brain, one each, then
    /// none to two of every power-up potion of the tier.
    /// </summary>
    public static List<ObjectDesc> VendorGoods(int tier)
    {
        var goods = new List<ObjectDesc>();
        if (RandomExt.Float() < 0.7f && LevelItemGenerator.getHealthPotionDropList(tier)?.dropOne(1f) is { } potion)
            goods.Add(new ObjectDesc(potion, 1));
        if (RandomExt.Float() < 0.3f) goods.Add(new ObjectDesc("Antiserum", 1));
        if (RandomExt.Float() < 0.2f) goods.Add(new ObjectDesc("Strange Brain", 1));
        foreach (var name in LevelItemGenerator.getPowerupPotionDropList(tier)?.getAll() ?? new List<string>())
            goods.Add(new ObjectDesc(name, RandomExt.IntRange(0, 2)));
        return goods;
    }

    public BaseObject? CreateVendorLurker(int cell) => WithMob(Make("VendorLurker", cell, null), "Vendor-GO");

    private static BaseObject? WithMob(BaseObject? obj, string mobName)
    {
        obj?.GetComponent<MobContainer>()?.addMob(mobName, 1);
        return obj;
    }

    private BaseObject? Make(string templateName, int cell, string? group, Action<BaseObject>? prepare = null) =>
        FromTemplate(ActorTemplateFolder + templateName, cell, group, prepare);

    /// <summary>
    /// The template's object, with a new id and the template's name, readied by <paramref name="prepare"/>,
    /// then registered, put in its cell and hung in its group; null, and an error, without a usable template.
    /// </summary>
    private BaseObject? FromTemplate(string path, int cell, string? group, Action<BaseObject>? prepare)
    {
        var template = Templates.Exists(path) ? Templates.Load(path) : null;
        var go = template != null ? Templates.Instantiate(path) : null;
        var obj = go?.GetComponent<BaseObject>();
        if (obj == null)
        {
            Log.Error("the world object '" + path + "' has no usable template; it is not made");
            if (go != null) GameObject.Destroy(go);
            return null;
        }
        var templateName = path[(path.LastIndexOf('/') + 1)..];
        obj.Create(template);
        obj.SetTemplateName(templateName);
        obj.name = templateName;
        prepare?.Invoke(obj);
        world.addObject(obj, false);
        obj.setAndMoveToPos(cell);
        if (group != null) go!.transform.SetParent(Group(group), true);
        return obj;
    }

    /// <summary>
    /// A mob of that design with its class and design, not yet registered or placed; null for a name
    /// that is no mob design. The class is the mob kinds table's for the name, else a ranged mob when
    /// the design names a bullet, else a plain one.
    /// </summary>
    public static Mob? CreateEmptyMob(string mobName)
    {
        if (Design.Instance.getActorDesign(mobName) is not MobDesign design) return null;
        var go = MobObject(design.name);
        var mob = Mob.addMobComponent(go, design.name)
                  ?? (string.IsNullOrEmpty(design.bullet) ? go.AddComponent<Mob>() : go.AddComponent<RangedMob>());
        mob.initDesign(design);
        return mob;
    }

    /// <summary>Made, given an id, registered, put in its cell and stocked; null for a name that is no mob design.</summary>
    public Mob? CreateMob(string mobName, int cell, bool hasEffect)
    {
        var mob = CreateEmptyMob(mobName);
        if (mob == null) return null;
        mob.CreateID();
        world.addObject(mob, false);
        mob.setAndMoveToPos(cell);
        mob.createBagItemsFromDropList();
        world.itemGenerator?.addTotalDropperNum(LevelItemGenerator.rowOf(ItemContainerType.Mob), Design.GlobalItemDropPerMob);
        if (hasEffect) Effects.smoke(mob.transform.position);
        return mob;
    }

    /// <summary>A seedling that grows through the stages given; null when "Seedling" does not make one.</summary>
    public MobSeedling? CreateMobSeedling(string[] spriteNames, int[] stageTimes, int cell, bool hasEffect)
    {
        if (CreateMob("Seedling", cell, hasEffect) is not MobSeedling seedling) return null;
        seedling.Setup(spriteNames, stageTimes);
        return seedling;
    }

    /// <summary>What a mob's object holds before its class is added: collision, shadow and sprite, in the mobs' group.</summary>
    private static GameObject MobObject(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<ObjectCollision>().collsionMask = CollisionType.Actor;
        var order = 0;
        foreach (var part in new[] { "shadow", "sprite" })
        {
            var child = new GameObject(part);
            var renderer = child.AddComponent<SpriteRenderer>();
            // Mobs stand with the hero, over the items and fixtures of their cell.
            renderer.sortingLayerName = GameSceneBuilder.ActorsLayer;
            renderer.sortingOrder = order++;
            child.transform.SetParent(go.transform, false);
        }
        go.transform.SetParent(SceneGroup(MobsGroupName), false);
        return go;
    }

    /// <summary>
    /// The pooled template's path, after making sure it can be built; null when it cannot. Spilt liquids
    /// come and go in numbers, so they are taken from the pool rather than made each time.
    /// </summary>
    public static string? PooledTemplate(string name)
    {
        var path = ActorTemplateFolder + name;
        if (Templates.Exists(path)) return path;
        Log.Error("no pooled template '" + path + "'");
        return null;
    }

    /// <summary>A puddle or a fire from the pool, registered in the cell and shown only where the hero sees.</summary>
    public BaseObject? CreatePooledElement(string? templatePath, int cell)
    {
        if (templatePath == null) return null;
        var go = Pool.Spawn(templatePath, World.TileToWorldPos(cell), Group(PooledObjsGroupName));
        var obj = go?.GetComponent<BaseObject>();
        if (obj == null)
        {
            Log.Error("the pooled object '" + templatePath + "' could not be made");
            if (go != null) Pool.Despawn(go);
            return null;
        }
        obj.Create(Templates.Load(templatePath));
        world.addObject(obj, false);
        obj.setAndMoveToPos(cell);
        if (cell < world.visibleCells.Length) obj.toggleVisibility();
        return obj;
    }

    /// <summary>One on the cell, then one on each neighbour one could stand on.</summary>
    public BaseObject? CreatePooledLiquid3x3(string? templatePath, int cell)
    {
        var centre = CreatePooledElement(templatePath, cell);
        if (world.level is not { } level) return centre;
        foreach (var d in level.NEIGHBOURS8)
        {
            var n = cell + d;
            if (level.isCellValid(n) && level.map[n].passable) CreatePooledElement(templatePath, n);
        }
        return centre;
    }

    /// <summary>The world's own group object, else the scene object of that name, else the scene root.</summary>
    private Transform? Group(string name)
    {
        var own = name switch
        {
            ChestsGroupName => world.chestsGroup,
            DestroyableObjsGroupName => world.destroyableObjsGoup,
            PooledObjsGroupName => world.pooledObjsGroup,
            _ => null,
        };
        return Alive.Is(own) ? own!.transform : SceneGroup(name);
    }

    /// <summary>The scene object that groups created objects, or the scene root when the scene has none.</summary>
    /// <summary>
    /// The world's own group of that name. A lookup by name alone would take any object so called, such as a
    /// button of the game screen labelled "Mobs", and hide what is put under it with that button's panel.
    /// </summary>
    private static Transform? SceneGroup(string name)
    {
        var world = World.instance;
        var group = name switch
        {
            MobsGroupName => world?.sceneMobsGroup,
            ChestsGroupName => world?.chestsGroup,
            DestroyableObjsGroupName => world?.destroyableObjsGoup,
            PooledObjsGroupName => world?.pooledObjsGroup,
            _ => null,
        };
        return Alive.Is(group) ? group!.transform : GameObject.Find(name)?.transform;
    }
}
