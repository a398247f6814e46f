namespace Outbreak.Game;

/// <summary>
/// The world's destroyable and interactive objects, each from its named template under "Prefabs/Actors";
/// <see cref="ObjectFactory"/> makes and stocks them. Each answers null when its template cannot be made.
/// </summary>
public partial class World
{
    public BaseObject? createChestECS(int cell, ChestSize size) => ObjectFactory.CreateChest(cell, size);

    public BaseObject? createCorpseECS(int cell, ChestSize size) => ObjectFactory.CreateCorpse(cell, size);

    public BaseObject? createTrashCanECS(int cell) => ObjectFactory.CreateTrashCan(cell);

    public BaseObject? createFakeCorpseECS(int cell) => ObjectFactory.CreateFakeCorpse(cell);

    public BaseObject? createFakeBigChestECS(int cell) => ObjectFactory.CreateFakeBigChest(cell);

    public BaseObject? createTrapBigChestECS(int cell, string mobName, int mobCount) => ObjectFactory.CreateTrapBigChest(cell, mobName, mobCount);

    public BaseObject? createDamageableObjATM(int cell) => ObjectFactory.CreateATM(cell);

    public BaseObject? createDamageableObjSlots(int cell) => ObjectFactory.CreateSlots(cell);

    public BaseObject? createWaxFigureECS(string mobName, int cell, bool isFake) => ObjectFactory.CreateWaxFigure(mobName, cell, isFake);

    public BaseObject? createToiletCompartmentECS(int cell) => ObjectFactory.CreateToiletCompartment(cell);

    public BaseObject? createDamageableObjWoodBoxECS(int cell) => ObjectFactory.CreateWoodBox(cell);

    /// <summary>Brains or flesh: the world's own food template, by name or by path.</summary>
    public BaseObject? createDamageableObjFoodECS(string template, int cell) => ObjectFactory.CreateFood(template, cell);

    public BaseObject? createSignECS(int cell, string text) => ObjectFactory.CreateSign(cell, text);

    public BaseObject? createGeneReinitializer(int cell) => ObjectFactory.CreateGeneReinitializer(cell);

    public BaseObject? createComputer(int cell) => ObjectFactory.CreateComputer(cell);

    public BaseObject? createComputerZombieHolo(int cell) => ObjectFactory.CreateComputerZombieHolo(cell);

    public BaseObject? createVendorECS(int cell) => ObjectFactory.CreateVendor(cell);

    public BaseObject? createVendorLurker(int cell) => ObjectFactory.CreateVendorLurker(cell);
}
