namespace Outbreak.Game;

/// <summary>The sizes of item containers, from a tuft of grass to the base's supply chests.</summary>
public enum ChestSize
{
    Grass = 0,
    Small = 1,
    Mid = 2,
    Big = 3,
    Trashcan = 4,
    BaseSupply = 5,
    BaseSupplyMid = 6,
}
