/*
 * Exercises the monsters that have rules of their own: those that copy, grow, steal, build, lay
 * eggs or fall apart. Each test places a mob by its design name, casts it where it needs that
 * class's members, and drives it with TakeTurn, doTurn or a direct call to the hook under test.
 * Removals and replacements that wait on the engine show only after Frame has run, so the order of
 * turn, frames and checks matters. Chance is either fixed through queued draws or met with ranges
 * and repeated turns.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Mobs;

public class OddMonsterTests : ShippedMobFixture
{
    /// <summary>
    /// The hero has 41 hit points and AC 7. The clone's numbers fit halves rounded to even, 20.5 to
    /// 20 and 3.5 to 4; the super clone's fit 1.3 times the hero's, 53.3 to 53 and 9.1 to 9.
    /// </summary>
    [Theory]
    [InlineData("Clone", 20, 4)]
    [InlineData("Super Clone", 53, 9)]
    public void A_clone_copies_the_hero_on_its_first_turn_after_seeing_it(string design, int hp, int ac)
    {
        var hero = AddHero(At(2, 3), hp: 41);
        hero.AC = 7;
        var clone = (MobClone)AddMob(design, At(6, 3));
        Observe();

        // This turn only notices the hero; the copying is checked after the later doTurn.
        TakeTurn(clone);
        Assert.True(clone.sawHero);
        Frame(60);
        clone.doTurn();

        Assert.Equal(hp, clone.MaxHP);
        Assert.Equal(hp, clone.hp);
        Assert.Equal(ac, clone.AC);
        Assert.Equal(0, clone.roundToTurn);
        // The copied hit points and the used-up counter must both survive saving and loading.
        var copy = (MobClone)Reload(clone, out _);
        Assert.Equal(hp, copy.MaxHP);
        Assert.Equal(0, copy.roundToTurn);
        // Only the super clone also wears the hero's sprite and a tint, and these must be restored
        // on the loaded copy too.
        if (clone is MobSuperClone)
        {
            Assert.Equal("Zombie/npc/hero_01", copy.CharSpriteRenderer!.sprite!.name);
            Assert.Equal(MobSuperClone.Tint, copy.CharSpriteRenderer.color);
        }
    }

    [Fact]
    public void A_larva_that_has_spent_its_growing_time_turns_into_its_grown_form_and_hunts()
    {
        AddHero(At(2, 3));
        var larva = (MobLarva)AddMob("Larva", At(8, 3));
        // The whole growing time is spent in advance, so the next turn is the one in which the
        // larva changes.
        larva.spendTime(MobLarva.DefaultGrowTime);
        Observe();

        TakeTurn(larva);

        var grown = Find("Zombeetle");
        Assert.NotNull(grown);
        Assert.Equal(At(8, 3), grown!.pos);
        Assert.Equal(MobAiState.Hunting, grown.state);
        // The larva counts as gone only once a frame has run after the change.
        Frame();
        Assert.False(Alive.Is(larva));
    }

    [Fact]
    public void A_grown_larva_with_no_form_to_grow_into_stays_and_its_turn_ends()
    {
        var larva = (MobLarva)AddMob("Larva", At(8, 3));
        larva.otherFormName = "";
        // With no growing time left, the larva is due to change on its very next turn.
        larva.growTime = 0;

        // False means the turn has closed: a change that cannot happen must neither leave the turn
        // hanging nor remove the larva.
        Assert.False(TakeTurn(larva));
        Assert.True(Alive.Is(larva));
    }

    /// <summary>
    /// The three names are the same for each caller, while the times may be fewer: one test passes
    /// a single time.
    /// </summary>
    private MobSeedling Seedling(int[] times)
    {
        var seedling = (MobSeedling)AddMob("Seedling", At(8, 3));
        seedling.Setup(new[] { "Seedling", "Scarecrow", "Zombie" }, times);
        Frame();
        return seedling;
    }

    [Fact]
    public void A_seedling_grows_a_stage_per_spent_stage_time_and_becomes_its_last_name_only_when_its_growth_has_shown()
    {
        var seedling = Seedling(new[] { 2000, 1000, 5000 });
        Assert.Equal(2000, seedling.growingTicker);

        // A turn takes 1000 off the ticker, as the save test shows with 3000 becoming 2000. The
        // 2000 of the first stage therefore last two turns, and after the third the seedling is in
        // stage 1.
        for (var i = 0; i < 3; i++) TakeTurn(seedling);
        Assert.Equal(1, seedling.currentStage);
        Assert.Equal("Zombie/npc/Scarecrow", seedling.CharSpriteRenderer!.sprite!.name);

        TakeTurn(seedling);
        TakeTurn(seedling);
        // Two more turns use up the 1000 of stage 1, but the last form appears only after the
        // frames below have played the growth. Until then the seedling must stay alive, and the
        // 5000 listed for the last name is not waited out.
        Assert.Null(Find("Zombie"));
        Assert.True(Alive.Is(seedling));
        Frame(30);

        var grown = Find("Zombie");
        Assert.NotNull(grown);
        Assert.Equal(At(8, 3), grown!.pos);
        Assert.False(Alive.Is(seedling));
    }

    [Fact]
    public void A_seedling_that_dies_while_its_growth_shows_grows_into_nothing()
    {
        var hero = AddHero(At(2, 3));
        var seedling = Seedling(new[] { 0 });

        TakeTurn(seedling);
        // Death comes between the turn that starts the growth and the frames that would finish it,
        // so the pending completion has to find the seedling dead and create nothing.
        seedling.die(hero);
        Frame(30);

        Assert.Null(Find("Zombie"));
    }

    [Fact]
    public void A_seedling_read_back_from_a_save_keeps_its_stage_and_the_growth_it_had()
    {
        var seedling = Seedling(new[] { 3000, 3000, 3000 });
        TakeTurn(seedling);

        var copy = (MobSeedling)Reload(seedling, out _);
        // The seedling it was copied from is still in the world, so the copy gets an ID of its own
        // before it is added.
        copy.CreateID();
        world.addObject(copy, true);
        Frame();

        // 2000 rather than 3000: joining the world and running a frame must not start the stage
        // over.
        Assert.Equal(2000, copy.growingTicker);
        Assert.Equal(new[] { "Seedling", "Scarecrow", "Zombie" }, copy.spriteNames);
        Assert.Equal(new[] { 3000, 3000, 3000 }, copy.growingStageTimes);
    }

    [Fact]
    public void A_scarecrow_lures_everyone_and_falls_apart_after_its_time_without_counting_as_a_kill()
    {
        var hero = AddHero(At(2, 3));
        var scarecrow = (MobDeadbody)AddMob("Scarecrow", At(8, 3));
        Frame();
        Assert.IsAssignableFrom<IAttractive>(scarecrow);
        Assert.Equal(MobAiState.Pet, scarecrow.state);

        // The full lifetime is spent beforehand, so the scarecrow falls apart on the next turn.
        scarecrow.spendTime(MobDeadbody.DefaultLifeTime);
        TakeTurn(scarecrow);
        Frame();

        Assert.False(Alive.Is(scarecrow));
        // The end of its time must not go through the rewards of a kill: no count for the hero and
        // no loot on the ground.
        Assert.Equal(0, hero.enemiesKilled);
        Assert.Empty(world.allItemsOnGround);
    }

    [Fact]
    public void The_treasure_thief_pays_a_gene_per_hit_runs_about_without_noticing_and_leaves_as_a_hologram()
    {
        var hero = AddHero(At(2, 3));
        var thief = (MobTreasureGoblin)AddMob("π-GONE", At(4, 3));
        Frame();
        Assert.True(thief.isHologram);
        Assert.Equal(MobTreasureGoblin.MaxAliveTime, thief.holoGramTicker);

        thief.damage(new Damage(1f, false, Damage.DamageType.Attack), hero);
        Assert.Contains(world.allItemsOnGround, i => i.name.Contains("Gene", StringComparison.Ordinal));

        thief.state = MobAiState.Wandering;
        Observe();
        TakeTurn(thief);
        // The hero stands two cells away in the open, yet the thief's turn leaves it wandering
        // instead of hunting.
        Assert.Equal(MobAiState.Wandering, thief.state);

        thief.die(hero);
        Frame();
        Assert.Equal(0, hero.enemiesKilled);
    }

    /// <summary>Brains on the ground that count how often their turn is ended.</summary>
    private sealed class CountedBrains : MobIceBlock
    {
        public int ends;

        public override void endMyTurn()
        {
            // Tested before the base call, which closes the turn. A repeated call on a closed turn
            // is not counted, so ends is the number of turns really ended.
            if (isDoingMyTurn) ends++;
            base.endMyTurn();
        }
    }

    [Fact]
    public void Brains_on_the_ground_lose_a_point_a_bite_end_each_turn_once_and_leave_nothing_behind()
    {
        var hero = AddHero(At(2, 3));
        var brains = AddKind<CountedBrains>("Brains on the ground", At(5, 3));
        var start = brains.myTime;

        Assert.False(TakeTurn(brains));
        Assert.Equal(1, brains.ends);
        Assert.Equal(start + 2 * Design.TICK, brains.myTime);

        var hp = brains.hp;
        Assert.False(brains.damage(new Damage(40f, true, Damage.DamageType.Attack), hero));
        // A blow of 40 costs one hit point, so the loop below needs as many bites as there are hit
        // points left.
        Assert.Equal(hp - 1, brains.hp);
        while (brains.hp > 0) brains.damage(new Damage(40f, true, Damage.DamageType.Attack), hero);
        Frame();

        Assert.False(Alive.Is(brains));
        Assert.Equal(0, hero.enemiesKilled);
        Assert.Empty(world.allItemsOnGround);
    }

    /// <summary>
    /// The blow is worth 5. A hero with 100 gold pays 5 and the log says so; one with 3 cannot
    /// cover it, keeps all 3, and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData(100, 95, true)]
    [InlineData(3, 3, false)]
    public void A_human_thief_takes_the_gold_of_its_blow_and_says_so_only_when_the_hero_paid(int gold, int left, bool logged)
    {
        var hero = AddHero(At(2, 3));
        hero.gold = gold;
        var bandit = AddMob("Bandit", At(3, 3));

        bandit.applyAttackDebuff(hero, new Damage(5f, false, Damage.DamageType.Attack));

        Assert.Equal(left, hero.gold);
        Assert.Equal(logged, GLog.getFullLogs().Any(l => l.Contains("A thief takes", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_zombie_thief_that_has_drained_enough_infection_turns_into_a_form_of_its_tier()
    {
        var hero = AddHero(At(2, 3));
        var stealer = (MobImp)AddMob("Infection Stealer", At(3, 3));
        // The total already stands at the threshold, so the next blow sets off the change.
        stealer.pointsAbsorbed = MobImp.pointsNeededToTransform;

        stealer.applyAttackDebuff(hero, new Damage(2f, false, Damage.DamageType.Attack));

        // Either form is accepted, but Single fails if none or both appear.
        var grown = world.allChars.OfType<Mob>().Single(m => m.name is "MRα" or "MRβ");
        Assert.Equal(At(3, 3), grown.pos);
        Assert.Equal(MobAiState.Hunting, grown.state);
        Assert.True(stealer.hasTransformed);
    }

    /// <summary>
    /// 2 / 25 × 0.85 = 0.068, so a roll of 0.05 falls below the chance and 0.07 just above it, for
    /// both brutes.
    /// </summary>
    [Theory]
    [InlineData("MRα", 0.05f, true)]
    [InlineData("MRα", 0.07f, false)]
    [InlineData("MRβ", 0.05f, true)]
    [InlineData("MRβ", 0.07f, false)]
    public void A_level_2_brute_afflicts_a_blow_with_a_chance_of_2_in_25_of_085(string design, float roll, bool afflicted)
    {
        var hero = AddHero(At(2, 3));
        var brute = AddMob(design, At(3, 3));
        Script().QueueFloats(roll);

        brute.applyAttackDebuff(hero, new Damage(2f, false, Damage.DamageType.Attack));

        // The two brutes share the chance but not the effect: MRα stuns, MRβ lowers AC by one.
        var buff = design == "MRα" ? hero.findBuff(Buff.BuffType.Stun) : hero.findBuff(Buff.BuffType.AC);
        Assert.Equal(afflicted, buff != null);
        if (buff is BuffAC ac) Assert.Equal(-1, ac.deltaAC);
        if (design == "MRα" && buff != null) Assert.Equal(MobMRa.StunDuration, buff.duration);
    }

    [Fact]
    public void The_gang_boss_bleeds_gold_on_every_blow_until_five_times_his_gold_value_is_out()
    {
        var hero = AddHero(At(2, 3));
        var boss = (MobMafiaBoss)AddMob("Mafia Boss", At(5, 3));
        var value = ((MobDesign)boss.DesignData!).gold;
        Assert.Equal(value * 5, boss.goldToDrop);
        // The boss must outlive all his gold. At one point a blow, 100000 hit points are far more
        // than the loop can use up.
        boss.setBaseMaxHP(100000);
        boss.hp = 100000;

        var drops = new List<int>();
        while (boss.goldToDrop > 0)
        {
            var before = boss.goldToDrop;
            boss.damage(new Damage(1f, false, Damage.DamageType.Attack), hero);
            // The size of a drop is read from the fall in goldToDrop, not from the items on the
            // ground.
            drops.Add(before - boss.goldToDrop);
        }

        Assert.Equal(value * 5, drops.Sum());
        // Each drop is between 5% and 20% of the whole sum. The last is left out because it can
        // only be what remains, which may be less.
        Assert.All(drops.SkipLast(1), n => Assert.InRange(n, Rounding.ToInt(0.05f * value * 5), Rounding.ToInt(0.2f * value * 5)));
        // Every blow leaves a Gold item of its own; drops are not merged into one pile.
        Assert.Equal(drops.Count, world.allItemsOnGround.Count(i => i is Gold));
    }

    [Fact]
    public void The_mechanic_builds_one_turret_as_his_pet_beside_him_a_few_turns_after_seeing_the_hero()
    {
        AddHero(At(2, 3));
        var mechanic = (MobMechanic)AddMob("Crazy Mechanic", At(7, 3));
        mechanic.OnFirstTimeSeeHero();
        Assert.InRange(mechanic.roundToSpawnTurret, 1, 3);

        // Six turns outlast the countdown of at most three, so a second turret would have had time
        // to appear and make Single fail.
        for (var i = 0; i < 6; i++) mechanic.doTurn();

        var turret = Assert.Single(world.allChars.OfType<MobTurret>());
        Assert.Equal(MobMechanic.TurretName, turret.name);
        Assert.Same(mechanic, turret.master.Ref());
        Assert.Equal(1, floor.level.distance(turret.pos, mechanic.pos));
    }

    [Fact]
    public void A_mechanic_with_no_room_around_him_builds_no_turret_on_anyone()
    {
        var mechanic = (MobMechanic)AddMob("Crazy Mechanic", At(1, 1));
        // These 15 cells and the mechanic's own fill the 4 by 4 corner, so the cells a little
        // further out are taken as well as those beside him.
        foreach (var c in new[] { At(2, 1), At(1, 2), At(2, 2), At(3, 1), At(3, 2), At(3, 3), At(1, 3), At(2, 3), At(1, 4), At(2, 4), At(3, 4), At(4, 1), At(4, 2), At(4, 3), At(4, 4) })
            AddMob("Zombie", c);
        // There is no hero on this floor, so the sighting is set by hand.
        mechanic.sawHero = true;

        mechanic.doTurn();

        Assert.Empty(world.allChars.OfType<MobTurret>());
    }

    [Fact]
    public void The_queen_lays_around_the_enemy_she_watches_never_without_a_cell_and_not_beyond_five_eggs()
    {
        var hero = AddHero(At(5, 3));
        var queen = (MobQueen)AddMob("Queen", At(9, 3));
        Observe();
        queen.state = MobAiState.Hunting;
        TakeTurn(queen);
        // No targetPos has been set by the test yet, and the turn lays nothing.
        Assert.Empty(world.allItemsOnGround);

        queen.targetPos = hero.pos;
        // Laying is a matter of chance, so up to 40 turns are allowed. State and target are set
        // again before each one, because a turn may change them.
        for (var i = 0; i < 40 && world.allItemsOnGround.Count == 0; i++)
        {
            queen.state = MobAiState.Hunting;
            queen.targetPos = hero.pos;
            TakeTurn(queen);
        }
        var egg = Assert.Single(world.allItemsOnGround);
        Assert.Equal(Design.ItemEggName, egg.name);
        Assert.NotEqual(hero.pos, egg.pos);

        for (var i = 0; i < 200; i++) queen.spawnEggAround(hero.pos);
        // The 200 tries end at one more than MaxEggsOnFloor, counting the egg laid in the loop
        // above.
        Assert.Equal(MobQueen.MaxEggsOnFloor + 1, world.allItemsOnGround.Count);
    }

    [Fact]
    public void The_queen_goes_to_sleep_when_she_sees_no_enemy()
    {
        var queen = AddMob("Queen", At(8, 3));
        queen.state = MobAiState.Hunting;

        // With nobody to hunt, the turn closes at once and the queen falls asleep in that same
        // turn.
        Assert.False(TakeTurn(queen));

        Assert.Equal(MobAiState.Sleeping, queen.state);
    }
}
