/*
 * Covers the mobs that serve or trade with the hero: merchants with their kidnapping and stock,
 * the healing nurse, the vending monster and the cash machine. The depth is set on the world
 * before a mob is made, because kidnapping, strength and the number of police depend on it. Chance
 * is checked by counting many draws against a range, and behaviour by playing turns or calling the
 * mob's method directly.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.Mobs;

public class ServiceNpcTests : ShippedMobFixture
{
    /// <summary>
    /// Columns are design, depth and the allowed count among 200 merchants. One in five gives about
    /// 40, so 25 to 65 leaves room for chance; a range of 0 to 0 means it must not happen at all.
    /// </summary>
    [Theory]
    [InlineData("Peppa", 1, 0, 0)]
    [InlineData("Peppa", 2, 25, 65)]
    [InlineData("Barkeeper", 2, 0, 0)]
    public void Below_the_first_floor_about_one_merchant_in_five_was_kidnapped_but_never_a_barkeeper(string design, int depth, int min, int max)
    {
        world.depth = depth;
        var kidnapped = 0;
        for (var i = 0; i < 200; i++)
        {
            var merchant = (MobMerchant)world.createEmptyMob(design)!;
            merchant.CreateID();
            if (merchant.isKidnapped) kidnapped++;
            Assert.False(merchant.isBanditsSpawned);
        }
        Assert.InRange(kidnapped, min, max);
    }

    [Fact]
    public void Robbers_jump_out_once_on_the_free_sides_of_a_kidnapped_merchant_when_the_hero_comes_next_to_it()
    {
        var merchant = (MobMerchant)AddMob("Peppa", At(5, 1));
        merchant.isKidnapped = true;
        var zombie = AddMob("Zombie", At(5, 2));
        var hero = AddHero(At(3, 1));
        Observe();
        // The hero is still two cells away, so this turn must bring out nobody.
        TakeTurn(merchant);
        Assert.Null(Find("Infection Stealer"));

        hero.setAndMoveToPos(At(4, 1));
        Observe();
        TakeTurn(merchant);
        // A second turn with the hero still adjacent must not bring out more robbers.
        TakeTurn(merchant);

        // Below is the wall, above the zombie, left the hero: only the right side is free.
        var robbers = world.allChars.OfType<MobImp>().ToList();
        var robber = Assert.Single(robbers);
        Assert.Equal(At(6, 1), robber.pos);
        Assert.Equal(MobAiState.Hunting, robber.state);
        Assert.Same(merchant, robber.enemy);
        Assert.True(robber.targetLocked);
        Assert.True(merchant.isBanditsSpawned);
        Assert.Contains(GLog.getFullLogs(), l => l.Contains("1 robbers", StringComparison.Ordinal));
        Assert.Same(zombie, world.findActor(At(5, 2)));
    }

    [Fact]
    public void A_merchants_stock_is_drawn_once_from_its_room_and_it_drops_nothing_when_it_dies()
    {
        var hero = AddHero(At(2, 2));
        var merchant = AddMob("Peppa", At(6, 3));
        Assert.Empty(merchant.bagItems);

        // Stands for the room's own list. Both its entries end up in the stock, next to an
        // Antiserum and a Pill that the list does not name.
        merchant.addToDropList(new ItemDropList("Cleaver:10, Baseball Bat:20"));
        merchant.setupBagItemsForMerchant(10);

        // Sorted by name, so the order in which the stock was filled does not matter.
        Assert.Equal(new[] { "Antiserum", "Baseball Bat", "Cleaver", "Pill" }, merchant.bagItems.Select(i => i.name).Order());
        merchant.die(hero);
        Assert.Empty(world.allItemsOnGround);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(4, false)]
    public void The_kidnapping_is_read_back_only_from_saves_of_version_5_on(int version, bool kept)
    {
        var merchant = (MobMerchant)AddMob("George", At(6, 3));
        merchant.isKidnapped = true;
        merchant.isBanditsSpawned = true;
        var writer = SaveWriter.InMemory("level2.txt");
        writer.WriteRecord(merchant);
        var lines = System.Text.Encoding.UTF8.GetString(writer.ToBytes()).Split('\n').ToList();
        var end = lines.FindLastIndex(l => l.Length > 0);
        if (version < 5) lines.RemoveRange(end - 2, 2);
        // Has to be set before the record is read, since loading goes by this version to decide
        // whether the two flags are there.
        GameRunData.LoadingDataVer = version;
        var copy = (MobMerchant)world.createEmptyMob("George")!;

        new SaveReader(System.Text.Encoding.UTF8.GetBytes(string.Join('\n', lines)), "level2.txt").ReadRecord(copy);

        Assert.Equal(kept, copy.isKidnapped);
        Assert.Equal(kept, copy.isBanditsSpawned);
    }

    [Theory]
    [InlineData(Camp.Human, 2, 3)]
    [InlineData(Camp.Human, 3, 0)]
    [InlineData(Camp.Zombie, 1, 0)]
    public void The_nurse_heals_a_hero_of_her_camp_within_two_cells_three_times_at_most(Camp heroCamp, int distance, int heals)
    {
        var hero = AddHero(At(2, 3), heroCamp, hp: 40);
        var nurse = (MobDoctor)AddMob("Nurse", At(2 + distance, 3));
        nurse.state = MobAiState.Passive;
        var given = 0;
        for (var i = 0; i < 6; i++)
        {
            // Removes the last heal, so that a buff found after the turn was given in that turn.
            // Six turns are played to show that the nurse stops after three.
            hero.buffs.Clear();
            nurse.doTurn();
            if (hero.findBuff(Buff.BuffType.HP) is BuffHP heal)
            {
                Assert.Equal(hero.MaxHP * 0.05f, heal.deltaHP);
                given++;
            }
        }
        Assert.Equal(heals, given);
        Assert.Equal(heals, GLog.getFullLogs().Count(l => l.Contains("patched up", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_vending_monster_grows_with_the_depth()
    {
        world.depth = 7;
        var d = (MobDesign)Design.Instance.getActorDesign("Vendor-GO")!;

        var vendor = AddMob("Vendor-GO", At(5, 3));

        // At depth 7 the extra hit points are 42, six per floor, and the extra attack is 7, one
        // per floor.
        Assert.Equal(d.hp + 42, vendor.MaxHP);
        Assert.Equal(vendor.MaxHP, vendor.hp);
        Assert.Equal(d.attackBonus + 7, vendor.attackBonus);
        Assert.Equal(3, vendor.AC);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 4)]
    [InlineData(16, 8)]
    public void A_broken_cash_machine_pays_out_its_bundles_and_the_police_come_each_on_a_cell_of_its_own(int depth, int police)
    {
        world.depth = depth;
        AddHero(At(2, 2));
        // Makes a cash machine from the vending monster's design data, since only the class
        // matters here.
        var atm = AddKind<MobATM>("Vendor-GO", At(5, 3));
        Assert.InRange(atm.moneyBunchNum, 2, 4);

        atm.dropItems(false);

        Assert.Equal(atm.moneyBunchNum, world.allItemsOnGround.Count(i => i is Gold));
        var officers = world.allChars.Where(c => c.name == MobATM.ZombiePolice).ToList();
        Assert.Equal(police, officers.Count);
        // As many different cells as officers means that no two of them share one.
        Assert.Equal(police, officers.Select(o => o.pos).Distinct().Count());
        Assert.DoesNotContain(officers, o => o.pos == atm.pos);
    }
}
