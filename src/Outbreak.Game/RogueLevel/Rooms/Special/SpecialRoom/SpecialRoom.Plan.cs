using System.Text;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Registry;
using Outbreak.Game;

namespace RogueLevel;

public abstract partial class SpecialRoom
{
    /// <summary>A floor never plans more kinds than there are; a larger count is a damaged file.</summary>
    private const int MaxKindsPerLevelInFile = 64;

    /// <summary>The run's plan: for each level index, the kinds that floor must still get.</summary>
    public static readonly List<Type>[] runSpecials = newPlan();

    public static void initForRun()
    {
        foreach (var list in runSpecials) list.Clear();
        for (var tier = 0; tier < Design.TotalLevel / 3; tier++)
            runSpecials[randomLevelIndexInTire(tier)].Add(typeof(ShopRoom));
        printRunSpecialRooms();
    }

    public static int randomLevelIndexInTire(int tire) => 3 * tire + RandomExt.Int(3);

    public static void printRunSpecialRooms()
    {
        var text = new StringBuilder("||->|| special rooms for each level:\n");
        for (var a = 0; a < runSpecials.Length; a++)
        {
            text.Append(a.ToString(System.Globalization.CultureInfo.InvariantCulture)).Append(" [");
            foreach (var kind in runSpecials[a]) text.Append(kind.FullName).Append(',');
            text.Append("]\n");
        }
        Log.Info(text.ToString());
    }

    /// <summary>Fills the candidates of the floor being generated, which that floor keeps (<see cref="RegularLevel.floorSpecials"/>).</summary>
    public static void initForFloor(List<Type> floorSpecials)
    {
        floorSpecials.Clear();
        floorSpecials.AddRange(new[]
        {
            typeof(SurgeryRoom), typeof(BarRoom), typeof(WCRoom), typeof(WaxFiguresRoom), typeof(FullOfChestsRoom),
            typeof(ArmoryRoom), typeof(BloodBankRoom), typeof(FullOfMobChestRoom), typeof(FullOfDogRoom),
            typeof(HeavyGuardChestRoom), typeof(MorgueRoom), typeof(TreasureRoom),
        });
        if (Build.currentFlavour.EnableAds) floorSpecials.Add(typeof(AdsChestRoom));

        var levelIndex = World.instance!.LevelIndex;
        if (levelIndex == 0)
        {
            floorSpecials.Remove(typeof(HeavyGuardChestRoom));
            floorSpecials.Remove(typeof(AdsChestRoom));
        }
        if (levelIndex < 3)
        {
            floorSpecials.Remove(typeof(FullOfDogRoom));
            floorSpecials.Remove(typeof(FullOfMobChestRoom));
        }
        if (levelIndex < 2 || levelIndex > 11 || Tiles.useOutDoorTileset())
            floorSpecials.Remove(typeof(SurgeryRoom));
    }

    /// <summary>A planned kind while the level has one, else a random candidate; null once no candidate is left.</summary>
    public static SpecialRoom? createRoom(List<Type> floorSpecials, int levelIndex)
    {
        if (floorSpecials.Count == 0) return null;
        var planned = planOf(levelIndex);
        var kind = planned is { Count: > 0 }
            ? RandomExt.element(planned)!
            : floorSpecials[RandomExt.Int(floorSpecials.Count)];
        var room = make(kind);
        if (room == null) return null;
        useType(floorSpecials, kind, levelIndex);
        return room;
    }

    public static void useType(List<Type> floorSpecials, Type type, int levelIndex)
    {
        floorSpecials.Remove(type);
        planOf(levelIndex)?.Remove(type);
    }

    /// <summary>What the level's plan holds now, so a build that has to start over can give back what it used.</summary>
    public static List<Type> planSnapshot(int levelIndex) => new(planOf(levelIndex) ?? new List<Type>());

    public static void restorePlan(int levelIndex, List<Type> snapshot)
    {
        var plan = planOf(levelIndex);
        if (plan == null) return;
        plan.Clear();
        plan.AddRange(snapshot);
    }

    public static void saveSpecialRooms(SaveWriter w)
    {
        RoomRegistry.ensureRegistered();
        foreach (var list in runSpecials)
        {
            w.WriteCount(list.Count);
            foreach (var kind in list) w.WriteTypeName(kind);
        }
    }

    /// <summary>A stored name that is a known class but no special room kind is reported and skipped.</summary>
    public static void loadSpecialRooms(SaveReader r)
    {
        RoomRegistry.ensureRegistered();
        foreach (var list in runSpecials)
        {
            list.Clear();
            var count = r.ReadCount(MaxKindsPerLevelInFile);
            for (var i = 0; i < count; i++)
            {
                var name = r.ReadTypeName();
                var type = TypeRegistry.TypeOf(name);
                if (type != null && isKind(type)) list.Add(type);
                else Log.Error($"special room plan: '{name}' is no special room kind, skipped");
            }
        }
        printRunSpecialRooms();
    }

    private static List<Type>[] newPlan()
    {
        var plan = new List<Type>[Design.TotalLevel];
        for (var i = 0; i < plan.Length; i++) plan[i] = new List<Type>();
        return plan;
    }

    private static List<Type>? planOf(int levelIndex) =>
        levelIndex >= 0 && levelIndex < runSpecials.Length ? runSpecials[levelIndex] : null;

    private static bool isKind(Type type) => type.IsSubclassOf(typeof(SpecialRoom)) && !type.IsAbstract;

    private static SpecialRoom? make(Type kind) => RoomRegistry.create<SpecialRoom>(kind);
}
