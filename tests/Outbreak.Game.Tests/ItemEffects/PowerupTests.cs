/*
 * Checks what power-ups do when the hero, or a mob, reaches them, how an egg's camp survives
 * saving, and how much gold a pile holds. Items are laid with Ground and then set off by
 * onCharMoveToCell, by pickUpItems or by a direct call on the power-up. The last class uses the
 * plain GameFixture instead, because it needs the game's own designs and not the test ones.
 */
using Outbreak.Engine.Content;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>Power-ups act on the hero as it takes them, and never go into a bag.</summary>
public class PowerupTests : EffectsFixture
{
    [Fact]
    public void A_gene_stack_gives_all_its_points_at_once_when_the_hero_walks_over_it()
    {
        var hero = AddHero(At(2, 2));
        // Read beforehand so that the check is on the gain of 3, whatever count the run data
        // started with.
        var points = GameRunData.Instance.talentPoints;
        var gene = (GenePowerup)Ground("Red Gene", At(3, 2));
        gene.SetGenePoints(3);

        // Reports the step to the world without moving the hero, which is enough to set off what
        // lies on the target cell.
        world.onCharMoveToCell(hero, At(2, 2), At(3, 2));

        Assert.Equal(points + 3, GameRunData.Instance.talentPoints);
        Assert.True(gene.hasDestroyed);
        Assert.Empty(hero.bagItems);
        Assert.Contains("buff", Feedback.sounds);
    }

    [Fact]
    public void An_egg_hatches_one_larva_of_its_camp_however_often_it_is_set_off()
    {
        var hero = AddHero(At(2, 2));
        var egg = (EggPowerup)Ground("Egg", At(4, 2));
        egg.SetCamp(Camp.Human);
        var mob = AddMob("Walker", At(5, 2));

        // A mob's step must leave the egg whole; the cell is checked for an actor before the hero
        // touches it.
        egg.stepOnByChar(mob);
        Assert.Null(world.findActor(At(4, 2)));

        egg.powerUpChar(hero);
        egg.powerUpChar(hero);

        var larvae = world.allChars.Where(c => c.name == "Larva").ToList();
        var larva = (Mob)Assert.Single(larvae);
        // The design gives a larva the Zombie camp and wandering behaviour, so Human and Hunting
        // must both have come from the hatching.
        Assert.Equal((At(4, 2), Camp.Human, MobAiState.Hunting), (larva.pos, larva.Camp, larva.state));
        Assert.True(Logged("A Larva hatches out of the egg!"));
    }

    [Fact]
    public void An_egg_the_hero_takes_where_it_stands_hatches_beside_the_hero()
    {
        var hero = AddHero(At(4, 2));
        Ground("Egg", At(4, 2));

        hero.pickUpItems(At(4, 2));

        var larva = Assert.Single(world.allChars, c => c.name == "Larva");
        // The hero already fills the egg's cell, so the larva has to appear on a neighbouring one
        // and the hero must not be displaced.
        Assert.True(floor.level.adjacent(hero.pos, larva.pos));
        Assert.Same(hero, world.findActor(At(4, 2)));
    }

    [Fact]
    public void An_egg_of_an_old_save_comes_back_a_zombie_egg()
    {
        var egg = Make<EggPowerup>("Egg");
        egg.SetCamp(Camp.Human);
        var bytes = Records.Write(w => w.WriteRecord(egg));

        // Version 1 makes the reader expect a camp after the item's own fields. The fresh egg is
        // not given a camp here, so Human can only come from the bytes.
        GameRunData.LoadingDataVer = 1;
        var current = Make<EggPowerup>("Egg");
        Records.Reader(bytes).ReadRecord(current);
        Assert.Equal(Camp.Human, current.camp);

        // A record of version 0 ends with the item's own fields, before the camp.
        GameRunData.LoadingDataVer = 0;
        var oldRecord = Records.Write(w => w.WriteRecord(new Outbreak.Engine.GameObject("old egg").AddComponent<Item>()));
        var old = Make<EggPowerup>("Egg");
        Records.Reader(oldRecord).ReadRecord(old);
        Assert.Equal(Camp.Zombie, old.camp);
    }

    [Fact]
    public void The_toilet_and_a_brain_power_up_move_the_heros_infection()
    {
        var hero = AddHero(At(2, 2));
        Ground("Toilet", At(3, 2));
        Ground("Rage Brain", At(2, 2));

        hero.pickUpItems(At(2, 2));
        world.onCharMoveToCell(hero, At(2, 2), At(3, 2));

        // The pick-up comes first and gives +20, although Rage Brain's design names no effect
        // value; the toilet then gives the -20 of its design.
        Assert.Equal(new[] { 20f, -20f }, hero.infectionChanges);
        Assert.Contains("human_relief", Feedback.sounds);
        Assert.Empty(world.allItemsOnGround);
    }

    [Fact]
    public void A_mob_walking_over_a_toilet_or_a_gene_leaves_them_be()
    {
        AddHero(At(1, 1));
        var mob = AddMob("Walker", At(2, 2));
        Ground("Toilet", At(3, 2));
        Ground("Red Gene", At(3, 2));

        // Both items share the cell, so a count of 2 shows that neither was taken or used up by
        // the mob.
        world.onCharMoveToCell(mob, At(2, 2), At(3, 2));

        Assert.Equal(2, world.allItemsOnGround.Count);
    }

    [Fact]
    public void Floor_gold_keeps_to_its_class_range_and_a_mob_with_no_gold_still_leaves_one_piece()
    {
        world.depth = 1;
        var gold = Make<Gold>("Gold");
        var larva = AddMob("Larva", At(5, 2));

        // Mid gold at depth 1 draws 28 to 50, varied by up to three tenths either way.
        var amounts = Enumerable.Range(0, 300).Select(_ => gold.generateGoldAmount(null, Gold.AmountType.mid)).ToList();
        // The bounds follow from 28 x 0.7 = 19.6 and 50 x 1.3 = 65. Checking the smallest and
        // largest of the 300 draws covers all those between.
        Assert.InRange(amounts.Min(), 20, 65);
        Assert.InRange(amounts.Max(), 20, 65);
        // Larva's design has no gold entry, unlike Walker's 3, and even the big class must then
        // give exactly 1.
        Assert.Equal(1, gold.generateGoldAmount(larva, Gold.AmountType.big));
    }
}

/// <summary>"Brain" is food the hero carries and eats, not a power-up taken on the spot, in the game's own designs too.</summary>
public class BrainIsFoodTests : GameFixture
{
    [Fact]
    public void The_shipped_brains_are_potions_that_go_into_the_bag()
    {
        Assets.Root = Assets.DefaultRoot;
        ItemTypes.Register();
        // Loads the game's own designs, so this test notices if a brain there stops being a
        // potion.
        Design.Instance.init();
        var floor = new Floor();
        floor.world.enabled = false;
        var hero = floor.AddHero(5 + 5 * 20);
        foreach (var name in new[] { "Brain", "Strange Brain" })
        {
            Assert.IsType<PotionDesign>(Design.Instance.getItemDesign(name));
            floor.world.createItemInCell(name, hero.pos, 1);
        }

        hero.pickUpItems(hero.pos);

        // Sorting the names keeps the check independent of the order in which the two items were
        // picked up.
        Assert.Equal(new[] { "Brain", "Strange Brain" }, hero.bagItems.Select(i => i.name).Order());
        Assert.All(hero.bagItems, i => Assert.IsType<Potion>(i));
    }
}
