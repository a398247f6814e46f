using Outbreak.Engine.Registry;

namespace Outbreak.Game;

/// <summary>
/// The one list of game classes that save files and templates may name. A name read from a file is only
/// ever looked up here. The game scene and the tests call <see cref="Register"/>; calling it again is harmless.
/// </summary>
public static class GameTypes
{
    public static void Register()
    {
        // Persisting components, written after their class name inside a grid object's record.
        Add<ObjectCollision>();
        Add<ActivatorChip>();
        Add<Damageable>();
        Add<Depositer>();
        Add<ItemContainer>();
        Add<MobContainer>();
        Add<MobSpawnTrap>();
        Add<PoliceAlertor>();
        Add<Interactable>();
        Add<InteractableEatable>();
        Add<InteractOpenable>();
        Add<InteractReadable>();
        Add<InteractShowBodySelect>();
        Add<InteractShowCredits>();
        Add<InteractShowLastScore>();
        Add<InteractItemSeller>();
        Add<SlotMachine>();

        // Components that templates name without a record of their own.
        Add<Attractive>();
        Add<DeactivateSelf>();
        Add<BuffCaster>();
        Add<BuffDesc>();

        // Skills, written after their class name in the character record.
        Add<SkillBloodlust>();

        // The story's templates: dialogues, and quests with their objectives and rewards.
        Add<Dialogue>();
        Add<QuestSystem.Quest>();
        Add<QuestSystem.ObjectiveCollection>();
        Add<QuestSystem.ObjectiveEnemiesKill>();
        Add<QuestSystem.ObjectiveProtection>();
        Add<QuestSystem.ObjectiveTargetKill>();
        Add<QuestSystem.ObjectiveTargetPos>();
        Add<QuestSystem.RewardExperience>();
        Add<QuestSystem.RewardGold>();
        Add<QuestSystem.RewardGoldByDepth>();
        Add<QuestSystem.RewardGoldByEnemiesKill>();
        Add<QuestSystem.RewardGoldByKillTarget>();
        Add<QuestSystem.RewardItem>();

        // Grid objects, written after their class name in the floor file; the plain kind is the root of
        // the world objects' templates.
        Add<BaseObject>();

        Add<Hero>();
        Add<Mob>();
        // A cash machine fights as a mob that no design makes; its object names the class.
        Add<MobATM>();
        Add<Pet>();
        Add<Item>();
        Add<Element>();
        Add<ElementLiquid>();
        Add<Fire>();
        Add<Trap>();
        Add<TrapSpikes>();
        Add<MobSpawner>();
    }

    private static void Add<T>() where T : class, new() => TypeRegistry.Register(typeof(T).Name, () => new T());
}
