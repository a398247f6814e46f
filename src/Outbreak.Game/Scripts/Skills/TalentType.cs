namespace Outbreak.Game;

/// <summary>The kinds of attribute a talent changes; saved nowhere, but the order is the talent tree's.</summary>
public enum TalentType
{
    CloneAbility = 0,
    MaxHP20 = 1,
    HumanMight = 2,
    HumanAccuracy = 3,
    HumanCritical = 4,
    HumanAC = 5,
    HumanSpeed = 6,
    HumanHPRestore = 7,
    HumanSkill = 8,
    HumanInfection = 9,
    ZombieMight = 10,
    ZombieAccuracy = 11,
    ZombieCritical = 12,
    ZombieAC = 13,
    ZombieSpeed = 14,
    ZombieHPGainByEat = 15,
    ZombieSkill = 16,
    ZombieHPRestore = 17,
    ExpGainRate = 18,
    WeaponDuration = 19,
    ArmorDuration = 20,
    EquipmentDuration = 21,
    GoldDropAmount = 22,
    GoldDropRate = 23,
    ShopPrice = 24,
    RebornInitGold = 25,
    Count = 26,
}
