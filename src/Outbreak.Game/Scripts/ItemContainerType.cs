namespace Outbreak.Game;

/// <summary>Which row of the container category chances a source of loot draws with.</summary>
public enum ItemContainerType
{
    GrassTrashcan = 0,
    Woodbox = 1,
    Mob = 2,
    SmallChest = 3,
    MidChest = 4,
    BigChest = 5,
    BaseSupplyMid = 6,
}
