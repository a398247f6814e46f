/*
 * Paints one special room at a time and checks the cells, objects and mobs it leaves behind. A
 * test picks the depth with atDepth, calls paint with a size and often a door position, then reads
 * the result through objectsIn, mobsIn, type and at. The depth matters because it decides the
 * tier, which changes sizes, mob names and spacing. Rooms with random content are painted under
 * several fixed seeds, so a failure can be repeated.
 */
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.SpecialRooms;

/// <summary>The chest rooms with a trick or a guard, the kennel, the surgery, the wax gallery and the washroom.</summary>
public class GuardedChestAndSetPieceRoomTests : RoomStage
{
    public GuardedChestAndSetPieceRoomTests() => atDepth(1);

    /// <summary>
    /// Door cells counted from the room's top left corner. A room of 7 by 7 has its walls at 0 and
    /// 6, so 3 is the middle of a side. Larger y lies nearer the up wall, which is why that wall is
    /// called bottom.
    /// </summary>
    public static TheoryData<int, int> DoorSides() => new()
    {
        { 0, 3 }, // left
        { 6, 3 }, // right
        { 3, 0 }, // top
        { 3, 6 }, // bottom, the up wall
    };

    [Theory]
    [MemberData(nameof(DoorSides))]
    public void One_real_chest_and_two_fakes_line_the_wall_across_from_the_door(int doorX, int doorY)
    {
        var room = paint(new FullOfChestsRoom(), 7, 7, doorX, doorY);
        var (from, to) = room.chestLine();
        var line = new List<Vector2INT>();
        // One of the two loops makes a single pass, because the line runs along one wall; going
        // over both covers upright and level lines alike.
        for (var x = from.x; x <= to.x; x++)
            for (var y = from.y; y <= to.y; y++) line.Add(new Vector2INT(x, y));
        Assert.Contains(room.farAnchor(), line);
        Assert.Equal(3, line.Count);
        var real = Assert.Single(objectsIn(room, "BigChest"));
        var fakes = objectsIn(room, "FakeBigChest");
        Assert.Equal(2, fakes.Count);
        // Both sides are sorted the same way, since the real chest may stand at any place in the
        // line.
        Assert.Equal(line.OrderBy(p => p.x).ThenBy(p => p.y), fakes.Append(real).Select(at).OrderBy(p => p.x).ThenBy(p => p.y));
        // Straight across with no sideways step: a door at (0, 3) and an anchor at (5, 3) give 5 +
        // 0.
        Assert.Equal(5, Math.Abs(door(room).x - room.farAnchor().x) + Math.Abs(door(room).y - room.farAnchor().y));
    }

    [Fact]
    public void A_kennel_is_a_locked_room_with_a_dog_on_every_cell_and_grows_with_the_tier()
    {
        Assert.Equal(5, new FullOfDogRoom().maxWidth());
        var room = paint(new FullOfDogRoom(), 5, 5);
        var dogs = mobsIn(room);
        // The walls take one cell on each side, so 5 by 5 leaves 3 x 3 = 9 cells; the 10 by 10
        // kennel below leaves 8 x 8 = 64.
        Assert.Equal(9, dogs.Count);
        Assert.All(dogs, d => Assert.Equal(("Cerberus", Mob.Rarity.Special), (d.name, d.rarity)));
        Assert.Equal(Door.DoorType.LOCKED, door(room).type);

        atDepth(16);
        Assert.Equal(10, new FullOfDogRoom().maxWidth());
        var big = paint(new FullOfDogRoom(), 10, 10);
        Assert.Equal(64, mobsIn(big).Count(d => d.name == "Dog"));
    }

    [Fact]
    public void A_packed_chest_room_spaces_its_mobs_by_the_tier()
    {
        atDepth(4);
        var tier1 = paint(new FullOfMobChestRoom(), 5, 5);
        Assert.Single(objectsIn(tier1, "BigChest"));
        Assert.Empty(mobsIn(tier1));

        for (var seed = 0; seed < 10; seed++)
        {
            // Seeding comes before atDepth, so any draw made while the stage is set up is repeated
            // as well.
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = paint(new FullOfMobChestRoom(), 5, 5);
            Assert.Equal(room.farAnchor(), at(Assert.Single(objectsIn(room, "BigChest"))));
            // Eight cells beside the chest; every other one holds a zombie, or the tier's guardian in its place.
            var mobs = mobsIn(room);
            // The inside has 9 cells and the chest takes one; every other one of the remaining 8
            // makes 4.
            Assert.Equal(4, mobs.Count);
            Assert.All(mobs, m => Assert.Contains(m.name, new[] { "Zombie", Design.GuardianMobForEachTire[0] }));
        }
    }

    [Fact]
    public void Three_guards_stand_a_cell_in_front_of_the_chest_they_guard()
    {
        atDepth(4);
        var room = paint(new HeavyGuardChestRoom(), 7, 7);
        var chest = Assert.Single(objectsIn(room, "BigChest"));
        Assert.Equal(new Vector2INT(room.right - 1, room.centerCell().y), at(chest));
        var guards = mobsIn(room);
        Assert.Equal(3, guards.Count);
        Assert.All(guards, g =>
        {
            // The chest stands at left + 5, so column left + 4 stays empty between it and its
            // guards.
            Assert.Equal(room.left + 3, at(g).x);
            // Depth 4 is tier 1, hence index 1 here, where the rooms at depth 1 use index 0.
            Assert.Equal(Design.GuardianMobForEachTire[1], g.name);
            Assert.Equal(MobAiState.Guardian, g.state);
            Assert.Equal(chest.pos, g.guardCell);
            Assert.Equal(Mob.Rarity.Special, g.rarity);
        });
    }

    [Theory]
    [MemberData(nameof(DoorSides))]
    public void The_surgerys_trap_chest_stands_on_floor_in_the_half_away_from_the_door(int doorX, int doorY)
    {
        atDepth(3);
        for (var seed = 0; seed < 25; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(3);
            var room = paint(new SurgeryRoom(), 7, 7, doorX, doorY);
            var chest = at(Assert.Single(objectsIn(room, "TrapBigChest")));
            // The bounds are inclusive, and they follow the door: a door in the left wall puts the
            // far half on the right.
            var (x0, x1, y0, y1) = room.farHalf();
            Assert.InRange(chest.x, x0, x1);
            Assert.InRange(chest.y, y0, y1);
            Assert.Equal(Tiles.WC_FLOOR, type(chest));
            Assert.Contains(room.interiorCells(), p => type(p) is Tiles.DECO_TALL_04 or Tiles.DECO_TALL_05);
        }
    }

    [Fact]
    public void The_surgerys_chest_still_finds_floor_when_fixtures_crowd_its_half()
    {
        var room = new SurgeryRoom();
        // The four numbers are left, top, right and bottom, so this room is 6 by 6.
        room.set(2, 2, 7, 7);
        // The door must be in place before farHalf is asked, as the far half is measured from it.
        room.connected[new EmptyRoom()] = new Door(room.left, room.top + 3);
        // Every cell of the far half but one is a fixture already.
        var (x0, x1, y0, y1) = room.farHalf();
        // The free cell is the last corner that a scan by x and then y reaches, so a search that
        // gives up early would miss it.
        var free = new Vector2INT(x1, y1);
        var fixtures = new List<int>();
        for (var x = x0; x <= x1; x++)
            for (var y = y0; y <= y1; y++)
                if (x != free.x || y != free.y) fixtures.Add(level.point2Cell(x, y));
        level.setSize(GridSize, GridSize);
        // Floor goes down first and the fixtures after it; the other way round the floor would
        // wipe them out.
        foreach (var c in room.getPoints(1)) level.setCellType(level.point2Cell(c), Tiles.WC_FLOOR, false);
        foreach (var c in fixtures) level.setCellType(c, Tiles.DECO_TALL_05, false);
        Assert.Equal(level.point2Cell(free), room.trapChestCell(level));
    }

    /// <summary>
    /// The number of figures grows with the room up to size 9 and stays at 6 for size 10.
    /// </summary>
    [Theory]
    [InlineData(7, 2)]
    [InlineData(8, 4)]
    [InlineData(9, 6)]
    [InlineData(10, 6)]
    public void A_wax_gallery_holds_its_figures_in_staggered_columns(int size, int figures)
    {
        var room = paint(new WaxFiguresRoom(), size, size);
        var cells = room.figureCells();
        Assert.Equal(figures, cells.Count);
        Assert.Equal(room.left + 3, cells[0].x);
        Assert.Equal(room.top + 2, cells[0].y);
        // A second column, two cells along, appears from size 8 on.
        if (size >= 8) Assert.Contains(cells, p => p.x == room.left + 5);
        Assert.Equal(figures, objectsIn(room).Count(o => o.name is "Wax Figure" or "FakeWaxFigure"));
        Assert.All(room.interiorCells(), p => Assert.Equal(Tiles.ABSORB_LIGHT_FLOOR, type(p)));
    }

    /// <summary>
    /// In a room 8 wide and 7 high the fixture row is y = 5, just inside the up wall at y = 6. The
    /// third number is the column on that row that must stay free.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 1)]  // left wall, on the fixture row: the fixtures start one cell later
    [InlineData(7, 5, 6)]  // right wall, on the fixture row: no cubicle in front of it
    [InlineData(3, 6, 3)]  // up wall: no fixture in front of it
    public void No_washroom_fixture_stands_in_front_of_the_door(int doorX, int doorY, int freeX)
    {
        for (var seed = 0; seed < 5; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = paint(new WCRoom(), 8, 7, doorX, doorY);
            var front = new Vector2INT(room.left + freeX, room.bottom - 1);
            Assert.Equal(Tiles.WC_FLOOR, type(front));
            Assert.DoesNotContain(objectsIn(room), o => at(o).Equals(front));
            var row = Enumerable.Range(room.left + 1, 6).Select(x => type(x, room.bottom - 1)).ToList();
            // Without these two checks a washroom with no fixtures at all would pass.
            Assert.Contains(Tiles.DECO_TALL_07, row);
            Assert.Contains(Tiles.TOILET_FLOOR, row);
            Assert.All(objectsIn(room, "ToiletCompartment"), o => Assert.Equal(Tiles.TOILET_FLOOR, type(at(o))));
            Assert.All(itemsIn(room), i => Assert.Contains(i.name, new[] { WCRoom.ToiletName, WCRoom.ArmName }));
        }
    }
}
