/*
 * Checks how special rooms are planned for a run, offered on a floor, and stored with the hero.
 * SpecialRoom.runSpecials is a static array with one list of room types per floor, indexed by
 * depth - 1, which initForRun fills. initForFloor fills a separate candidate list according to the
 * world's current depth, so the depth must be set first. createRoom takes a planned room if there
 * is one and otherwise draws from the candidates, until it returns null.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.Generation;

public class SpecialRoomPlanTests : IDisposable
{
    public SpecialRoomPlanTests()
    {
        GameLoop.ResetEngine();
        World.createHeadless();
    }

    public void Dispose()
    {
        // The plan is static and outlives a test, so it is emptied here to keep planned shops out
        // of tests that expect none.
        foreach (var list in SpecialRoom.runSpecials) list.Clear();
        GameLoop.ResetEngine();
    }

    /// <summary>The candidates of the floor being generated, which a regular floor keeps.</summary>
    private readonly List<Type> floorSpecials = new();

    private static void atDepth(int depth) => World.instance!.depth = depth;

    [Fact]
    public void A_new_run_plans_exactly_one_shop_per_tier_and_nothing_else()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            SharedRandom.Seed(seed);
            SpecialRoom.initForRun();
            for (var tier = 0; tier < 6; tier++)
            {
                // A tier is three floors in a row: tier 1 covers indexes 3 to 5, which are depths
                // 4 to 6.
                var lists = SpecialRoom.runSpecials.Skip(3 * tier).Take(3).ToList();
                Assert.Equal(1, lists.Sum(l => l.Count));
                Assert.All(lists.SelectMany(l => l), t => Assert.Equal(typeof(ShopRoom), t));
            }
        }
    }

    [Fact]
    public void The_planned_shop_comes_first_and_leaves_the_plan()
    {
        SharedRandom.Seed(1);
        SpecialRoom.initForRun();
        var index = Array.FindIndex(SpecialRoom.runSpecials, l => l.Count > 0);
        // The array counts from 0 and depths from 1.
        atDepth(index + 1);
        SpecialRoom.initForFloor(floorSpecials);
        Assert.IsType<ShopRoom>(SpecialRoom.createRoom(floorSpecials, index));
        Assert.Empty(SpecialRoom.runSpecials[index]);
        // With the planned shop used up, the second call falls back on the floor's candidates,
        // which hold no shop.
        Assert.IsNotType<ShopRoom>(SpecialRoom.createRoom(floorSpecials, index));
    }

    /// <summary>
    /// Among these depths only 3 offers the surgery, and it comes first. The mob chest and dog
    /// rooms are present from the row for 5 on, and 13 offers the same as 5. The order counts,
    /// since the lists are compared element by element.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "BarRoom", "WCRoom", "WaxFiguresRoom", "FullOfChestsRoom", "ArmoryRoom", "BloodBankRoom", "MorgueRoom", "TreasureRoom" })]
    [InlineData(3, new[] { "SurgeryRoom", "BarRoom", "WCRoom", "WaxFiguresRoom", "FullOfChestsRoom", "ArmoryRoom", "BloodBankRoom", "HeavyGuardChestRoom", "MorgueRoom", "TreasureRoom", "AdsChestRoom" })]
    [InlineData(5, new[] { "BarRoom", "WCRoom", "WaxFiguresRoom", "FullOfChestsRoom", "ArmoryRoom", "BloodBankRoom", "FullOfMobChestRoom", "FullOfDogRoom", "HeavyGuardChestRoom", "MorgueRoom", "TreasureRoom", "AdsChestRoom" })]
    [InlineData(13, new[] { "BarRoom", "WCRoom", "WaxFiguresRoom", "FullOfChestsRoom", "ArmoryRoom", "BloodBankRoom", "FullOfMobChestRoom", "FullOfDogRoom", "HeavyGuardChestRoom", "MorgueRoom", "TreasureRoom", "AdsChestRoom" })]
    public void A_floor_offers_the_kinds_its_depth_allows_in_order(int depth, string[] withAds)
    {
        atDepth(depth);
        SpecialRoom.initForFloor(floorSpecials);
        // The advert chest is offered only by builds that show adverts.
        var expected = Build.currentFlavour.EnableAds ? withAds : withAds.Where(n => n != "AdsChestRoom").ToArray();
        Assert.Equal(expected, floorSpecials.Select(t => t.Name));
    }

    [Fact]
    public void Special_rooms_of_one_floor_are_all_of_different_kinds_until_none_is_left()
    {
        SharedRandom.Seed(4);
        atDepth(1);
        SpecialRoom.initForFloor(floorSpecials);
        var made = new List<Type>();
        // No run plan is made here, so each room comes from the candidates. A kind is not offered
        // again once made, and after the eight of depth 1 the call returns null.
        for (var room = SpecialRoom.createRoom(floorSpecials, 0); room != null; room = SpecialRoom.createRoom(floorSpecials, 0)) made.Add(room.GetType());
        Assert.Equal(8, made.Count);
        Assert.Equal(made.Count, made.Distinct().Count());
    }

    [Fact]
    public void A_saved_plan_reads_back_the_same_and_is_logged_again()
    {
        SharedRandom.Seed(6);
        SpecialRoom.initForRun();
        // A second kind in the plan shows that the names are really stored and not assumed to be
        // shops.
        SpecialRoom.runSpecials[4].Add(typeof(BarRoom));
        // The inner lists are copied, because the originals are cleared before the comparison.
        var before = SpecialRoom.runSpecials.Select(l => l.ToList()).ToList();
        var w = SaveWriter.InMemory("hero.txt");
        SpecialRoom.saveSpecialRooms(w);
        foreach (var list in SpecialRoom.runSpecials) list.Clear();

        using var log = Log.Record();
        SpecialRoom.loadSpecialRooms(new SaveReader(w.ToBytes(), "hero.txt"));
        Assert.Equal(before, SpecialRoom.runSpecials.Select(l => l.ToList()).ToList());
        Assert.True(log.Contains("||->|| special rooms for each level:"));
    }

    [Fact]
    public void A_stored_name_that_is_no_special_room_is_skipped_with_an_error()
    {
        // The room classes are registered up front, as this test writes their type names itself.
        RoomRegistry.ensureRegistered();
        var w = SaveWriter.InMemory("hero.txt");
        w.WriteCount(2);
        w.WriteTypeName(typeof(EntranceRoom));
        w.WriteTypeName(typeof(ShopRoom));
        // The format is a count followed by that many names for each floor, so the remaining
        // floors need an explicit 0.
        for (var i = 1; i < SpecialRoom.runSpecials.Length; i++) w.WriteCount(0);

        using var log = Log.Record();
        SpecialRoom.loadSpecialRooms(new SaveReader(w.ToBytes(), "hero.txt"));
        // The bad name is dropped alone; the shop after it is still read into the same list.
        Assert.Equal(new[] { typeof(ShopRoom) }, SpecialRoom.runSpecials[0]);
        Assert.True(log.Contains(LogLevel.Error, "RogueLevel.EntranceRoom"));
    }

    [Fact]
    public void A_class_name_the_registry_does_not_know_makes_the_plan_unreadable()
    {
        // A header, a count of 1 and one type name. The class exists in .NET but not in the
        // registry, which makes the read throw, whereas a registered class of the wrong kind is
        // only skipped.
        var text = "outbreak-save 1\nn 1\nt System.IO.File\n";
        var reader = new SaveReader(System.Text.Encoding.UTF8.GetBytes(text), "hero.txt");
        Assert.Throws<SaveFormatException>(() => SpecialRoom.loadSpecialRooms(reader));
    }
}
