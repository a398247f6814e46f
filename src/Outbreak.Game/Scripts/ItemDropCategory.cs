namespace Outbreak.Game;

/// <summary>The twelve kinds of random loot a floor is stocked with; <see cref="Count"/> is their number.</summary>
public enum ItemDropCategory
{
    Misc = 0,
    MeleeWeapon = 1,
    RangedWeapon = 2,
    Armor = 3,
    Chip = 4,
    Wand = 5,
    Bomb = 6,
    HealPotion = 7,
    PowerupPotion = 8,
    Darts = 9,
    Serum = 10,
    SmallSerum = 11,
    Count = 12,
}
