/*
 * Checks that the world's factory methods build their objects from the right template, place and
 * parent them, and stock them for their kind. A table of kinds drives one common test through
 * Make, which maps a kind's label to its factory call. The other tests look closer at single
 * kinds: what containers hold, how a wood box's draw splits, what a vendor sells and keeps in its
 * record, how a seedling starts. The last one covers a missing template, which gives null and a
 * logged error.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

public class WorldObjectFactoryTests : MechanicsFixture
{
    /// <summary>
    /// Each row is the label that Make understands, the template name and the parent group; null
    /// means the object has no parent. A new kind needs a row here and a case in Make.
    /// </summary>
    public static TheoryData<string, string, string?> Objects() => new()
    {
        { "corpse", "Corpse", ObjectFactory.ChestsGroupName },
        { "trash can", "TrashCan", ObjectFactory.ChestsGroupName },
        { "fake corpse", "FakeCorpse", ObjectFactory.ChestsGroupName },
        { "fake big chest", "FakeBigChest", ObjectFactory.ChestsGroupName },
        { "trap chest", "TrapBigChest", ObjectFactory.ChestsGroupName },
        { "ATM", "ATM", ObjectFactory.ChestsGroupName },
        { "slots", "Slots", ObjectFactory.ChestsGroupName },
        { "fake wax figure", "FakeWaxFigure", ObjectFactory.ChestsGroupName },
        { "wax figure", "Wax Figure", ObjectFactory.DestroyableObjsGroupName },
        { "toilet", "ToiletCompartment", ObjectFactory.DestroyableObjsGroupName },
        { "wood box", "Wood Box", ObjectFactory.DestroyableObjsGroupName },
        { "flesh", "Flesh", ObjectFactory.DestroyableObjsGroupName },
        { "sign", "Sign", null },
        { "gene reinitializer", "GeneReinitializer", null },
        { "computer", "Computer", null },
        { "holo computer", "ComputerZombieHolo", null },
        { "vendor", "Vendor", null },
        { "vendor lurker", "VendorLurker", null },
    };

    /// <summary>
    /// A label without a case throws, so a row missing its case fails loudly instead of passing as
    /// an object that was not made.
    /// </summary>
    private BaseObject? Make(string kind, int cell) => kind switch
    {
        "corpse" => world.createCorpseECS(cell, ChestSize.Mid),
        "trash can" => world.createTrashCanECS(cell),
        "fake corpse" => world.createFakeCorpseECS(cell),
        "fake big chest" => world.createFakeBigChestECS(cell),
        "trap chest" => world.createTrapBigChestECS(cell, "Witch", 3),
        "ATM" => world.createDamageableObjATM(cell),
        "slots" => world.createDamageableObjSlots(cell),
        "fake wax figure" => world.createWaxFigureECS("Clown", cell, true),
        "wax figure" => world.createWaxFigureECS("Clown", cell, false),
        "toilet" => world.createToiletCompartmentECS(cell),
        "wood box" => world.createDamageableObjWoodBoxECS(cell),
        "flesh" => world.createDamageableObjFoodECS(world.fleshFoodTemplate, cell),
        "sign" => world.createSignECS(cell, "Beware"),
        "gene reinitializer" => world.createGeneReinitializer(cell),
        "computer" => world.createComputer(cell),
        "holo computer" => world.createComputerZombieHolo(cell),
        "vendor" => world.createVendorECS(cell),
        "vendor lurker" => world.createVendorLurker(cell),
        _ => throw new ArgumentException(kind),
    };

    [Theory]
    [MemberData(nameof(Objects))]
    public void Each_object_comes_from_its_template_with_an_id_in_its_cell_and_its_group(string kind, string template, string? group)
    {
        // The drawn floor gets the two group objects first, so that the factory has parents to
        // hang its objects under.
        foreach (var name in new[] { ObjectFactory.ChestsGroupName, ObjectFactory.DestroyableObjsGroupName }) _ = new GameObject(name);
        var obj = Make(kind, At(4, 3));

        Assert.NotNull(obj);
        // The object's own name must equal its template name too, with nothing added when the
        // template is copied.
        Assert.Equal((template, template), (obj!.getTemplateName(), obj.name));
        Assert.NotEqual(ObjRef.InvalidID, obj.ECSID);
        Assert.Same(obj, world.findInCell<BaseObject>(At(4, 3)));
        // The parent is compared by name, and an object without one gives null, which matches the
        // null rows of the table.
        Assert.Equal(group, obj.transform.parent?.name);
    }

    [Fact]
    public void Each_object_is_stocked_for_its_kind()
    {
        // Each object gets a cell of its own along the bottom row, so none is refused or changed
        // by what the one before left there.
        Assert.Equal("Zombie x1", world.createFakeCorpseECS(At(1, 1))!.GetComponent<MobContainer>()!.objList.Single().ToString());
        Assert.Equal("Infection Stealer x1", world.createFakeBigChestECS(At(2, 1))!.GetComponent<MobContainer>()!.objList.Single().ToString());
        Assert.Equal("Witch x3", world.createTrapBigChestECS(At(3, 1), "Witch", 3)!.GetComponent<MobSpawnTrap>()!.objList.Single().ToString());
        Assert.Equal("Vendor-GO x1", world.createVendorLurker(At(4, 1))!.GetComponent<MobContainer>()!.objList.Single().ToString());
        var fake = world.createWaxFigureECS("Clown", At(5, 1), true)!;
        Assert.Equal(("Clown x1", "Clown"), (fake.GetComponent<MobContainer>()!.objList.Single().ToString(), fake.GetComponent<WaxFigure>()!.mobName));
        Assert.Equal("Beware", world.createSignECS(At(6, 1), "Beware")!.GetComponent<InteractReadable>()!.text);
        // The number of money bunches is drawn, so the test accepts 2, 3 or 4.
        Assert.InRange(world.createDamageableObjATM(At(7, 1))!.GetComponent<Depositer>()!.moneyBunchNumer, 2, 4);
        Assert.Equal(ChestSize.Mid, world.createCorpseECS(At(8, 1), ChestSize.Mid)!.GetComponent<ItemContainer>()!.size);
        var can = world.createTrashCanECS(At(9, 1))!.GetComponent<ItemContainer>()!;
        // The size sets how many items are drawn, the type which row of item weights they use. A
        // trash can has its own value for both.
        Assert.Equal((ChestSize.Trashcan, ItemContainerType.GrassTrashcan), (can.size, can.containerType));
    }

    [Theory]
    // One draw r: below 0.4 loot and a zombie, below 0.8 loot only, else a zombie only.
    [InlineData(0.3f, true, true)]
    [InlineData(0.5f, true, false)]
    [InlineData(0.9f, false, true)]
    public void A_wood_box_holds_loot_a_zombie_or_both(float draw, bool loot, bool zombie)
    {
        // The box's draw, then the draw of its loot count: the highest, so made loot always shows.
        FirstDraws.Use(draw, 1f);
        // The draws must be set before this call, since the box decides on its contents while it
        // is being made.
        var box = world.createDamageableObjWoodBoxECS(At(5, 3))!;
        // The top draw of 1 gives the highest count, 3. With 0.9 as the first draw the box gets no
        // loot, and the count stays 0.
        Assert.Equal(loot ? 3 : 0, box.GetComponent<ItemContainer>()!.globalItemNum);
        Assert.Equal(zombie, box.GetComponent<MobContainer>()!.objList.Count == 1);
    }

    [Fact]
    public void A_vendor_sells_the_tiers_power_up_potions_and_maybe_a_healing_potion_serum_and_brains()
    {
        var seller = world.createVendorECS(At(4, 3))!.GetComponent<InteractItemSeller>()!;
        var potions = LevelItemGenerator.getPowerupPotionDropList(Design.CurrentTire())!.getAll()!;
        var goods = seller.getItemsForSale();
        // The amount of each potion is drawn from 0 to 2, so a potion may be listed with none in
        // stock and still counts as offered.
        Assert.All(potions, p => Assert.Contains(goods, g => g.name == p && g.amount is >= 0 and <= 2));
        Assert.All(goods, g => Assert.NotNull(Design.Instance.getItemDesign(g.name)));
        // What goes beyond the tier's potions is the healing potion, the serum and the brains,
        // each of them optional. With four potions the list has four to seven goods.
        Assert.True(goods.Count - potions.Count is >= 0 and <= 3);
    }

    [Fact]
    public void A_vendors_goods_are_kept_in_its_record()
    {
        GameRunData.LoadingDataVer = GameRunData.SaveDataVer;
        var seller = world.createVendorECS(At(4, 3))!.GetComponent<InteractItemSeller>()!;
        var bytes = Records.Write(w => w.WriteRecord(seller));
        // The second vendor has drawn goods of its own, so the comparison holds only if reading
        // replaces them.
        var copy = world.createVendorECS(At(6, 3))!.GetComponent<InteractItemSeller>()!;
        Records.Reader(bytes).ReadRecord(copy);
        // Compared as text and in order, so names, amounts and sequence must survive as far as
        // ToString shows them.
        Assert.Equal(seller.getItemsForSale().Select(g => g.ToString()), copy.getItemsForSale().Select(g => g.ToString()));
        Assert.Equal(seller.goldRewardByAds, copy.goldRewardByAds);
    }

    [Fact]
    public void A_seedling_is_made_with_its_growth_stages()
    {
        // The two arrays run side by side: entry i of the second is the time belonging to the name
        // at i in the first.
        var seedling = world.createMobSeedling(new[] { "Seedling", "Zombie" }, new[] { 1000, 2000 }, At(4, 3), false);

        Assert.NotNull(seedling);
        Assert.Same(seedling, world.findInCell<Mob>(At(4, 3)));
        Assert.Equal(new[] { "Seedling", "Zombie" }, seedling!.spriteNames);
        // The ticker starts at the first stage's time, 1000, and not at the sum of both.
        Assert.Equal(1000, seedling.growingTicker);
    }

    [Fact]
    public void A_kind_without_a_template_is_reported_and_not_made()
    {
        // Recording has to start before the call, or the error would be missed. The full name is
        // needed because Log alone means the fixture's method here.
        using var log = Outbreak.Engine.Diagnostics.Log.Record();
        Assert.Null(world.createDamageableObjFoodECS("No Such Food", At(4, 3)));
        Assert.True(log.Contains(LogLevel.Error, "Prefabs/Actors/No Such Food"));
        // The failed call must leave nothing half made in the cell.
        Assert.Null(world.findInCell<BaseObject>(At(4, 3)));
    }
}
