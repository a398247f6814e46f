/*
 * Supplies the fixed numbers and design names that the other parts of this class and the game's
 * components read. Nearly all are constants, which the compiler copies into the code using them,
 * so another assembly sees a changed value only once it is rebuilt. TotalLevel is an ordinary
 * static, read when used. The depth tables beside it hold 18 entries whatever it is set to, so a
 * deeper run needs longer tables too.
 */
namespace Outbreak.Game;

/// <summary>
/// The named numbers the rules refer to. Times are world time, 1000 per ordinary action; chances are
/// fractions of 1.
/// </summary>
public partial class Design
{
    public const bool EnableBagSorting = false;
    public const int TICK = 1000;
    public const int TIME_TO_MOVE = 1000;
    public const int TIME_TO_ATTACK = 1000;
    public const int TIME_TO_THROW = 1000;
    public const int TIME_TO_PICK_UP = 1000;
    public const int TIME_TO_EQUIPMENT = 2000;
    public const int TIME_TO_USE_ITEM = 1000;
    public const int TIME_TO_WAKE_UP = 2000;
    public const int TIME_TO_OPEN_CHEST = 1000;
    public const int TIME_TO_APPLY_INFECTION = 4000;
    public const int NPC_ROBOT_LIFE_TIME = 9999000;
    public const int HERO_ROBOT_LIFE_TIME = 100000;
    public const int LEVEL_INTRO_ID = 9000000;
    /// <summary>
    /// The talk ids in BossTalkIds start at this number and run up to 8000024.
    /// </summary>
    public const int BOSS_TALK_ID = 8000000;
    public const int DURABILITY_LOSS_THROW_TO_ACTOR = 3;
    public const int DURABILITY_LOSS_THROW_TO_GROUND = 1;
    public const int DURABILITY_LOSS_ATTACK = 2;
    public const int DURABILITY_LOSS_DEFEND = 2;
    public const int DurabilityLoss_Activate = 60;
    public const int MIN_MOBS_TO_RESPAWN_MORE = 8;
    public const int AttractRange = 5;
    public const float PetAttackRecuce = 0.5f;
    public const float PetDamageIncrease = 2.0f;
    public const float HPInfectedReborn = 0.2f;
    public const int LightAbsorbFloorStrength = 8;
    public const string MobLarvaName = "Larva";
    public const string ItemEggName = "Egg";
    public const string DeadBodyName = "Scarecrow";
    public const string ZombieCamouflage = "Zombie Makeup";
    public const string HumanCamouflage = "Human Makeup";
    public const string HologramName = "Holographic Ray";
    public const string DeathRayName = "Death Ray";
    /// <summary>
    /// Depositer.DepositeOnce creates its pile by this name and sets an amount only if a Gold comes
    /// back.
    /// </summary>
    public const string GoldName = "Gold";
    public const int TotalZombieLevel = 15;
    /// <summary>
    /// Must match the rows of BossNamePerTire and GuardianMobForEachTire; 6 tiers of LevelPerTire
    /// floors make the 18 of TotalLevel.
    /// </summary>
    public const int TotalTireNum = 6;
    /// <summary>
    /// Tiers count from 0, so the last is TotalTireNum - 1.
    /// </summary>
    public const int MaxTire = 5;
    public const int TotalZombieTireNum = 5;
    /// <summary>
    /// In mobNumToSpawn, depth 5 in tier 1 gives 4 % 3 + 3 * 1 + 10 = 14, plus a roll of 0 to 3.
    /// </summary>
    public const int LevelPerTire = 3;
    public const float TileRandomVisualChance = 0.03f;
    public const int BagCapacity = 47;
    public const float MobDropRate = 0.05f;
    public const float MobGoldDropRate = 0.35f;
    public const float HumanDropSerumChance = 0.1f;
    public const float ZombieDropBrainChance = 0.15f;
    public const float ZombieDropStrangeBrainChance = 0.04f;
    public const int GlobalItemDropPerMob = 3;
    public const int ItemDropPerGrass = 1;
    public const float VendorChancePerLevel = 0.2f;
    public const float ATMChancePerLevel = 0.2f;
    public const float HumanCreditCardDropChance = 0.1f;
    public const int MaxAttribute = 120;
    public const int MaxHeroSpeed = 200;
    public const int MaxHeroAC = 30;
    public const float CharActionAnimTime = 0.1f;

    /// <summary>Floors below the base; descending from the last one wins the game. Not a constant, so tests may shorten a run.</summary>
    public static int TotalLevel = 18;
}
