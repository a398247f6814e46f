/*
 * Tests how equipment loses durability and what a repair costs. Pieces are worn or carried by a
 * hero, then put through damage, attacks or throws, after which the points left are compared with
 * exact values. Draws that decide a hit are queued through Script in the order the attack uses
 * them. Throws only finish while frames run, so those tests advance 120 frames before they check
 * the ground and the log.
 */
namespace Outbreak.Game.Tests.Items;

public class DurabilityTests : ItemFixture
{
    [Fact]
    public void A_piece_made_for_play_rolls_a_quarter_to_all_of_its_maximum()
    {
        Outbreak.Engine.Randomness.SharedRandom.Seed(5);
        var seen = new HashSet<float>();
        for (var i = 0; i < 300; i++)
        {
            var helmet = Make<Armor>("Gold Helmet");
            helmet.Create(null);
            seen.Add(helmet.durability);
        }

        // The maximum is 10, a quarter of it is 2.5, and the lowest roll is 2. The set must equal
        // all nine whole values from 2 to 10, which is why so many helmets are rolled.
        Assert.Equal(Enumerable.Range(2, 9).Select(v => (float)v), seen.Order());
    }

    [Fact]
    public void Taking_a_blow_wears_every_worn_piece_but_the_main_hand_at_the_wearer_rate()
    {
        var hero = AddHero(Cell(5, 5));
        hero.durabilityDropRate = 1.5f;
        var axe = Wear(hero, "Cleaver");
        var hat = Wear(hero, "Straw Hat");
        var boots = Wear(hero, "Gold Boots");
        axe.durability = hat.durability = boots.durability = 20f;
        var attacker = floor.Add<Combat.Dummy>(Cell(6, 5));

        hero.damage(new Damage(1f, false, Damage.DamageType.Attack), attacker);
        hero.damage(new Damage(1f, false, Damage.DamageType.Bleeding), null);

        // Together the two damage calls cost hat and boots 3 points each, twice the rate of 1.5,
        // while the Cleaver in the main hand keeps its 20.
        Assert.Equal((20f, 17f, 17f), (axe.durability, hat.durability, boots.durability));
    }

    [Theory]
    [InlineData("Cleaver", 0.99f, 30f)]  // a melee miss costs nothing
    [InlineData("Cleaver", 0f, 28f)]
    [InlineData("Pistol", 0.99f, 28f)]   // a ranged weapon wears on every shot
    [InlineData("Pistol", 0f, 28f)]
    public void Attacking_wears_the_weapon_by_its_kind(string weapon, float hitDraw, float left)
    {
        var hero = AddHero(Cell(5, 5));
        var held = Wear(hero, weapon);
        held.durability = 30f;
        var target = floor.Add<Combat.Dummy>(Cell(6, 5));
        // With 500 hit points the target outlives any hit from these weapons.
        target.baseMaxHP = target.hp = 500;
        // The hit roll, then the dice and the critical roll of a hit, and the cleaver's bleeding roll.
        var script = Script().QueueFloats(hitDraw);
        // The 0.5 only separates the two draws used above, 0 for a hit and 0.99 for a miss. A
        // melee miss needs no further draws.
        if (hitDraw < 0.5f) script.QueueInts(0, 0, 0, 0).QueueFloats(0.99f);
        if (hitDraw < 0.5f && weapon == "Cleaver") script.QueueFloats(0.99f);

        hero.attack((Weapon)held, target, false);

        Assert.Equal(left, held.durability);
    }

    [Fact]
    public void Landing_costs_a_thrown_piece_one_point_and_breaks_it_at_zero()
    {
        var hero = AddHero(Cell(5, 5));
        var hat = (Equipment)Carried("Straw Hat", hero);
        var helmet = (Equipment)Carried("Gold Helmet", hero);
        hat.durability = 1.5f;
        helmet.durability = 1f;

        // Landing takes 1 point: the hat goes from 1.5 to 0.5 and survives, the helmet from 1 to 0
        // and breaks.
        hat.throwMe(hero.pos, Cell(5, 8));
        helmet.throwMe(hero.pos, Cell(8, 5));
        Frame(120);

        Assert.Equal(0.5f, hat.durability);
        Assert.False(hat.hasDestroyed);
        Assert.Contains(world.allItemsOnGround, x => ReferenceEquals(x, hat));
        Assert.DoesNotContain(world.allItemsOnGround, x => ReferenceEquals(x, helmet));
        Assert.Single(Feedback.log, l => l.text.Contains("WasBroken", StringComparison.Ordinal));
        Assert.Contains("item_break3", Feedback.sounds);
    }

    [Fact]
    public void A_weapon_broken_by_its_throw_at_a_foe_is_destroyed_once()
    {
        var hero = AddHero(Cell(5, 5));
        var foe = floor.Add<Combat.Dummy>(Cell(5, 7));
        foe.baseMaxHP = foe.hp = 500;
        // The hero is in the Human camp, so this makes the target a foe.
        foe.setCamp(Camp.Zombie);
        var cleaver = (Equipment)Carried("Cleaver", hero);
        cleaver.durability = 2f;
        Script().QueueFloats(0.99f);  // the throw misses

        cleaver.throwMe(hero.pos, foe.pos);
        Frame(120);

        // Landing alone would leave 1 of the 2 points, so the throw at the foe must cost
        // durability too. The break must still be logged just once.
        Assert.Single(Feedback.log, l => l.text.Contains("WasBroken", StringComparison.Ordinal));
        Assert.DoesNotContain(world.allItemsOnGround, x => ReferenceEquals(x, cleaver));
        Assert.Empty(hero.bagItems);
    }

    [Fact]
    public void The_repair_price_is_half_the_cost_times_the_share_worn()
    {
        var helmet = Make<Armor>("Gold Helmet");
        helmet.durability = 7.5f;  // 3/4 of 10 left: 100 * 0.5 * 0.25 = 12.5, to even 12

        Assert.Equal(12, helmet.getFixGold());
        // A price of 0 afterwards shows that fix restored the full durability.
        helmet.fix();
        Assert.Equal(0, helmet.getFixGold());
    }
}
