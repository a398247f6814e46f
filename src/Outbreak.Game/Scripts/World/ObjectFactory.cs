using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// The world's grid objects other than items: destroyable and interactive objects, each from its named
/// template under "Prefabs/Actors"; mobs by the name of their design; spilt liquids from the template pool.
/// Each is registered, put in its cell and hung in its scene group.
/// </summary>
public sealed class ObjectFactory
{
    public const string ChestsGroupName = "Chests";
    public const string DestroyableObjsGroupName = "Destroyable Objs";
    public const string PooledObjsGroupName = "Pooled Objs";
    /// <summary>Scene group of every mob.</summary>
    public const string MobsGroupName = "Mobs";
    public const string ActorTemplateFolder = "Prefabs/Actors/";

    private readonly World world;

    public ObjectFactory(World world) => this.world = world;

    public BaseObject CreateChest(int cell, ChestSize size) => CreateWorldObject(size switch
    {
        ChestSize.Mid => "MidChest",
        ChestSize.Big => "BigChest",
        ChestSize.BaseSupply or ChestSize.BaseSupplyMid => "BaseSupplyChest",
        _ => "SmallChest",
    }, cell, ChestsGroupName);

    /// <summary>Wax figures: the fake one waits among the chests, the real one is a destroyable object.</summary>
    public BaseObject CreateWaxFigure(int cell, bool isFake) => isFake
        ? CreateWorldObject("FakeWaxFigure", cell, ChestsGroupName)
        : CreateWorldObject("Wax Figure", cell, DestroyableObjsGroupName);

    /// <summary>A sign that reads the text when tapped.</summary>
    public BaseObject CreateSign(int cell, string text)
    {
        var sign = CreateWorldObject("Sign", cell, null);
        sign.GetComponent<InteractReadable>()?.SetText(text);
        return sign;
    }

    /// <summary>A vending machine stocked for the current tier.</summary>
    public BaseObject CreateVendor(int cell)
    {
        var vendor = CreateWorldObject("Vendor", cell, null);
        vendor.GetComponent<InteractItemSeller>()?.addItemsForSale(VendorGoods(Design.CurrentTire()));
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

    /// <summary>Brains or flesh: the world's own food template, by name or by path.</summary>
    public BaseObject CreateFood(string template, int cell) =>
        CreateFromTemplate(template.Contains('/') ? template : ActorTemplateFolder + template, cell, DestroyableObjsGroupName);

    public BaseObject CreateWorldObject(string templateName, int cell, string? group) =>
        CreateFromTemplate(ActorTemplateFolder + templateName, cell, group);

    /// <summary>
    /// The template's object, or, while a kind has no template yet, a bare object of that name that
    /// still takes its cell, so generation and the registry see the same floor either way.
    /// </summary>
    private BaseObject CreateFromTemplate(string path, int cell, string? group)
    {
        var templateName = path[(path.LastIndexOf('/') + 1)..];
        var go = Templates.Exists(path) ? Templates.Instantiate(path) : null;
        if (go == null) Log.WarnOnce("world object " + path, "no template '" + path + "'; a bare " + templateName + " stands in");
        go ??= new GameObject(templateName);
        var obj = go.GetComponent<BaseObject>() ?? go.AddComponent<BaseObject>();
        obj.Create(Templates.Exists(path) ? Templates.Load(path) : null);
        obj.SetTemplateName(templateName);
        obj.name = templateName;
        world.addObject(obj, false);
        obj.setAndMoveToPos(cell);
        if (group != null) go.transform.SetParent(SceneGroup(group), true);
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

    public BaseObject? CreatePooledLiquid(string templatePath, int cell)
    {
        var go = Pool.Spawn(templatePath, World.TileToWorldPos(cell), SceneGroup(PooledObjsGroupName));
        if (go == null) return null;
        var obj = go.GetComponent<BaseObject>() ?? go.AddComponent<BaseObject>();
        obj.Create(Templates.Load(templatePath));
        world.addObject(obj, false);
        obj.setAndMoveToPos(cell);
        return obj;
    }

    /// <summary>One on the cell, then one on each neighbour one could stand on.</summary>
    public BaseObject? CreatePooledLiquid3x3(string templatePath, int cell)
    {
        var centre = CreatePooledLiquid(templatePath, cell);
        if (world.level is not { } level) return centre;
        foreach (var d in level.NEIGHBOURS8)
        {
            var n = cell + d;
            if (level.isCellValid(n) && level.map[n].passable) CreatePooledLiquid(templatePath, n);
        }
        return centre;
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
