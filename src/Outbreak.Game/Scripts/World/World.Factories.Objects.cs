namespace Outbreak.Game;

/// <summary>
/// The world's destroyable and interactive objects, each from its named template under "Prefabs/Actors";
/// <see cref="ObjectFactory"/> makes them.
/// </summary>
public partial class World
{
    public BaseObject createChestECS(int cell, ChestSize size) => ObjectFactory.CreateChest(cell, size);

    public BaseObject createCorpseECS(int cell, ChestSize size) => ObjectFactory.CreateWorldObject("Corpse", cell, ObjectFactory.ChestsGroupName);

    public BaseObject createTrashCanECS(int cell) => ObjectFactory.CreateWorldObject("TrashCan", cell, ObjectFactory.ChestsGroupName);

    public BaseObject createFakeCorpseECS(int cell) => ObjectFactory.CreateWorldObject("FakeCorpse", cell, ObjectFactory.ChestsGroupName);

    public BaseObject createFakeBigChestECS(int cell) => ObjectFactory.CreateWorldObject("FakeBigChest", cell, ObjectFactory.ChestsGroupName);

    public BaseObject createTrapBigChestECS(int cell, string mobName, int mobCount) =>
        ObjectFactory.CreateWorldObject("TrapBigChest", cell, ObjectFactory.ChestsGroupName);

    public BaseObject createDamageableObjATM(int cell) => ObjectFactory.CreateWorldObject("ATM", cell, ObjectFactory.ChestsGroupName);

    public BaseObject createDamageableObjSlots(int cell) => ObjectFactory.CreateWorldObject("Slots", cell, ObjectFactory.ChestsGroupName);

    public BaseObject createWaxFigureECS(string mobName, int cell, bool isFake) => ObjectFactory.CreateWaxFigure(cell, isFake);

    public BaseObject createToiletCompartmentECS(int cell) =>
        ObjectFactory.CreateWorldObject("ToiletCompartment", cell, ObjectFactory.DestroyableObjsGroupName);

    public BaseObject createDamageableObjWoodBoxECS(int cell) => ObjectFactory.CreateWorldObject("Wood Box", cell, ObjectFactory.DestroyableObjsGroupName);

    /// <summary>Brains or flesh: the world's own food template, by name or by path.</summary>
    public BaseObject createDamageableObjFoodECS(string template, int cell) => ObjectFactory.CreateFood(template, cell);

    public BaseObject createSignECS(int cell, string text) => ObjectFactory.CreateSign(cell, text);

    public BaseObject createGeneReinitializer(int cell) => ObjectFactory.CreateWorldObject("GeneReinitializer", cell, null);

    public BaseObject createComputer(int cell) => ObjectFactory.CreateWorldObject("Computer", cell, null);

    public BaseObject createComputerZombieHolo(int cell) => ObjectFactory.CreateWorldObject("ComputerZombieHolo", cell, null);

    public BaseObject createVendorECS(int cell) => ObjectFactory.CreateVendor(cell);

    public BaseObject createVendorLurker(int cell) => ObjectFactory.CreateWorldObject("VendorLurker", cell, null);
}
