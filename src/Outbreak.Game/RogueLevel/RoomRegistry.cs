using Outbreak.Engine.Registry;

namespace RogueLevel;

/// <summary>
/// Puts every room and floor class that a save file may name into the type registry, under its
/// namespace-qualified name. Nothing of generation is ever built from a name another way.
/// </summary>
public static class RoomRegistry
{
    private static bool registered;

    public static void ensureRegistered()
    {
        if (registered) return;
        registered = true;
        add<EntranceRoom>();
        add<ExitRoom>();
        add<BossExitRoom>();
        add<EmptyRoom>();
        add<RingRoom>();
        add<PillarsRoom>();
        add<FireTrapsRoom>();
        add<TunnelRoom>();
        add<RingTunnelRoom>();
        add<ShopRoom>();
        add<SurgeryRoom>();
        add<BarRoom>();
        add<WCRoom>();
        add<WaxFiguresRoom>();
        add<FullOfChestsRoom>();
        add<ArmoryRoom>();
        add<BloodBankRoom>();
        add<FullOfMobChestRoom>();
        add<FullOfDogRoom>();
        add<HeavyGuardChestRoom>();
        add<MorgueRoom>();
        add<TreasureRoom>();
        add<AdsChestRoom>();
        add<PreDoubleRoom>();
        add<PreLabRoom>();
        add<PreSOSRoom>();
        add<ChessRoom>();
        add<ChipsRoom>();
        add<TovinRoom>();
        add<DravsRoom>();
        add<KQRoom>();
        add<IkaruVoskRoom>();
        add<NinjaRoom>();
        add<RockAndRollRoom>();
        add<FootballFieldRoom>();
        add<JailRoom>();
        add<TutorialInfectionHumanRoom>();
        add<TutorialInfectionZombieRoom>();
        add<WeakFloorRoom>();
        add<OldHouseLevel>();
        add<LabLevel>();
    }

    public static string nameOf(Type type) => type.FullName ?? type.Name;

    /// <summary>A new room of a kind, made through the registry like one read from a file.</summary>
    public static T? create<T>(Type kind) where T : class
    {
        ensureRegistered();
        return TypeRegistry.Create<T>(nameOf(kind));
    }

    private static void add<T>() where T : class, new() => TypeRegistry.Register(nameOf(typeof(T)), () => new T());
}
