/*
 * Checks what a blast does to the things in its area, for each effect type. Every test goes
 * through Blast, which calls onExplosion with a square area and gets back the objects found there,
 * including some that were not hurt, such as the source. The effect type decides who is hurt or
 * healed: a plain explosion hits all but its source, a holy one the zombies, a camp one the other
 * camps, and bloodlust heals one side while it hurts the other. Some types also write a line to
 * the log for each hit, so the tests count the lines as well as the lost points.
 */
using Outbreak.Engine;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game.Tests.WorldMechanics;

public class ExplosionTests : MechanicsFixture
{
    /// <summary>A hero whose infection has gone zombie, for the rules that ask.</summary>
    private sealed class ZombieHero : Hero
    {
        protected override void Awake()
        {
            base.Awake();
            // Set after the base method, so that nothing done there can replace the value.
            infection = maxInfectionABS;
        }
    }

    /// <summary>
    /// The default range of 2 covers the centre and the eight cells around it, so targets are
    /// placed one cell away and bystanders further off.
    /// </summary>
    private List<BaseObject> Blast(BaseObject? source, int centre, Bomb.EffectType type, float damage = 3f, int range = 2) =>
        world.onExplosion(source, centre, range, Bomb.ExplodeShape.Square, damage, type);

    private static int Lost(Character c) => c.MaxHP - c.hp;

    [Fact]
    public void A_blast_hurts_everything_in_reach_but_its_source_and_answers_the_source_too()
    {
        var bomber = AddMob("Zombie", At(3, 3));
        var man = AddMob("Man", At(4, 3));
        var zombie = AddMob("Zombie", At(2, 4));
        var far = AddMob("Man", At(8, 3));

        var found = Blast(bomber, bomber.pos, Bomb.EffectType.Explosion);

        // The result lists what was found, not what was hurt: the bomber is in it although it
        // loses nothing.
        Assert.Contains(found, o => ReferenceEquals(o, bomber));
        Assert.DoesNotContain(found, o => ReferenceEquals(o, far));
        Assert.Equal((0, 3, 3, 0), (Lost(bomber), Lost(man), Lost(zombie), Lost(far)));
        // One line each for the man and the zombie beside the bomber.
        Assert.Equal(2, Log().Count(l => l.Contains("took 3 damage", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_holy_blast_hurts_only_zombie_mobs_and_a_zombie_infected_hero_and_logs_only_them()
    {
        var hero = AddHero(At(3, 3));
        var man = AddMob("Man", At(4, 3));
        var zombie = AddMob("Zombie", At(2, 3));

        Blast(null, hero.pos, Bomb.EffectType.HolyExplosion);

        Assert.Equal((0, 0, 3), (Lost(hero), Lost(man), Lost(zombie)));
        // The hero and the man are spared and must not appear in the log either; with no source,
        // the line names someone.
        Assert.Equal(new[] { "Zombie took 3 damage from someone." }, Log());
    }

    [Fact]
    public void A_holy_blast_burns_a_hero_gone_zombie()
    {
        // This hero is added by type and not through AddHero, so the world's hero and the hit
        // points are set by hand.
        var hero = floor.add<ZombieHero>(At(3, 3), CollisionType.Actor, "Hero");
        world.hero = hero;
        hero.baseMaxHP = 40;
        hero.hp = 40;
        Blast(null, hero.pos, Bomb.EffectType.HolyExplosion);
        Assert.Equal(3, Lost(hero));
    }

    [Fact]
    public void A_camp_blast_hurts_the_other_camps_but_never_its_own_camp_or_its_source()
    {
        var clone = AddMob("Zombie", At(3, 3));
        var other = AddMob("Zombie", At(4, 3));
        var man = AddMob("Man", At(2, 3));
        // A hybrid hero is of another camp than the zombie that sets off the blast, so it is hurt
        // like the man.
        var hero = AddHero(At(3, 4), Camp.Hybrid);

        Blast(clone, clone.pos, Bomb.EffectType.CampExplosion);

        Assert.Equal((0, 0, 3, 3), (Lost(clone), Lost(other), Lost(man), Lost(hero)));
        Assert.Empty(Log());
        // Without a character to be of a camp, a camp blast hurts no one.
        Blast(null, clone.pos, Bomb.EffectType.CampExplosion);
        Assert.Equal(3, Lost(man));
    }

    [Fact]
    public void Bloodlust_of_a_healthy_hero_heals_humans_by_half_and_hurts_zombies_and_the_reverse_when_gone_zombie()
    {
        var hero = AddHero(At(3, 3));
        var man = AddMob("Man", At(4, 3));
        var zombie = AddMob("Zombie", At(2, 3));
        // Lowered so that there is room to heal: half of 4 is 2, which brings him from 2 to 4.
        man.hp = 2;

        Blast(hero, hero.pos, Bomb.EffectType.Bloodlust, damage: 4f);

        Assert.Equal((4, 4), (man.hp, Lost(zombie)));
        Assert.Empty(Log());

        // The second group stands at columns 5 to 7, so this blast does not reach the first man at
        // column 4.
        var zombieHero = floor.add<ZombieHero>(At(6, 3), CollisionType.Actor, "Hero");
        var man2 = AddMob("Man", At(7, 3));
        var zombie2 = AddMob("Zombie", At(5, 3));
        zombie2.hp = 1;
        Blast(zombieHero, zombieHero.pos, Bomb.EffectType.Bloodlust, damage: 4f);
        // The roles are reversed: the man loses the full 4, and the zombie goes from 1 to 3 with
        // half of it.
        Assert.Equal((4, 3), (Lost(man2), zombie2.hp));
    }

    [Fact]
    public void A_mob_killed_by_bloodlust_leaves_genes_worth_about_a_fifth_of_its_experience()
    {
        var hero = AddHero(At(3, 3));
        var zombie = AddMob("Zombie", At(4, 3));
        // Read before the blast, while the mob is still there to ask.
        var exp = zombie.MobDesignData!.exp;

        Blast(hero, hero.pos, Bomb.EffectType.Bloodlust, damage: 100f);

        var genes = world.allItemsOnGround.Where(i => Alive.Is(i) && i.name.EndsWith("Gene", StringComparison.Ordinal)).Sum(i => i.amount);
        // The fifth may vary by 30 percent either way, and the bounds are widened to whole
        // numbers: an exp of 20 gives 2.8 to 5.2, so 2 to 6 genes pass.
        Assert.InRange(genes, (int)MathF.Floor(0.7f * 0.2f * exp), (int)MathF.Ceiling(1.3f * 0.2f * exp));
        // Needed on its own, because for a small exp the lower bound above rounds down to 0.
        Assert.True(genes > 0);
    }

    [Fact]
    public void A_can_in_a_blast_takes_the_damage_with_a_line_and_breaks_once_though_hit_twice()
    {
        var box = world.createTrashCanECS(At(4, 3))!;
        var hp = box.GetComponent<Damageable>()!;
        var source = AddMob("Zombie", At(3, 3));

        Blast(source, source.pos, Bomb.EffectType.Explosion, damage: 4f);
        Assert.Equal(hp.maxHP - 4f, hp.hp);
        Assert.Single(Log(), l => l.StartsWith("Trash Can took 4", StringComparison.Ordinal));

        Blast(source, source.pos, Bomb.EffectType.Explosion, damage: 100f);
        // Counted after the blow that broke the can, so any line the next blast adds would show.
        var lines = Log().Count;
        // Broken, though its object only goes at the end of the frame: the next blast neither hits nor logs it.
        Blast(source, source.pos, Bomb.EffectType.Explosion, damage: 100f);
        Assert.Equal(lines, Log().Count);
        Frame();
        Assert.False(Alive.Is(box));
    }

    [Fact]
    public void A_blast_over_high_grass_cuts_it_and_a_dead_target_is_not_offered_a_second_hit()
    {
        floor.level.setCellType(At(4, 3), Tiles.HIGH_GRASS, false);
        var dead = AddMob("Man", At(3, 4));
        dead.hp = 0;

        var found = Blast(null, At(3, 3), Bomb.EffectType.Explosion);

        Assert.Equal(Tiles.GRASS, floor.map[At(4, 3)].type);
        // The dead man is still in his cell and so is found, but he is not hit, and the log stays
        // empty.
        Assert.Contains(found, o => ReferenceEquals(o, dead));
        Assert.Empty(Log());
    }

    [Fact]
    public void A_blast_of_flames_sets_fire_to_the_cells_it_covers()
    {
        // Grass is laid beside the centre, and range 1 covers the centre alone, so the fire must
        // not reach it in this call.
        floor.level.setCellType(At(4, 3), Tiles.GRASS, false);
        Blast(null, At(3, 3), Bomb.EffectType.Fire, range: 1);
        Assert.NotNull(world.findInCell<Fire>(At(3, 3)));
        Assert.Null(world.findInCell<Fire>(At(4, 3)));
    }

    [Fact]
    public void Damage_that_kills_during_the_walk_does_not_disturb_it()
    {
        // The box spills its loot into the cells of the blast while the blast still walks them.
        SharedRandom.Seed(3);
        var box = world.createChestECS(At(4, 3), ChestSize.Big)!;
        // All three stand inside the blast with the chest, so the walk still has to reach each of
        // them even if the loot has already fallen.
        var men = new[] { AddMob("Man", At(3, 4)), AddMob("Man", At(4, 4)), AddMob("Man", At(2, 3)) };

        Blast(null, At(3, 3), Bomb.EffectType.Explosion, damage: 1000f);

        Assert.All(men, m => Assert.True(m.isDead()));
        Assert.True(box.GetComponent<Damageable>()!.hp <= 0f);
        // Shows that the chest really did spill its loot, without which the walk would not have
        // been put to the test.
        Assert.NotEmpty(ItemsOnGround());
    }
}
