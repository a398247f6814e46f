using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Game;

/// <summary>
/// The world's destroyable and interactive objects, each from its named template under
/// "Prefabs/Actors", given an id, registered, put in its cell and hung in its scene group.
/// </summary>
public partial class World
{
    public const string ChestsGroupName = "Chests";
    public const string DestroyableObjsGroupName = "Destroyable Objs";
    public const string PooledObjsGroupName = "Pooled Objs";
    public const string ActorTemplateFolder = "Prefabs/Actors/";

    public BaseObject createChestECS(int cell, ChestSize size) => createWorldObject(size switch
    {
        ChestSize.Mid => "MidChest",
        ChestSize.Big => "BigChest",
        ChestSize.BaseSupply or ChestSize.BaseSupplyMid => "BaseSupplyChest",
        _ => "SmallChest",
    }, cell, ChestsGroupName);

    public BaseObject createCorpseECS(int cell, ChestSize size) => createWorldObject("Corpse", cell, ChestsGroupName);

    public BaseObject createTrashCanECS(int cell) => createWorldObject("TrashCan", cell, ChestsGroupName);

    public BaseObject createFakeCorpseECS(int cell) => createWorldObject("FakeCorpse", cell, ChestsGroupName);

    public BaseObject createFakeBigChestECS(int cell) => createWorldObject("FakeBigChest", cell, ChestsGroupName);

    public BaseObject createTrapBigChestECS(int cell, string mobName, int mobCount) =>
        createWorldObject("TrapBigChest", cell, ChestsGroupName);

    public BaseObject createDamageableObjATM(int cell) => createWorldObject("ATM", cell, ChestsGroupName);

    public BaseObject createDamageableObjSlots(int cell) => createWorldObject("Slots", cell, ChestsGroupName);

    public BaseObject createWaxFigureECS(string mobName, int cell, bool isFake) => isFake
        ? createWorldObject("FakeWaxFigure", cell, ChestsGroupName)
        : createWorldObject("Wax Figure", cell, DestroyableObjsGroupName);

    public BaseObject createToiletCompartmentECS(int cell) =>
        createWorldObject("ToiletCompartment", cell, DestroyableObjsGroupName);

    public BaseObject createDamageableObjWoodBoxECS(int cell) => createWorldObject("Wood Box", cell, DestroyableObjsGroupName);

    /// <summary>Brains or flesh: the world's own food template, by name or by path.</summary>
    public BaseObject createDamageableObjFoodECS(string template, int cell) =>
        createFromTemplate(template.Contains('/') ? template : ActorTemplateFolder + template, cell, DestroyableObjsGroupName);

    public BaseObject createSignECS(int cell, string text) => createWorldObject("Sign", cell, null);

    public BaseObject createGeneReinitializer(int cell) => createWorldObject("GeneReinitializer", cell, null);

    public BaseObject createComputer(int cell) => createWorldObject("Computer", cell, null);

    public BaseObject createComputerZombieHolo(int cell) => createWorldObject("ComputerZombieHolo", cell, null);

    public BaseObject createVendorECS(int cell) => createWorldObject("Vendor", cell, null);

    public BaseObject createVendorLurker(int cell) => createWorldObject("VendorLurker", cell, null);

    private BaseObject createWorldObject(string templateName, int cell, string? group) =>
        createFromTemplate(ActorTemplateFolder + templateName, cell, group);

    /// <summary>
    /// The template's object, or, while a kind has no template yet, a bare object of that name that
    /// still takes its cell, so generation and the registry see the same floor either way.
    /// </summary>
    private BaseObject createFromTemplate(string path, int cell, string? group)
    {
        var templateName = path[(path.LastIndexOf('/') + 1)..];
        var go = Templates.Exists(path) ? Templates.Instantiate(path) : null;
        if (go == null) Log.WarnOnce("world object " + path, "no template '" + path + "'; a bare " + templateName + " stands in");
        go ??= new GameObject(templateName);
        var obj = go.GetComponent<BaseObject>() ?? go.AddComponent<BaseObject>();
        obj.Create(Templates.Exists(path) ? Templates.Load(path) : null);
        obj.SetTemplateName(templateName);
        obj.name = templateName;
        addObject(obj, false);
        obj.setAndMoveToPos(cell);
        if (group != null) go.transform.SetParent(sceneGroup(group), true);
        return obj;
    }
}
