using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.SpecialRooms;

/// <summary>
/// Whole floors of every depth over many seeds: every kind the run's plan can give a floor turns up, and each
/// special room is painted as its own kind, with its floor, its door and what it holds.
/// </summary>
public class SpecialRoomsOnFloorsTests : RoomStage
{
    private const int SeedsPerDepth = 6;
    /// <summary>The surgery can come only on depth 3, so that depth gets more tries.</summary>
    private const int SeedsAtDepth3 = 60;

    private RegularLevel floor(int depth, int seed)
    {
        GameLoop.Tick(0f);
        SharedRandom.Seed(seed);
        SpecialRoom.initForRun();
        level = world.generateFloor(depth);
        return (RegularLevel)level;
    }

    private List<Mob> mobs(Room r) => mobsIn(r);

    private List<Item> items(Room r) => itemsIn(r);

    private List<string> objects(Room r) => objectsIn(r).Select(o => o.name).ToList();

    private bool interiorIs(Room r, params int[] types) => r.getPoints(1).All(p => types.Contains(type(p)));

    private bool anyInterior(Room r, int t) => r.getPoints(1).Any(p => type(p) == t);

    private Mob? atCentre(SpecialRoom r) => mobs(r).FirstOrDefault(m => at(m).Equals(r.centerCell()));

    private bool lockedDoor(SpecialRoom r) => type(r.entrance()!) == Tiles.LOCKED_DOOR;

    /// <summary>What makes a room of each kind recognisable once painted; water may lie on plain floor outdoors.</summary>
    private bool paintedAsItsKind(SpecialRoom r) => r switch
    {
        ShopRoom => interiorIs(r, Tiles.EMPTY_SP) && atCentre(r)?.name is ShopRoom.Peppa or ShopRoom.George,
        BarRoom bar => anyInterior(bar, Tiles.BAR_FLOOR) && type(bar.counter().from) == Tiles.DECO_TALL_09 && atCentre(bar)?.name == BarRoom.Barkeeper,
        AdsChestRoom => objects(r).Contains("BaseSupplyChest"),
        ArmoryRoom => items(r).Any(i => i is Weapon),
        BloodBankRoom => lockedDoor(r) && interiorIs(r, Tiles.EMPTY_SP) && items(r).Any(i => i.name == BloodBankRoom.SerumName),
        TreasureRoom => lockedDoor(r) && interiorIs(r, Tiles.EMPTY_SP) && items(r).Any(i => i is Gold),
        MorgueRoom => objects(r).Count(n => n == "Corpse") >= 2,
        FullOfChestsRoom => objects(r).Count(n => n == "BigChest") == 1 && objects(r).Count(n => n == "FakeBigChest") == 2,
        FullOfDogRoom => lockedDoor(r) && mobs(r).Count == r.getPoints(1).Count,
        FullOfMobChestRoom => objects(r).Contains("BigChest"),
        HeavyGuardChestRoom => objects(r).Contains("BigChest") && mobs(r).Count(m => m.state == MobAiState.Guardian) == 3,
        SurgeryRoom => anyInterior(r, Tiles.WC_FLOOR) && objects(r).Contains("TrapBigChest"),
        WaxFiguresRoom => interiorIs(r, Tiles.ABSORB_LIGHT_FLOOR) && objects(r).Count(n => n is "Wax Figure" or "FakeWaxFigure") >= 2,
        WCRoom => anyInterior(r, Tiles.DECO_TALL_07) && objects(r).Contains("ToiletCompartment"),
        _ => false,
    };

    /// <summary>Walls all round but the door, which is a door or, for a shop left open by its neighbour, a gap.</summary>
    private bool framed(SpecialRoom r)
    {
        var door = r.entrance()!;
        for (var x = r.left; x <= r.right; x++)
            for (var y = r.top; y <= r.bottom; y++)
            {
                if (r.inside(new Vector2INT(x, y)) || door.Equals(new Vector2INT(x, y))) continue;
                if (type(x, y) is not (Tiles.WALL or Tiles.WALL_DECO)) return false;
            }
        return type(door) is Tiles.DOOR or Tiles.LOCKED_DOOR || (r is ShopRoom && type(door) == Tiles.EMPTY);
    }

    [Fact]
    public void Every_planned_kind_turns_up_on_the_floors_and_each_special_room_is_painted_as_its_own_kind()
    {
        var planned = new HashSet<Type> { typeof(ShopRoom) };
        var candidates = new List<Type>();
        var seen = new Dictionary<Type, int>();
        var wrong = new List<string>();
        for (var depth = 1; depth <= Design.TotalLevel; depth++)
        {
            var seeds = depth == 3 ? SeedsAtDepth3 : SeedsPerDepth;
            for (var seed = 0; seed < seeds; seed++)
            {
                var floorOf = floor(depth, 1000 * depth + seed);
                SpecialRoom.initForFloor(candidates);
                planned.UnionWith(candidates);
                foreach (var room in floorOf.rooms.OfType<SpecialRoom>())
                {
                    seen[room.GetType()] = seen.GetValueOrDefault(room.GetType()) + 1;
                    if (!framed(room) || !paintedAsItsKind(room)) wrong.Add($"depth {depth} seed {seed}: {FloorText.roomLine(room)}");
                }
            }
        }
        Assert.Empty(wrong);
        Assert.Empty(planned.Where(k => !seen.ContainsKey(k)).Select(k => k.Name));
        Assert.Equal(Build.currentFlavour.EnableAds ? 14 : 13, planned.Count);
    }
}
