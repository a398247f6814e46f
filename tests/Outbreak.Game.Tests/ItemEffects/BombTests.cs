/*
 * Throws, plants and triggers bombs on a small test floor and checks who is hurt, which debuffs
 * they get and what becomes of the bomb. Throw covers the path from bag to landing, while Planted
 * skips the flight for tests that are about the trigger. A timing bomb lives in the turn list and
 * burns when doTurn is called, mines go off through onCharMoveToCell, and traps and glue are set
 * off with stepOnByChar. Because the clock does not run by itself here, tests that need a fuse to
 * burn move worldTime themselves.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.ItemEffects;

/// <summary>Bombs planted where they land and set off by their trigger; traps with their own blast and debuffs.</summary>
public class BombTests : EffectsFixture
{
    /// <summary>
    /// Damage taken since the given hit points; a positive result is a loss.
    /// </summary>
    private int lost(Character ch, int before) => before - ch.hp;

    /// <summary>The hero throws one bomb of that kind at the cell and the flight ends.</summary>
    private Bomb Throw(ProbeHero hero, string bomb, int cell)
    {
        var item = (Bomb)Carried(bomb, hero);
        // For a single bomb the thrown object is the one returned. With a larger stack the
        // returned object is the rest that stays in the bag.
        item.throwMe(hero.pos, cell);
        Settle();
        return item;
    }

    /// <summary>A bomb lying planted on the cell, as after a throw.</summary>
    private Bomb Planted(string bomb, int cell)
    {
        var item = (Bomb)Ground(bomb, cell);
        item.state = Bomb.BombState.Planted;
        return item;
    }

    [Fact]
    public void A_dropped_bomb_goes_off_where_it_lands_and_hurts_everyone_in_its_square_with_its_dice_and_bonus()
    {
        // The blast covers the square around (5, 3): the Walker at (6, 4) is diagonal to it and
        // caught, the one at (7, 3) is two cells off and spared.
        var hero = AddHero(At(1, 3));
        var hit = AddMob("Walker", At(5, 3));
        var beside = AddMob("Walker", At(6, 4));
        var away = AddMob("Walker", At(7, 3));

        var bomb = Throw(hero, "Bomb", At(5, 3));

        Assert.True(bomb.hasDestroyed);
        Assert.Equal(Bomb.BombState.Exploded, bomb.state);
        // The dice give 2 to 8 and the bonus adds 3, so the loss lies between 5 and 11. Both
        // Walkers lose the same amount, unlike with the trap below, where each character caught
        // has dice of its own.
        Assert.InRange(lost(hit, 40), 2 + 3, 8 + 3);
        Assert.Equal(lost(hit, 40), lost(beside, 40));
        Assert.Equal(40, away.hp);
        Assert.Empty(world.allItemsOnGround);
        Assert.Contains("explosion1", Feedback.sounds);
    }

    [Fact]
    public void A_timing_bomb_burns_its_fuse_on_the_game_clock_and_leaves_the_turns_when_it_goes_off()
    {
        var hero = AddHero(At(1, 3));
        var mob = AddMob("Walker", At(6, 3));
        var grenade = Throw(hero, "Grenade", At(5, 3));
        Assert.Equal(Bomb.BombState.Planted, grenade.state);
        Assert.Contains(grenade, turns.unitList);

        var turnsTaken = 0;
        // The limit of five turns keeps a bomb that never goes off from hanging the test; the
        // range check below then fails instead.
        while (!grenade.hasDestroyed && turnsTaken < 5)
        {
            // A unit acts when the clock has reached its own time, so the clock is moved up to the
            // bomb and never back.
            turns.worldTime = Math.Max(turns.worldTime, grenade.myTime);
            grenade.doTurn();
            turnsTaken++;
        }

        Assert.InRange(turnsTaken, 1, 3);
        Assert.DoesNotContain(grenade, turns.unitList);
        Assert.True(mob.hp < 40);
    }

    [Fact]
    public void A_fuse_keeps_what_is_left_of_it_when_a_floor_entered_again_starts_its_clock_over()
    {
        var hero = AddHero(At(1, 3));
        var grenade = Throw(hero, "Grenade", At(5, 3));
        // With a fuse of 3000 planted at 40000 and the next turn at 41000, 40000 + 3000 - 41000 =
        // 2000 is left. Resetting the clock must move plantTime together with myTime, or the fuse
        // would grow or shrink by the amount of the reset.
        turns.worldTime = 40000;
        grenade.setTime(41000);
        grenade.plantTime = 40000;

        turns.resetAllTime();

        Assert.Equal(2000, grenade.plantTime + grenade.time - grenade.myTime);
        // Two turns are enough to burn the remaining 2000.
        for (var i = 0; i < 2; i++)
        {
            turns.worldTime = Math.Max(turns.worldTime, grenade.myTime);
            grenade.doTurn();
        }
        Assert.True(grenade.hasDestroyed);
    }

    [Fact]
    public void The_hero_walks_over_a_planted_mine_and_a_mob_sets_it_off_at_once()
    {
        var hero = AddHero(At(2, 3));
        var mob = AddMob("Walker", At(4, 3));
        var mine = Throw(hero, "Mine", At(3, 3));

        world.onCharMoveToCell(hero, At(2, 3), At(3, 3));
        Assert.Equal(Bomb.BombState.Planted, mine.state);

        // The mob is put on the cell before the world is told of the move, so that the blast finds
        // it there.
        mob.setAndMoveToPos(At(3, 3));
        world.onCharMoveToCell(mob, At(4, 3), At(3, 3));
        Assert.True(mine.hasDestroyed);
        Assert.True(mob.hp < 40);
    }

    [Fact]
    public void A_hit_bomb_goes_off_on_a_character_and_waits_planted_on_an_empty_cell()
    {
        var hero = AddHero(At(1, 3));
        var mob = AddMob("Walker", At(5, 1));

        var onFloor = Throw(hero, "Semtex", At(4, 3));
        var onMob = Throw(hero, "Semtex", At(5, 1));

        // Read after both throws, so the bomb on the floor has also stayed planted through the
        // blast two rows away.
        Assert.Equal(Bomb.BombState.Planted, onFloor.state);
        Assert.False(onFloor.hasDestroyed);
        Assert.True(onMob.hasDestroyed);
        Assert.True(mob.hp < 40);
    }

    [Fact]
    public void A_trap_hurts_only_characters_by_its_dice_alone_makes_them_bleed_and_stuns_the_one_who_stepped_in_again()
    {
        AddHero(At(9, 5));
        var stepper = AddMob("Walker", At(5, 3));
        var beside = AddMob("Man", At(6, 3));
        var trap = Planted("Trap", At(5, 3));
        // Per character caught, cell by cell walked from the last: two dice, then the bleeding's share.
        Script().QueueInts(0, 0, 3, 3).QueueFloats(0.5f, 0.5f);

        trap.stepOnByChar(stepper);

        // Each die adds 1 to its scripted number: 0 and 0 make 2 for the Man, 3 and 3 make 8 for
        // the Walker. The neighbour is therefore handled before the one who stepped in, and
        // changing the order of the walk would swap the two results.
        Assert.Equal(40 - 2, beside.hp);
        Assert.Equal(40 - 8, stepper.hp);
        var bleeding = Assert.IsType<BuffHP>(stepper.findBuff(Buff.BuffType.HP));
        Assert.Equal((-2f, 4000), (bleeding.deltaHP, bleeding.duration));
        // Only the stepper is checked for the stun; it lasts 2000, half as long as the bleeding.
        Assert.Equal(2000, stepper.findBuff(Buff.BuffType.Stun)!.duration);
        Assert.True(Logged("Man took 2 damage from Trap."));
        Assert.True(trap.hasDestroyed);
    }

    [Fact]
    public void Whoever_steps_in_glue_is_held_for_a_fixed_while_and_the_others_for_the_glues_time()
    {
        AddHero(At(9, 5));
        var stepper = AddMob("Walker", At(5, 3));
        var beside = AddMob("Walker", At(5, 4));
        var glue = Planted("Glue", At(5, 3));

        glue.stepOnByChar(stepper);

        // The stepper is caught by the glue as well, but must end up with the fixed 8000 and not
        // the 6000 that its neighbour gets.
        var held = Assert.IsType<BuffSpeed>(stepper.findBuff(Buff.BuffType.Speed));
        Assert.Equal((-0.5f, 8000), (held.deltaSpeedRate, held.duration));
        Assert.Equal(6000, beside.findBuff(Buff.BuffType.Speed)!.duration);
        Assert.Equal(-0.3f, ((BuffAttack)beside.findBuff(Buff.BuffType.Attack)!).deltaAttackRate);
    }

    [Fact]
    public void A_molotov_burns_a_boss_a_fifth_as_much_and_leaves_its_bottle_where_it_burst()
    {
        var hero = AddHero(At(1, 3));
        var boss = AddKind<ProbeMob>("Walker", At(5, 3));
        boss.boss = true;
        // Current and maximum hit points are raised together, which leaves both targets plenty to
        // survive on while their burning is read.
        boss.baseMaxHP = boss.hp = 100;
        var mob = AddMob("Walker", At(5, 4));
        mob.baseMaxHP = mob.hp = 100;

        Throw(hero, "Molotov Cocktail", At(5, 3));

        // The rolls are not scripted. A fifth of 3 to 5 lies between 0.6 and 1, yet the boss must
        // burn for exactly 1 whatever is rolled.
        Assert.Equal(-1f, ((BuffHP)boss.findBuff(Buff.BuffType.FireDebuff)!).deltaHP);
        Assert.InRange(((BuffHP)mob.findBuff(Buff.BuffType.FireDebuff)!).deltaHP, -5f, -3f);
        Assert.Equal(-0.3f, ((BuffSpeed)mob.findBuff(Buff.BuffType.Speed)!).deltaSpeedRate);
        var bottle = Assert.Single(world.allItemsOnGround);
        Assert.Equal(("Beer Bottle", At(5, 3)), (bottle.name, bottle.pos));
    }

    [Fact]
    public void Acid_eats_half_the_armour_and_anaesthetic_stuns_for_the_bombs_time()
    {
        var hero = AddHero(At(1, 3));
        var armoured = AddMob("Walker", At(5, 3));
        var sleepy = AddMob("Walker", At(5, 1));

        // The two targets stand two rows apart, so each bottle is judged on its own Walker.
        Throw(hero, "Acid Bottle", At(5, 3));
        Throw(hero, "Anesthetic", At(5, 1));

        var acid = Assert.IsType<BuffAC>(armoured.findBuff(Buff.BuffType.AC));
        Assert.Equal((-2, 5000), (acid.deltaAC, acid.duration));
        Assert.Equal(4000, sleepy.findBuff(Buff.BuffType.Stun)!.duration);
    }

    [Fact]
    public void A_cross_blast_reaches_along_its_arms_and_stops_at_the_wall()
    {
        var hero = AddHero(At(9, 5));
        var onArm = AddMob("Walker", At(1, 2));
        var corner = AddMob("Walker", At(2, 2));
        var farArm = AddMob("Walker", At(3, 1));

        var bomb = (Bomb)Ground("Cross Bomb", At(1, 1));
        bomb.explode();

        // The arms run straight from (1, 1): (1, 2) is one cell along and (3, 1) two, while (2, 2)
        // is diagonal and lies on neither. The wall at (0, 1) is left out of the area itself, not
        // just spared damage.
        Assert.True(onArm.hp < 40);
        Assert.True(farArm.hp < 40);
        Assert.Equal(40, corner.hp);
        Assert.Equal(40, hero.hp);
        Assert.DoesNotContain(At(0, 1), world.findCellsInArea(At(1, 1), 3, Bomb.ExplodeShape.Cross));
    }

    [Fact]
    public void Two_mines_on_one_cell_both_go_off_under_the_one_who_steps_there()
    {
        AddHero(At(9, 5));
        var mob = AddMob("Walker", At(4, 3));
        var first = Planted("Mine", At(5, 3));
        var second = Planted("Mine", At(5, 3));
        mob.setAndMoveToPos(At(5, 3));

        // The first mine is destroyed while the step is still being handled, and the second must
        // go off all the same.
        world.onCharMoveToCell(mob, At(4, 3), At(5, 3));

        Assert.True(first.hasDestroyed && second.hasDestroyed);
    }

    [Fact]
    public void A_planted_timing_bomb_picked_up_is_disarmed_and_planted_again_when_thrown()
    {
        var hero = AddHero(At(1, 3));
        var grenade = Throw(hero, "Grenade", At(2, 3));
        Assert.Contains(grenade, turns.unitList);

        hero.setAndMoveToPos(At(2, 3));
        hero.pickUpItems(At(2, 3));

        // Leaving the turn list matters as much as the state: a grenade still listed would go on
        // burning in the bag. The sprite also has to be fully opaque again.
        Assert.Equal(Bomb.BombState.Idle, grenade.state);
        Assert.DoesNotContain(grenade, turns.unitList);
        Assert.Contains(grenade, hero.bagItems);
        Assert.Equal(1f, grenade.spriteRenderer!.color.a);

        // Throwing the same object again shows that disarming is no dead end: it is planted and
        // listed as a turn unit once more.
        grenade.throwMe(hero.pos, At(5, 3));
        Settle();
        Assert.Equal(Bomb.BombState.Planted, grenade.state);
        Assert.Contains(grenade, turns.unitList);
    }

    [Fact]
    public void A_bomb_keeps_its_fuse_state_and_blast_in_its_record_and_describes_its_damage()
    {
        var grenade = Make<Bomb>("Grenade");
        grenade.state = Bomb.BombState.Planted;
        grenade.plantTime = 7000;
        grenade.effectType = Bomb.EffectType.HolyExplosion;
        var copy = Make<Bomb>("Grenade");

        Support.Records.Reader(Support.Records.Write(w => w.WriteRecord(grenade))).ReadRecord(copy);

        // The fuse time of 3000 is not set here, so it is the Grenade's own; the plant time, state
        // and blast were set only on the first bomb and reach the copy through the record.
        Assert.Equal((3000, 7000, Bomb.BombState.Planted, Bomb.EffectType.HolyExplosion), (copy.time, copy.plantTime, copy.state, copy.effectType));
        Assert.StartsWith(Feedback.important("DAMAGE: 2d6"), copy.getFullDesc(), StringComparison.Ordinal);
    }

    /// <summary>
    /// A name that is no blast, such as camp, gives null instead of an exception, so callers must
    /// be ready for no kind.
    /// </summary>
    [Theory]
    [InlineData("explosion", Bomb.EffectType.Explosion)]
    [InlineData("holy_explosion", Bomb.EffectType.HolyExplosion)]
    [InlineData("liquid", Bomb.EffectType.Liquid)]
    [InlineData("hit", Bomb.EffectType.Hit)]
    [InlineData("fire", Bomb.EffectType.Fire)]
    [InlineData("camp", null)]
    public void A_designs_effect_name_gives_the_blasts_kind(string text, Bomb.EffectType? kind) => Assert.Equal(kind, Bomb.effectOf(text));

    [Fact]
    public void Throwing_one_bomb_of_a_stack_leaves_the_rest_in_the_bag()
    {
        var hero = AddHero(At(1, 3));
        var stack = (Bomb)Carried("Mine", hero, 3);

        stack.throwMe(hero.pos, At(4, 3));
        Settle();

        // One of the three is split off and planted while the stack keeps the other two. The stack
        // itself must stay Idle, or bombs in the bag would count as planted.
        Assert.Equal(2, stack.amount);
        Assert.Contains(stack, hero.bagItems);
        Assert.Equal(Bomb.BombState.Idle, stack.state);
        Assert.Single(world.allItemsOnGround.OfType<Bomb>(), b => b.state == Bomb.BombState.Planted);
        Assert.True(Alive.Is(stack));
    }
}
