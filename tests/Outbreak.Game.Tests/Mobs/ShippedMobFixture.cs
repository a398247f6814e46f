using Outbreak.Engine.Content;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Mobs;

/// <summary>
/// Mobs of the shipped design data on two rooms side by side: the hero's on the left, and behind the
/// wall one the hero cannot see into.
/// </summary>
public abstract class ShippedMobFixture : MobFixture
{
    public const string TwoRooms = """
        ########################
        #..........#...........#
        #..........#...........#
        #..........#...........#
        #..........#...........#
        #..........#...........#
        #..........#...........#
        ########################
        """;

    protected ShippedMobFixture() : base(TwoRooms, ShippedDesigns()) => PresentationTypes.Register();

    public static string ShippedDesigns()
    {
        Assets.Root = Assets.DefaultRoot;
        return Assets.ReadText("Design/Roguelike Design.json")!;
    }

    /// <summary>Every mob design of the shipped data, by name.</summary>
    public static IEnumerable<object[]> MobDesignNames()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(ShippedDesigns());
        foreach (var mob in doc.RootElement.GetProperty("Mob").EnumerateArray())
            yield return new object[] { mob.GetProperty("name").GetString()! };
    }

    /// <summary>The mob's record, read into a new mob of its design, the way a floor file is read back.</summary>
    protected Mob Reload(Mob mob, out byte[] written)
    {
        var writer = SaveWriter.InMemory("level1.txt");
        writer.WriteRecord(mob);
        written = writer.ToBytes();
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        var copy = world.createEmptyMob(mob.name)!;
        new SaveReader(written, "level1.txt").ReadRecord(copy);
        return copy;
    }

    protected static byte[] Written(Mob mob)
    {
        var writer = SaveWriter.InMemory("level1.txt");
        writer.WriteRecord(mob);
        return writer.ToBytes();
    }

    /// <summary>The first mob of that design on the floor other than <paramref name="except"/>.</summary>
    protected Mob? Find(string design, Mob? except = null) =>
        world.allChars.OfType<Mob>().FirstOrDefault(m => m.name == design && m != except && Outbreak.Engine.Alive.Is(m));
}
