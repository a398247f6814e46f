/*
 * Tests how items move between a hero's bag, the equipment slots and the ground. A test places a
 * hero, sets up items with the fixture's Carried, Ground or Wear, calls one bag or equipment
 * operation, and then checks where each piece ended up. Several tests also check the turn time
 * charged in myTime, the owner of the piece, or the logged messages and sounds. Limits are read
 * from Design.BagCapacity, so the tests follow that constant.
 */
namespace Outbreak.Game.Tests.Items;

public class BagTests : ItemFixture
{
    /// <summary>
    /// Straw Hats do not stack, so each call to Carried takes up one entry and the bag grows by
    /// exactly the given count.
    /// </summary>
    private void FillBag(Hero hero, int entries)
    {
        for (var i = 0; i < entries; i++) Carried("Straw Hat", hero);
    }

    [Fact]
    public void A_full_bag_refuses_a_new_piece_but_merges_a_known_stack()
    {
        var hero = AddHero(Cell(5, 5));
        Carried("Medikit", hero);
        // The Medikit already holds one entry, so BagCapacity - 1 hats fill the bag exactly.
        FillBag(hero, Design.BagCapacity - 1);
        var sword = Ground("Cleaver", hero.pos);
        var potion = Ground("Medikit", hero.pos, 2);

        // Only the potion counts as picked up: its 2 merge into the carried 1 to make 3, and the
        // merged ground object is destroyed. The Cleaver would need a new entry, so it stays on
        // its cell without an owner.
        Assert.Equal(1, hero.pickUpItems(hero.pos));

        Assert.Equal(Design.BagCapacity, hero.bagItems.Count);
        Assert.Equal(3, hero.findItemInBag("Medikit")!.amount);
        Assert.True(potion.hasDestroyed);
        Assert.Contains(world.allItemsOnGround, x => ReferenceEquals(x, sword));
        Assert.Equal(hero.pos, sword.pos);
        Assert.Null(sword.owner);
    }

    [Fact]
    public void The_forty_seventh_entry_is_accepted_and_the_forty_eighth_never_exists()
    {
        var hero = AddHero(Cell(5, 5));
        FillBag(hero, Design.BagCapacity - 1);

        // The first add takes the last free entry; the second returns false and leaves the count
        // at capacity.
        Assert.True(hero.addItemToBag(Ground("Cleaver", hero.pos), false));
        Assert.False(hero.addItemToBag(Ground("Pistol", hero.pos), false));
        Assert.Equal(Design.BagCapacity, hero.bagItems.Count);
    }

    [Fact]
    public void Two_potions_of_one_name_picked_up_together_make_one_entry()
    {
        var hero = AddHero(Cell(5, 5));
        Ground("Medikit", hero.pos, 2);
        Ground("Medikit", hero.pos, 3);
        Ground("Zombie Key", hero.pos);
        Ground("Gold", hero.pos);

        Assert.Equal(3, hero.pickUpItems(hero.pos));

        // The stacks of 2 and 3 merge into one entry of 5, and the Zombie Key is the second entry.
        Assert.Equal(5, hero.findItemInBag("Medikit")!.amount);
        Assert.Equal(2, hero.bagItems.Count);
        Assert.Equal(new[] { "pickup_item", "pickup_item", "pickup_key" }, Feedback.sounds.Where(s => s.StartsWith("pickup", StringComparison.Ordinal)));
        // A Zombie Key in the bag does not count towards getKeysNum.
        Assert.Equal(0, hero.getKeysNum());
        // A cell without items answers null, not an empty list.
        Assert.Null(world.getItemsAtPos(hero.pos));
    }

    [Fact]
    public void Rings_fill_both_fingers_and_a_third_replaces_the_second()
    {
        var hero = AddHero(Cell(5, 5));
        // ToArray creates the three rings once; a lazy query would create new ones each time it
        // was enumerated.
        var rings = Enumerable.Range(0, 3).Select(_ => (Equipment)Carried("Chip of Cash", hero)).ToArray();

        foreach (var ring in rings) ring.equipFromBag();

        Assert.Same(rings[0], hero.GetEquipment(Character.BodyPart.Finger1));
        Assert.Same(rings[2], hero.GetEquipment(Character.BodyPart.Finger2));
        // The design names only Finger1, yet the second ring goes to Finger2. The third takes
        // Finger2 as well, which sends the second back to the bag.
        Assert.Same(rings[1], Assert.Single(hero.bagItems));
        Assert.Equal(3 * Design.TIME_TO_EQUIPMENT, hero.myTime);
    }

    [Fact]
    public void Swapping_a_helmet_in_a_full_bag_loses_nothing()
    {
        var hero = AddHero(Cell(5, 5));
        var old = Wear(hero, "Gold Helmet");
        FillBag(hero, Design.BagCapacity);
        // The last entry is a Straw Hat, a Head piece like the worn helmet. Leaving the bag frees
        // the entry that the old helmet needs, so the count stays at capacity.
        var next = (Equipment)hero.bagItems[^1];

        next.equipFromBag();

        Assert.Same(next, hero.GetEquipment(Character.BodyPart.Head));
        Assert.Contains(hero.bagItems, x => ReferenceEquals(x, old));
        Assert.Equal(Design.BagCapacity, hero.bagItems.Count);
    }

    [Fact]
    public void Taking_off_into_a_full_bag_leaves_the_piece_on_the_ground_and_the_turn_open()
    {
        var hero = AddHero(Cell(5, 5));
        var boots = Wear(hero, "Gold Boots");
        FillBag(hero, Design.BagCapacity);

        // A false result does not mean the piece stayed on: the slot is emptied, the boots lie
        // ownerless on the hero's cell and no turn time is charged.
        Assert.False(boots.takeoff());

        Assert.Null(hero.GetEquipment(Character.BodyPart.Feet));
        Assert.DoesNotContain(hero.bagItems, x => ReferenceEquals(x, boots));
        Assert.Contains(world.allItemsOnGround, x => ReferenceEquals(x, boots));
        Assert.Same(boots, Assert.Single(world.getItemsAtPos(hero.pos)!));
        Assert.Null(boots.owner);
        Assert.Equal(0, hero.myTime);
        Assert.True(Logged("BagFull"));
    }

    [Fact]
    public void Equipping_while_loading_costs_nothing_and_logs_nothing()
    {
        var hero = AddHero(Cell(5, 5));

        // Wear passes false to changeEquipment, which skips both the time cost and the message.
        var hat = Wear(hero, "Straw Hat");

        Assert.Same(hat, hero.GetEquipment(Character.BodyPart.Head));
        Assert.Equal(0, hero.myTime);
        Assert.False(Logged("PutOnEquip"));
    }

    [Fact]
    public void Sorting_puts_potions_before_wands_before_armour()
    {
        var hero = AddHero(Cell(5, 5));
        Carried("Straw Hat", hero);
        Carried("Freeze Ray", hero);
        Carried("Medikit", hero);
        Carried("Key", hero);

        hero.sortBagItems();

        Assert.Equal(new[] { "Medikit", "Freeze Ray", "Straw Hat", "Key" }, hero.bagItems.Select(i => i.name));
    }

    [Fact]
    public void Only_an_item_in_the_bag_moves_to_the_top()
    {
        var hero = AddHero(Cell(5, 5));
        Carried("Straw Hat", hero);
        var key = Carried("Key", hero);

        Assert.True(hero.setBagItemToTop(key, true));
        Assert.Same(key, hero.bagItems[0]);
        Assert.False(hero.setBagItemToTop(Ground("Cleaver", hero.pos), true));
    }

    [Fact]
    public void Equipment_without_a_slot_is_refused_with_a_warning()
    {
        var hero = AddHero(Cell(5, 5));
        // The slot is overwritten with None after creation, because the design gives the hat a
        // real one.
        var odd = Make<Armor>("Straw Hat");
        odd.bodyPart = Character.BodyPart.None;

        hero.changeEquipment(odd, true);

        Assert.True(Logged("NoAbilityToEquip"));
        Assert.All(Character.Slots, s => Assert.Null(hero.GetEquipment(s)));
    }
}
