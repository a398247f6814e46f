using Outbreak.Game;

namespace RogueLevel;

public partial class LabLevel
{
    // Stand-in: with adverts on, the supply chest stays locked until one is watched, once the special rooms
    // work (interactables and adverts) can lock chests; until then it is always open.
    private static void createSupplyChest(World world) => world.createChestECS(178, ChestSize.BaseSupply);
}
