/*
 * Checks what a thrown item does when it lands on a merchant, a robot, a machine, a mob or bare
 * floor. Each test places a hero and a target, gets the item from Carried and throws it with
 * ThrowAt, which settles the world before it returns, so the assertions read the state after the
 * landing. Results come from the shared world, meaning its items on the ground and its characters,
 * and from the speech and sounds gathered in Feedback. The barkeeper test throws by hand, because
 * it sets up its random draws between the throw and the landing.
 */
namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>What thrown things do to the merchants, robots, machines and floors they come down on.</summary>
public class TradeAndLandingTests : EffectsFixture
{
    private void ThrowAt(ProbeHero hero, Item item, int cell)
    {
        item.throwMe(hero.pos, cell);
        Settle();
    }

    /// <summary>
    /// Assert.Single fails on no pile and on two, so reading the amount also proves that the sale
    /// paid out exactly once.
    /// </summary>
    private Gold GoldOnFloor() => Assert.Single(world.allItemsOnGround.OfType<Gold>());

    /// <summary>
    /// The amounts pin down rounding: 30 x 0.33 = 9.9 has to give 10, where cutting off would give
    /// 9, and 16.5 has to give 16 and not 17. With adverts the rounded amount is halved as a whole
    /// number, so 13 becomes 6.
    /// </summary>
    [Theory]
    [InlineData("Vest", 13)]        // 40 x 0.33
    [InlineData("Blade", 10)]       // 30 x 0.33
    [InlineData("Freeze Ray", 16)]  // 50 x 0.33
    public void A_friendly_merchant_buys_thrown_armour_weapons_and_wands_for_a_third_of_their_cost(string piece, int gold)
    {
        var hero = AddHero(At(1, 3));
        var merchant = AddKind<MobMerchant>("Man", At(5, 3));
        var item = Carried(piece, hero);

        ThrowAt(hero, item, merchant.pos);

        Assert.True(item.hasDestroyed);
        // Builds with adverts pay half.
        Assert.Equal(Build.currentFlavour.EnableAds ? gold / 2 : gold, GoldOnFloor().amount);
        Assert.Contains("Thank you!", Feedback.speech);
    }

    [Fact]
    public void A_merchant_of_another_camp_buys_nothing()
    {
        var hero = AddHero(At(1, 3));
        // Only the name passed to AddKind differs from the friendly case, so the refusal hangs on
        // the camp that comes with it and not on the merchant type.
        var merchant = AddKind<MobMerchant>("Walker", At(5, 3));
        var vest = Carried("Vest", hero);

        ThrowAt(hero, vest, merchant.pos);

        Assert.False(vest.hasDestroyed);
        Assert.Empty(world.allItemsOnGround.OfType<Gold>());
    }

    /// <summary>
    /// The two draws sit on either side of the limit: 0.49 refills and 0.5 already buys, so the
    /// draw has to be strictly below one half.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true)]
    [InlineData(0.5f, false)]
    public void The_barkeeper_refills_a_thrown_bottle_half_the_time_and_buys_it_otherwise(float draw, bool refilled)
    {
        var hero = AddHero(At(1, 3));
        var barkeeper = AddKind<MobBarTender>("Man", At(5, 3));
        var bottle = Carried("Beer Bottle", hero);
        // ThrowAt would settle at once and leave no moment to queue the draws before the bottle
        // lands.
        bottle.throwMe(hero.pos, barkeeper.pos);
        var script = Script().QueueFloats(draw);
        // Only the refill branch is given a whole-number draw; with 2 it has to yield the Stout
        // expected below.
        if (refilled) script.QueueInts(2);

        Settle();

        Assert.True(bottle.hasDestroyed);
        var left = Assert.Single(world.allItemsOnGround);
        Assert.Equal(refilled ? "Stout" : "Gold", left.name);
        Assert.Equal(refilled, Feedback.sounds.Contains("fillBooze"));
    }

    [Fact]
    public void A_chip_thrown_at_a_robot_switches_it_on_for_the_thrower()
    {
        var hero = AddHero(At(1, 3));
        var robot = AddKind<MobRobot>("Turret α", At(5, 3));
        var chip = Carried("Rampage Chip", hero);
        var vest = Carried("Vest", hero);

        // The vest is the control: something other than a chip must leave the robot off, so the
        // activation further down is due to the chip.
        ThrowAt(hero, vest, robot.pos);
        Assert.False(robot.activated);

        ThrowAt(hero, chip, robot.pos);
        Assert.True(robot.activated);
        Assert.True(robot.isAllyOfHero());
    }

    [Fact]
    public void A_card_at_an_empty_money_box_falls_at_its_feet_and_anything_thrown_into_a_slot_machine_is_a_coin()
    {
        var hero = AddHero(At(1, 3));
        var atm = floor.add<BaseObject>(At(5, 3), CollisionType.Object, "ATM");
        // moneyBunchNumer keeps its initial value here, while the next test sets it to 2 to get a
        // payout.
        atm.gameObject.AddComponent<Depositer>();
        var slots = floor.add<BaseObject>(At(5, 1), CollisionType.Object, "Slots");
        slots.gameObject.AddComponent<SlotMachine>();
        var card = Carried("Credit Card", hero);
        var key = Carried("Key", hero);

        ThrowAt(hero, card, atm.pos);
        ThrowAt(hero, key, slots.pos);

        Assert.False(card.hasDestroyed);
        Assert.True(floor.level.adjacent(atm.pos, card.pos));
        Assert.True(key.hasDestroyed);
        Assert.DoesNotContain(key, world.allItemsOnGround);
    }

    [Fact]
    public void A_card_thrown_at_a_money_box_with_notes_in_it_pays_out_one_bunch_and_is_used_up()
    {
        var hero = AddHero(At(1, 3));
        var atm = floor.add<BaseObject>(At(5, 3), CollisionType.Object, "ATM");
        atm.gameObject.AddComponent<Depositer>().moneyBunchNumer = 2;
        var card = Carried("Credit Card", hero);

        ThrowAt(hero, card, atm.pos);

        Assert.True(card.hasDestroyed);
        // One card takes one bunch, so the count goes from 2 to 1 and not to 0.
        Assert.Equal(1, atm.GetComponent<Depositer>()!.moneyBunchNumer);
        Assert.Single(world.allItemsOnGround.OfType<Gold>());
        Assert.Contains("CashRegister", Feedback.sounds);
    }

    [Fact]
    public void A_thrown_turret_sets_itself_up_as_the_throwers_pet_and_a_scarecrow_stands_up()
    {
        var hero = AddHero(At(1, 3));
        var turret = Carried("Turret α", hero);
        var scarecrow = Carried("Scarecrow", hero);

        ThrowAt(hero, turret, At(4, 3));
        ThrowAt(hero, scarecrow, At(4, 1));

        // Both items were thrown at free cells, so each has to stand exactly where it was aimed;
        // the next test covers a taken cell.
        var placed = Assert.IsAssignableFrom<Mob>(world.findActor(At(4, 3)));
        // A turret stays where it stands and fights on its thrower's side.
        Assert.Equal("Turret α", placed.name);
        Assert.True(placed.isAllyOfHero());
        Assert.Equal("Scarecrow", world.findActor(At(4, 1))!.name);
        Assert.True(turret.hasDestroyed && scarecrow.hasDestroyed);
        Assert.Empty(world.allItemsOnGround);
    }

    [Fact]
    public void A_turret_thrown_at_a_mob_sets_itself_up_beside_it()
    {
        var hero = AddHero(At(1, 3));
        var mob = AddMob("Walker", At(4, 3));

        ThrowAt(hero, Carried("Turret α", hero), mob.pos);

        // Assert.Same shows that the mob was neither moved nor replaced, which leaves the turret
        // to find a neighbouring cell.
        Assert.Same(mob, world.findActor(At(4, 3)));
        var turret = Assert.Single(world.allChars, c => c.name == "Turret α");
        Assert.True(floor.level.adjacent(mob.pos, turret.pos));
    }
}
