/*
 * Checks when a mob's turn closes: at once for a step and for an unseen blow, and only after the
 * animation for a blow in sight. A test opens a turn through TakeTurn or by setting isDoingMyTurn
 * by hand, acts, then lets Settle or Frame play out what is pending before it reads the flag.
 * HeldMob keeps a second turn open, so that a completion left over from the first would show up as
 * a wrongly closed turn. The remaining tests follow arrivals and sprite movement step by step, and
 * check pet damage, infection and the choice of enemy after a change of camp.
 */
namespace Outbreak.Game.Tests.Mobs;

public class MobTurnFlowTests : MobFixture
{
    /// <summary>A mob whose turn can be held open, the way a turn waits on an animation.</summary>
    private sealed class HeldMob : Mob
    {
        /// <summary>
        /// While true, doAction does nothing, so a turn that has begun stays open until something
        /// outside doAction ends it.
        /// </summary>
        public bool hold;

        public override void doAction()
        {
            if (!hold) base.doAction();
        }
    }

    /// <summary>Who passed their infection on to the mob, if anyone.</summary>
    private static Character? InfectedBy(Mob m) => (m.findBuff(Buff.BuffType.Infect) as BuffInfected)?.srcCharRef.Ref();

    [Fact]
    public void A_visible_attack_holds_the_turn_until_the_blow_lands()
    {
        var hero = AddHero(At(3, 3));
        var mob = AddMob("Walker", At(4, 3));
        mob.pushAiState(MobAiState.Hunting);
        Observe();
        var start = mob.myTime;

        Assert.True(TakeTurn(mob));
        // The attack's time is charged when the blow starts, while the turn is still waiting for
        // it to land.
        Assert.Equal(start + mob.attackTime(), mob.myTime);
        Assert.Contains("Walker", mob.attackMsg);

        Settle();
        Assert.False(mob.isDoingMyTurn);
    }

    [Fact]
    public void An_unseen_attack_lands_at_once()
    {
        var mob = AddMob("Walker", At(4, 3));
        var prey = AddMob("Man", At(3, 3));
        // doAttack is called without TakeTurn, so the turn is opened by hand; otherwise the check
        // that it was closed would prove nothing.
        mob.isDoingMyTurn = true;
        Script().QueueFloats(0f);

        Assert.True(mob.doAttack(prey));

        Assert.False(mob.isDoingMyTurn);
        // A first draw of 0 infects in the seen-blow test below; here the prey stays uninfected
        // with the same draw.
        Assert.Null(InfectedBy(prey));
    }

    [Fact]
    public void A_move_ends_its_turn_at_once_and_its_late_completion_leaves_the_next_turn_open()
    {
        AddHero(At(1, 1));
        var mob = AddKind<HeldMob>("Walker", At(6, 3));
        Observe();
        mob.isDoingMyTurn = true;

        Assert.True(mob.getCloser(At(9, 3)));
        Assert.False(mob.isDoingMyTurn);
        Assert.Equal(At(7, 3), mob.pos);

        // From here the mob takes no action of its own, so only the leftover completion of the
        // first step could close the second turn.
        mob.hold = true;
        Assert.True(TakeTurn(mob));
        Settle();

        Assert.True(mob.isDoingMyTurn);
        Assert.Equal(Fixtures.LevelPicture.typeOf('.'), floor.level.map[mob.pos].type);
    }

    /// <summary>A mob that notes every arrival it reports to the world.</summary>
    private sealed class Walker : Mob
    {
        public readonly List<(int from, int to)> arrivals = new();

        public override void onMoveComplete(int fromPos)
        {
            arrivals.Add((fromPos, pos));
            base.onMoveComplete(fromPos);
        }
    }

    [Fact]
    public void Two_quick_steps_in_sight_report_each_cell_in_turn()
    {
        AddHero(At(1, 1));
        var mob = AddKind<Walker>("Walker", At(5, 3));
        Observe();

        Assert.True(mob.getCloser(At(9, 3)));
        // The second step starts with no frame in between, while the first is unreported. Each
        // arrival must carry its own pair of cells, 5 to 6 and then 6 to 7, not the position the
        // mob has reached by then.
        Assert.True(mob.getCloser(At(9, 3)));
        Settle();

        Assert.Equal(new[] { (At(5, 3), At(6, 3)), (At(6, 3), At(7, 3)) }, mob.arrivals);
    }

    [Fact]
    public void Every_step_in_sight_glides_onto_its_cell_and_bobs_back_to_rest()
    {
        AddHero(At(1, 1));
        var mob = AddKind<Walker>("Walker", At(2, 3));
        Observe();
        var sprite = mob.spriteTransform!;
        var rest = mob.spriteLocalPos;
        for (var i = 0; i < 3; i++)
        {
            Assert.True(mob.getCloser(At(10, 3)));
            // After four frames the step is still under way: the sprite is above its rest height
            // and the mob is short of its new cell.
            Frame(4);
            Assert.True(sprite.localPosition.Y > rest.Y);
            Assert.NotEqual(World.TileToWorldPos(mob.pos), mob.transform.position);
            Settle();
            Assert.Equal(World.TileToWorldPos(mob.pos), mob.transform.position);
            Assert.Equal(rest, sprite.localPosition);
        }
        // A step while the last one still bobs, and another while it still glides.
        Assert.True(mob.getCloser(At(10, 3)));
        Frame(8);
        Assert.True(mob.getCloser(At(10, 3)));
        Frame(1);
        Assert.True(mob.getCloser(At(10, 3)));
        Settle();

        // Three settled steps and three overlapping ones make six, from x = 2 to x = 8.
        Assert.Equal(At(8, 3), mob.pos);
        Assert.Equal(World.TileToWorldPos(mob.pos), mob.transform.position);
        Assert.Equal(rest, sprite.localPosition);
        // Range(2, 6) gives x from 2 to 7, so the expected pairs run from 2 to 3 up to 7 to 8.
        Assert.Equal(Enumerable.Range(2, 6).Select(x => (At(x, 3), At(x + 1, 3))), mob.arrivals);
        Assert.Equal(0, Outbreak.Engine.Tweens.TweenManager.Count);
    }

    [Fact]
    public void An_attack_completing_after_its_turn_was_ended_leaves_the_next_turn_open()
    {
        var hero = AddHero(At(3, 3));
        var mob = AddKind<HeldMob>("Walker", At(4, 3));
        Observe();
        mob.isDoingMyTurn = true;

        // False means the blow is still pending; an unseen blow, which lands at once, returns
        // true.
        Assert.False(mob.doAttack(hero));
        // Something else ends the turn early, and the next turn begins before the blow lands.
        mob.endMyTurn();
        mob.hold = true;
        Assert.True(TakeTurn(mob));

        Settle();

        Assert.True(mob.isDoingMyTurn);
    }

    [Fact]
    public void A_pet_or_hireling_hits_at_half_strength_and_takes_double_damage()
    {
        var mob = AddMob("Walker", At(4, 3));
        var master = AddMob("Sleeper", At(8, 3));
        mob.pet(master);

        var dealt = new Damage();
        mob.calcDamage(dealt);
        Assert.Equal(2f, dealt.points);
        mob.attackBonus = 5;
        mob.calcDamage(dealt);
        // The same Damage goes through a second time with a bonus of 5 and still holds 2 points:
        // nothing is added to the earlier result, and the bonus does not count.
        Assert.Equal(2f, dealt.points);

        var taken = new Damage(3f, false, Damage.DamageType.Attack);
        mob.damage(taken, master);
        // The doubling is written into the Damage itself, 3 becoming 6, and the mob drops from 10
        // hit points to 4.
        Assert.Equal(6f, taken.points);
        Assert.Equal(10 - 6, mob.hp);
        Assert.Same(master, mob.enemy);
        Assert.True(mob.targetLocked);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.5f, false)]
    public void A_seen_blow_on_a_human_mob_infects_it_one_time_in_ten(float draw, bool infected)
    {
        AddHero(At(1, 1), Camp.Hybrid);
        var mob = AddMob("Walker", At(4, 3));
        var prey = AddMob("Man", At(3, 3));
        Observe();
        // Infection roll, then the hit roll: 1 misses, which keeps the blow itself out of the test.
        Script().QueueFloats(draw, 1f);

        mob.onAttackComplete(null, prey);

        Assert.Equal(infected ? mob : null, InfectedBy(prey));
    }

    [Fact]
    public void Changing_camp_chooses_enemies_anew()
    {
        var hero = AddHero(At(3, 3));
        var mob = AddMob("Trader", At(4, 3));
        mob.setCamp(Camp.Human);
        floor.level.updateFieldOfView(mob);
        Assert.Null(mob.chooseEnemy());

        mob.setCamp(Camp.Zombie);

        // Nothing calls chooseEnemy after the change, so setCamp itself must have picked the hero
        // from the view computed above.
        Assert.Same(hero, mob.enemy);
    }
}
