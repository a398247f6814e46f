/*
 * Pins the numbers behind a hero's fighting, sight and gold. Attributes become points through a
 * table, and points, worn effects and the held weapon feed the formulas. A trait helps from the
 * first place in the list and hinders from the second. Where dice are involved, Script() queues
 * the rolls in the order the code draws them, so a change in that order breaks the test.
 */
namespace Outbreak.Game.Tests.Combat;

public class HeroFormulaTests : CombatFixture
{
    /// <summary>
    /// Most rows stand at the edges of a step, such as 13 and 14 or 49 and 50. 400 has a value of
    /// its own, 30, between 20 at 399 and 25 at 401.
    /// </summary>
    [Theory]
    [InlineData(-5, 1)]
    [InlineData(11, 1)]
    [InlineData(12, 0)]
    [InlineData(13, 0)]
    [InlineData(14, 1)]
    [InlineData(21, 4)]
    [InlineData(22, 4)]
    [InlineData(25, 5)]
    [InlineData(40, 8)]
    [InlineData(49, 8)]
    [InlineData(50, 9)]
    [InlineData(300, 19)]
    [InlineData(349, 19)]
    [InlineData(350, 20)]
    [InlineData(399, 20)]
    [InlineData(400, 30)]
    [InlineData(401, 25)]
    [InlineData(500, 25)]
    [InlineData(501, 30)]
    public void Attributes_turn_into_points_by_the_table(int attribute, int points) => Assert.Equal(points, Hero.getStatisticEffectPointsMightAndMagic(attribute));

    [Fact]
    public void A_fresh_hero_has_the_documented_numbers()
    {
        var hero = AddHero(Cell(5, 5));

        Assert.Equal((14, 14, 14), (hero.getMight(), hero.getAccuracy(), hero.getCritical()));
        Assert.Equal(1.1f, hero.getAttackBonus(), 4);
        Assert.Equal(1f / 10.2f * 30f + 3f, hero.calcDamageCriticalChance(), 4);
    }

    [Fact]
    public void Worn_effects_and_the_held_weapon_feed_the_formulas()
    {
        var hero = AddHero(Cell(5, 5));
        var ring = Wear(hero, "Chip of Cash");
        var might = ring.gameObject.AddComponent<ArmorEffectMight>();
        // The percentage applies to the base of 14 alone and the flat 2 comes on top; scaling the
        // sum would give 24.
        might.baseDeltaMight = 2;
        might.baseDeltaMightPercentage = 0.5f;
        var cleaver = (Weapon)Wear(hero, "Cleaver");
        cleaver.critical = 7f;
        cleaver.damageFormular = new DamageFormular(1, 6, 2);

        Assert.Equal(23, hero.getMight());  // 2 + 1.5 * 14
        // The 1 is what an attribute of 14 is worth in the table, and the 2 is the weapon's third
        // DamageFormular argument. The raised might does not enter: 23 would be worth 4.
        Assert.Equal((1f + 2f) * 1.1f, hero.getAttackBonus(), 4);
        // The weapon's critical is added as it stands: about 5.94 + 7 = 12.94.
        Assert.Equal(1f / 10.2f * 30f + 3f + 7f, hero.calcDamageCriticalChance(), 4);
    }

    [Fact]
    public void A_throw_rolls_the_weapon_twice_over()
    {
        var hero = AddHero(Cell(5, 5));
        var cleaver = (Weapon)Carried("Cleaver", hero);
        cleaver.damageFormular = new DamageFormular(1, 6, 0);
        // Queued integers count from zero, so 3 reads as 4 on the six-sided die. The float of 1
        // rules out a critical.
        Script().QueueInts(3).QueueFloats(1f);
        var damage = new Damage();

        hero.calcThrowDamage(cleaver, damage);

        // 1 might point + 2 x 4 on the die + 2.2 throw bonus = 11.2, rounded to 11.
        Assert.Equal(11f, damage.points);
        Assert.False(damage.critical);
    }

    /// <summary>
    /// The first place does not always mean a larger number: Infection falls to 0.9 there and rises
    /// to 1.1 in the second.
    /// </summary>
    [Theory]
    [InlineData(Hero.Traits.AC, 5f, 7f, 3f)]
    [InlineData(Hero.Traits.Gold, 10f, 11f, 9f)]
    [InlineData(Hero.Traits.Infection, 1f, 0.9f, 1.1f)]
    [InlineData(Hero.Traits.SkillCD, 100f, 115f, 87f)]
    [InlineData(Hero.Traits.ViewDistance, 8f, 9f, 7f)]
    public void Traits_favour_the_first_and_hinder_the_second(Hero.Traits trait, float value, float strong, float weak)
    {
        var hero = AddHero(Cell(5, 5));
        Assert.Equal(value, hero.TraitModifier(trait, value));

        // MeleeDamage fills the other place, so the two lists differ only in where the tested
        // trait stands.
        hero.traits = new List<Hero.Traits> { trait, Hero.Traits.MeleeDamage };
        Assert.Equal(strong, hero.TraitModifier(trait, value), 4);

        hero.traits = new List<Hero.Traits> { Hero.Traits.MeleeDamage, trait };
        Assert.Equal(weak, hero.TraitModifier(trait, value), 4);
    }

    [Fact]
    public void Armour_class_below_zero_after_the_trait_counts_as_zero()
    {
        var hero = AddHero(Cell(5, 5));
        hero.AC = 1;
        // AC in second place takes off 2: 1 - 2 = -1, which is held at 0.
        hero.traits = new List<Hero.Traits> { Hero.Traits.Gold, Hero.Traits.AC };

        Assert.Equal(0, hero.getArmorClass());
    }

    [Fact]
    public void View_distance_stays_between_one_and_sixteen()
    {
        var hero = AddHero(Cell(5, 5));
        hero.viewDistance = 30;
        Assert.Equal(16, hero.getViewDistance());

        hero.viewDistance = 5;
        // A flamable cell under the hero cuts the sight of 5 down to the lower bound.
        floor.level.map[hero.pos].flamable = true;
        Assert.Equal(1, hero.getViewDistance());
    }

    [Fact]
    public void Gold_gained_goes_through_the_trait_but_shows_what_was_given()
    {
        var hero = AddHero(Cell(5, 5));
        hero.traits = new List<Hero.Traits> { Hero.Traits.Gold, Hero.Traits.AC };

        hero.addGold(10, true);

        // The Gold trait in first place adds a tenth: 10 x 1.1 = 11 in the purse, while the popup
        // keeps the 10 passed in.
        Assert.Equal(11, hero.gold);
        Assert.Contains(Feedback.popups, p => p.text == "+ 10");
        Assert.Contains("Gold01", Feedback.sounds);
    }

    [Fact]
    public void Spending_more_than_the_purse_changes_nothing()
    {
        var hero = AddHero(Cell(5, 5));
        hero.addGold(5, false);
        // Cleared so that the empty log below speaks only for the refused spending.
        Feedback.Clear();

        Assert.False(hero.spendGold(6, true));
        Assert.Equal(5, hero.gold);
        Assert.Empty(Feedback.log);
        Assert.True(hero.spendGold(5, true));
        Assert.Equal(0, hero.gold);
        Assert.True(Logged("YouSpent"));
    }

    [Fact]
    public void Gold_picked_up_fills_the_purse_and_never_enters_the_bag()
    {
        var hero = AddHero(Cell(5, 5));
        var pile = (Gold)Ground("Gold", hero.pos);
        pile.amount = 7;

        // The result is 0 although the pile was taken, because gold goes to the purse and not into
        // the bag.
        Assert.Equal(0, hero.pickUpItems(hero.pos));

        Assert.Equal(7, hero.gold);
        Assert.Empty(hero.bagItems);
        Assert.DoesNotContain(world.allItemsOnGround, x => ReferenceEquals(x, pile));
    }
}
