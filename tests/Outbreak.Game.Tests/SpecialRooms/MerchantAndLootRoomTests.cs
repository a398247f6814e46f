/*
 * Covers rooms that hold goods, with most checks about counts, free cells and the type of the
 * door. Each test paints a room on the stage that atDepth prepared and reads back its mobs, items,
 * objects and tiles. Random rooms are painted under a run of fixed seeds and checked against
 * ranges instead of exact numbers. Two tests fill a room's cells before painting, to show that
 * placing loot copes with too little space. Where a door is locked, the key has to appear in
 * level.specialItemsToSpawn.
 */
using Outbreak.Engine.Randomness;
using RogueLevel;

namespace Outbreak.Game.Tests.SpecialRooms;

/// <summary>The shop, bar, advert chest, armoury, blood bank, treasure and morgue rooms.</summary>
public class MerchantAndLootRoomTests : RoomStage
{
    public MerchantAndLootRoomTests() => atDepth(1);

    [Fact]
    public void A_shop_holds_one_stocked_merchant_at_its_centre_and_leaves_its_door_to_the_neighbour()
    {
        var shop = new ShopRoom();
        // Read in order: least and greatest width, then least and greatest height.
        Assert.Equal((5, 6, 5, 6), (shop.minWidth(), shop.maxWidth(), shop.minHeight(), shop.maxHeight()));
        for (var seed = 0; seed < 10; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = paint(new ShopRoom(), 6, 5);
            var merchant = Assert.Single(mobsIn(room));
            Assert.Contains(merchant.name, new[] { ShopRoom.Peppa, ShopRoom.George });
            Assert.Equal(room.centerCell(), at(merchant));
            Assert.NotEmpty(merchant.bagItems);
            // EMPTY is how the shop leaves the kind of door to the room next to it.
            Assert.Equal(Door.DoorType.EMPTY, door(room).type);
            Assert.All(room.interiorCells(), p => Assert.Equal(Tiles.EMPTY_SP, type(p)));
        }
    }

    /// <summary>
    /// Width, first counter column counted from the left wall, and number of counter cells. Width 9
    /// gives columns 2 to 6.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 4)]
    [InlineData(8, 1, 5)]
    [InlineData(9, 2, 5)]
    public void A_bars_counter_lies_a_row_above_the_barkeeper(int width, int from, int cells)
    {
        var room = paint(new BarRoom(), width, 7, width / 2, 0);
        // Larger y lies nearer the up wall, so one more is the row above the barkeeper.
        var y = room.centerCell().y + 1;
        // The whole row is scanned, walls included, so a counter tile outside the expected stretch
        // fails the test too.
        var counter = Enumerable.Range(room.left, width).Where(x => type(x, y) == Tiles.DECO_TALL_09).ToList();
        Assert.Equal(Enumerable.Range(room.left + from, cells), counter);
        var barkeeper = Assert.Single(mobsIn(room), m => m.name == BarRoom.Barkeeper);
        Assert.Equal(room.centerCell(), at(barkeeper));
        Assert.Equal(Door.DoorType.REGULAR, door(room).type);
    }

    [Fact]
    public void A_bars_counter_starts_a_cell_later_beside_a_door_on_its_row()
    {
        // In a room 7 high the centre is row 3 and the counter row 4, the very row of this door in
        // the left wall.
        var room = paint(new BarRoom(), 7, 7, 0, 4);
        // The same width with a door elsewhere starts at left + 1; here that cell stays floor so
        // that the door can be walked through.
        Assert.Equal(room.left + 2, room.counter().from.x);
        Assert.Equal(Tiles.BAR_FLOOR, type(room.left + 1, 4 + room.top));
    }

    [Fact]
    public void The_bars_slot_machine_always_stands_behind_the_counter_on_bar_floor_and_never_beside_the_door()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            // Sizes run from 7 to 9 and the door moves along the up wall without touching a
            // corner. Seed 5 gives width and height 9, with the door at x = 1 + 5 % 7 = 6 and y =
            // 8.
            var width = 7 + seed % 3;
            // Doors in the up wall, where the machine's row is.
            var room = paint(new BarRoom(), width, 7 + seed % 3, 1 + seed % (width - 2), 6 + seed % 3);
            var slots = Assert.Single(objectsIn(room, "Slots"));
            var p = at(slots);
            Assert.Equal(room.bottom - 1, p.y);
            Assert.Equal(Tiles.BAR_FLOOR, type(p));
            var (from, to) = room.counter();
            Assert.InRange(p.x, from.x, to.x);
            // At most one cell away on both axes counts as beside, so diagonal neighbours are
            // ruled out as well.
            Assert.False(Math.Abs(p.x - door(room).x) <= 1 && Math.Abs(p.y - door(room).y) <= 1, $"seed {seed}: beside the door");
        }
    }

    [Fact]
    public void The_advert_chest_waits_locked_at_the_centre()
    {
        var room = paint(new AdsChestRoom(), 5, 5);
        var chest = Assert.Single(objectsIn(room, "BaseSupplyChest"));
        Assert.Equal(room.centerCell(), at(chest));
        // The lock follows the build flavour: the chest is locked by adverts only where EnableAds
        // is on.
        Assert.Equal(Build.currentFlavour.EnableAds, chest.GetComponent<InteractOpenable>()!.lockedByAds);
        Assert.Equal(Door.DoorType.REGULAR, door(room).type);
    }

    [Fact]
    public void An_armoury_lays_its_weapons_on_free_floor_and_a_locked_one_leaves_its_key_to_the_floor()
    {
        var locked = 0;
        for (var seed = 0; seed < 30; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(4);
            var room = paint(new ArmoryRoom(), 6, 6);
            var weapons = itemsIn(room);
            Assert.InRange(weapons.Count, 1, 3);
            Assert.All(weapons, w => Assert.IsAssignableFrom<Weapon>(w));
            // Equal counts mean that no two weapons share a cell.
            Assert.Equal(weapons.Count, weapons.Select(w => w.pos).Distinct().Count());
            if (door(room).type == Door.DoorType.LOCKED)
            {
                locked++;
                // The key is handed to the level to place and is not laid in the room, where it
                // would be out of reach.
                Assert.Contains(SpecialRoom.KeyName, level.specialItemsToSpawn);
            }
            else Assert.Equal(Door.DoorType.REGULAR, door(room).type);
        }
        // Both kinds of door must turn up: at most 29 of the 30 seeds may lock, and at least 12
        // must.
        Assert.InRange(locked, 12, 29);
    }

    [Fact]
    public void An_armoury_with_no_free_floor_places_no_weapon_and_still_ends()
    {
        var room = new ArmoryRoom();
        // Bounds 2 to 6 make the room 5 by 5, the size painted below. They are set here because
        // interiorCells needs them before paint runs.
        room.set(2, 2, 6, 6);
        foreach (var p in room.interiorCells()) world.createItemInCell("Pill", level.point2Cell(p), 1);
        var before = world.allItemsOnGround.Count;
        // With all nine cells taken, a search that kept trying until it found a free one would
        // never return.
        paint(room, 5, 5);
        Assert.Equal(before, world.allItemsOnGround.Count);
    }

    [Fact]
    public void A_tier_5_blood_bank_in_a_small_room_fills_its_cells_researchers_first_and_stops()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(16);
            var room = paint(new BloodBankRoom(), 5, 5);
            var researchers = mobsIn(room);
            var items = itemsIn(room);
            Assert.All(researchers, m => Assert.Equal("Researcher", m.name));
            // Nine is the whole inside of a 5 by 5 room, so researchers and items together can
            // never exceed it.
            Assert.InRange(researchers.Count + items.Count, 1, 9);
            var cells = researchers.Select(m => m.pos).Concat(items.Select(i => i.pos)).ToList();
            Assert.Equal(cells.Count, cells.Distinct().Count());
            // Researchers are placed first, so when they take all nine cells nothing is left for
            // items.
            if (researchers.Count == 9) Assert.Empty(items);
            Assert.Equal(Door.DoorType.LOCKED, door(room).type);
        }
    }

    [Fact]
    public void A_blood_bank_on_tier_0_has_no_researchers_but_antiserum_and_potions()
    {
        for (var seed = 0; seed < 10; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = paint(new BloodBankRoom(), 7, 7);
            Assert.Empty(mobsIn(room));
            var serums = itemsIn(room).Count(i => i.name == BloodBankRoom.SerumName);
            Assert.InRange(serums, 1, 3);
            // Whatever is not antiserum is counted as a potion.
            Assert.InRange(itemsIn(room).Count - serums, 2, 5);
        }
    }

    [Fact]
    public void A_small_treasure_room_holds_two_to_seven_piles_and_never_one_on_its_centre()
    {
        for (var seed = 0; seed < 40; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = paint(new TreasureRoom(), 5, 5);
            var gold = itemsIn(room);
            Assert.All(gold, g => Assert.IsType<Gold>(g));
            Assert.DoesNotContain(gold, g => at(g).Equals(room.centerCell()));
            // SingleOrDefault throws on a second mob, so this also proves that there is at most
            // one guard.
            var guard = mobsIn(room).SingleOrDefault();
            // The ranges differ with the guard: 2 to 6 piles without one, 4 to 7 with one.
            if (guard == null) Assert.InRange(gold.Count, 2, 6);
            else
            {
                Assert.InRange(gold.Count, 4, 7);
                Assert.Equal(Design.GuardianMobForEachTire[0], guard.name);
                Assert.Equal(Mob.Rarity.Special, guard.rarity);
            }
            Assert.Equal(Door.DoorType.LOCKED, door(room).type);
            Assert.Contains(SpecialRoom.KeyName, level.specialItemsToSpawn);
        }
    }

    [Fact]
    public void A_morgue_never_stacks_two_containers_on_one_cell_even_when_it_is_full()
    {
        for (var seed = 0; seed < 20; seed++)
        {
            SharedRandom.Seed(seed);
            atDepth(1);
            var room = new MorgueRoom();
            room.set(2, 2, 6, 6);
            // All but two cells already taken.
            foreach (var p in room.interiorCells().Skip(2)) world.createTrashCanECS(level.point2Cell(p));
            paint(room, 5, 5);
            var objects = objectsIn(room);
            Assert.Equal(objects.Count, objects.Select(o => o.pos).Distinct().Count());
            // The range from 2 to 2 means exactly two: one container for each cell left free.
            Assert.InRange(objectsIn(room).Count(o => o.name is "Corpse" or "FakeCorpse"), 2, 2);
        }
    }
}
