/*
 * Populates the fixed base map, after build has written its cells, with talking residents, a
 * merchant, two computers and a supply chest. Positions are hard-coded cell indexes and nothing
 * here checks the cell type, so a change to the map rows means checking them again.
 */
using Outbreak.Game;

namespace RogueLevel;

public partial class LabLevel
{
    /// <summary>
    /// 178 = 8 + 17 × 10, so x 8, y 10: open floor in the eighth map row from the top.
    /// </summary>
    public const int SupplyChestCell = 178;

    /// <summary>Cells are indexes x + 17 y; the order is the order they join the turns.</summary>
    private void createResidents()
    {
        var world = World.instance!;
        var ads = Build.currentFlavour.EnableAds;
        resident(world, "Old Dr. Carl", 190, 1100);
        resident(world, "θ-GO", 157, 1108);
        resident(world, "Lady of Myth", 194, 1101);
        resident(world, "π-GO", 183, ads ? 1107 : 1102);
        resident(world, "θ-GO", 164, 1109);
        resident(world, "γ-GO", 92, 1103);
        var merchant = world.createMob("Peppa", 104, false);
        if (merchant != null)
        {
            var goods = LevelItemGenerator.getMeleeWeaponDropList(Design.CurrentTire());
            merchant.addToDropList(goods);
            // Three times in ten the same list goes in twice; it is not drawn again.
            if (RandomExt.Float() < 0.3f) merchant.addToDropList(goods);
            merchant.setupBagItemsForMerchant(10);
            merchant.assignDialogue(1104);
        }
        resident(world, "θ-GO", 120, 1110);
        resident(world, "θ-GO", 87, 1111);

        world.createComputer(159);
        world.createComputerZombieHolo(172);
        createSupplyChest(world);
    }

    /// <summary>With adverts on, the base's supply chest opens only for a watched video.</summary>
    private static void createSupplyChest(World world)
    {
        var chest = world.createChestECS(SupplyChestCell, ChestSize.BaseSupply);
        if (Build.currentFlavour.EnableAds) chest?.GetComponent<InteractOpenable>()?.LockByAds();
    }

    /// <summary>
    /// When createMob gives null, the dialogue is skipped and the next resident still follows.
    /// </summary>
    private static void resident(World world, string name, int cell, int dialogueId) =>
        world.createMob(name, cell, false)?.assignDialogue(dialogueId);
}
