/*
 * Tests the mob's AI states one turn at a time: sleeping, wandering, hunting, guarding, following
 * a master and passive waiting. A typical test places a hero and a mob, calls Observe to refresh
 * the hero's view, runs TakeTurn and then reads the state, parent state, clock and position.
 * pushAiState keeps the old state as the parent to return to, while assigning state directly
 * leaves the parent alone. An ordinary turn costs 1000 on the mob's clock.
 */
namespace Outbreak.Game.Tests.Mobs;

public class MobStateTests : MobFixture
{
    [Fact]
    public void A_sleeper_needs_two_sightings_in_a_row_to_wake_and_loses_a_turn_on_the_first()
    {
        AddHero(At(2, 3));
        var mob = AddMob("Sleeper", At(6, 3));
        Observe();
        var start = mob.myTime;

        Assert.False(TakeTurn(mob));
        // The first sighting costs two turns' time, 2000, and the waking turn a normal 1000, which
        // makes the 3000 checked at the end.
        Assert.Equal(start + 2000, mob.myTime);
        Assert.Equal(CharHUD.TipsOnHead.Notice, mob.charHUD!.tip);
        Assert.Equal(MobAiState.Sleeping, mob.state);

        Assert.False(TakeTurn(mob));
        Assert.Equal(MobAiState.Hunting, mob.state);
        Assert.Equal(MobAiState.Sleeping, mob.parentAi);
        Assert.Equal(CharHUD.TipsOnHead.Alarm, mob.charHUD.tip);
        Assert.Equal(start + 3000, mob.myTime);
    }

    [Fact]
    public void A_sleeper_that_loses_sight_between_two_looks_starts_over()
    {
        var hero = AddHero(At(2, 3));
        var mob = AddMob("Sleeper", At(6, 3));
        Observe();
        TakeTurn(mob);
        Assert.True(mob.enemySeen);

        // Losing sight clears enemySeen, so the next sighting counts as a first one again: the tip
        // is Notice and the mob stays asleep.
        hero.isInvisible = true;
        TakeTurn(mob);
        Assert.False(mob.enemySeen);

        hero.isInvisible = false;
        TakeTurn(mob);
        Assert.Equal(MobAiState.Sleeping, mob.state);
        Assert.Equal(CharHUD.TipsOnHead.Notice, mob.charHUD!.tip);
    }

    [Theory]
    [InlineData(MobAiState.Invalid)]
    [InlineData(MobAiState.Passive)]
    [InlineData((MobAiState)42)]
    public void A_mob_in_no_routine_of_its_own_waits_a_turn_like_a_passive_one(MobAiState state)
    {
        // The hero stands in plain view two cells away, so the wait comes from the state and not
        // from the lack of an enemy.
        AddHero(At(2, 3));
        var mob = AddMob("Walker", At(4, 3));
        Observe();
        mob.state = state;
        var start = mob.myTime;

        Assert.False(TakeTurn(mob));

        Assert.Equal(start + 1000, mob.myTime);
        Assert.Equal(At(4, 3), mob.pos);
    }

    [Theory]
    [InlineData(Camp.Human, true)]
    [InlineData(Camp.Hybrid, true)]
    [InlineData(Camp.Zombie, false)]
    [InlineData(Camp.NeutralFriendly, false)]
    public void A_zombie_wanderer_notices_a_character_next_to_it_only_of_another_hostile_camp(Camp heroCamp, bool hunts)
    {
        var hero = AddHero(At(3, 3), heroCamp);
        var mob = AddMob("Walker", At(4, 3));
        Observe();
        // A destination gives the wanderer somewhere to go, so a turn without noticing anyone
        // shows up as a step. Noticing uses the turn up on the spot.
        mob.targetPos = At(8, 3);

        TakeTurn(mob);

        Assert.Equal(hunts, mob.state == MobAiState.Hunting);
        Assert.Equal(hunts ? hero : null, mob.enemy);
        if (hunts)
        {
            Assert.Equal(MobAiState.Wandering, mob.parentAi);
            Assert.Equal(hero.pos, mob.targetPos);
            Assert.Equal(At(4, 3), mob.pos);
        }
        else Assert.NotEqual(At(4, 3), mob.pos);
    }

    [Fact]
    public void A_passive_mob_is_nobodys_enemy()
    {
        var trader = AddMob("Trader", At(3, 3));
        var walker = AddMob("Walker", At(4, 3));
        // Human is a camp that the Walker hunts, so only the trader's passive state can explain
        // why it is not chosen.
        trader.setCamp(Camp.Human);

        // No turn is run here, so the walker's field of view has to be filled by hand before it
        // looks for enemies.
        floor.level.updateFieldOfView(walker);

        Assert.Null(walker.chooseNearestEnemy());
    }

    /// <summary>
    /// The turn adds one round: a talker going from 2 to 3 is past its limit and from 1 to 2 is
    /// not; for the others the step from 6 to 7 is past it and from 5 to 6 is not.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false)]
    [InlineData(true, 1, true)]
    [InlineData(false, 6, false)]
    [InlineData(false, 5, true)]
    public void A_wanderer_tires_sooner_when_it_has_something_to_say(bool talks, int roundsBefore, bool stillWanders)
    {
        var script = Script();
        var mob = AddMob("Walker", At(4, 3));
        if (talks) mob.dialogueID = "a dialogue";
        mob.roundsInWandering = roundsBefore;
        mob.targetPos = At(8, 3);
        // Past the limit, 0.85 is below the talker's chance (0.9) and above the others' (0.5).
        script.QueueFloats(0.85f);

        TakeTurn(mob);

        // A mob with nothing to say is expected to wander in both its rows: even past the limit,
        // 0.85 is not below its chance of 0.5. The talker past its limit falls asleep because 0.85
        // is below 0.9.
        var expected = stillWanders || !talks ? MobAiState.Wandering : MobAiState.Sleeping;
        Assert.Equal(expected, mob.state);
        Assert.Equal(expected == MobAiState.Wandering, mob.pos != At(4, 3));
    }

    [Fact]
    public void A_hunter_without_a_way_on_returns_to_its_parent_state_or_else_wanders()
    {
        var mob = AddMob("Walker", At(4, 3));
        mob.pushAiState(MobAiState.Hunting);
        // A target equal to its own cell leaves the hunter no way on, and there is no hero to hunt
        // instead.
        mob.targetPos = mob.pos;
        var start = mob.myTime;

        TakeTurn(mob);
        Assert.Equal(MobAiState.Wandering, mob.state);
        Assert.Equal(MobAiState.Invalid, mob.parentAi);
        Assert.Equal(start + mob.moveTime(), mob.myTime);

        // Assigned directly, so the parent stays Invalid after the first return. The mob must then
        // fall back to wandering, with its count of rounds starting again from 0.
        mob.state = MobAiState.Hunting;
        mob.roundsInWandering = 4;
        mob.targetPos = mob.pos;
        TakeTurn(mob);
        Assert.Equal(MobAiState.Wandering, mob.state);
        Assert.Equal(0, mob.roundsInWandering);
    }

    [Fact]
    public void A_guardian_hunting_away_from_any_room_goes_back_to_guarding_at_once()
    {
        var hero = AddHero(At(3, 3));
        var mob = AddMob("Walker", At(4, 3));
        // Guarding is set before the push, so Guardian becomes the parent state that the hunt
        // returns to.
        mob.guard(At(9, 1));
        mob.pushAiState(MobAiState.Hunting);
        Observe();
        var hp = hero.hp;

        TakeTurn(mob);

        Assert.Equal(MobAiState.Guardian, mob.state);
        // The hero stands next to the mob, so unchanged health shows that it gave up the hunt
        // without striking first.
        Assert.Equal(hp, hero.hp);
    }

    [Fact]
    public void A_pet_without_a_living_master_goes_its_own_way()
    {
        var mob = AddMob("Walker", At(4, 3));
        var master = AddMob("Sleeper", At(8, 3));
        mob.pet(master);
        Assert.True(mob.isPetOrHired());
        Assert.Equal(MobAiState.Pet, mob.state);

        // Health is set to zero without calling die, so the pet has to find out on its own turn
        // that its master is not alive.
        master.hp = 0;
        TakeTurn(mob);

        Assert.Equal(MobAiState.Wandering, mob.state);
    }

    [Fact]
    public void An_attack_wakes_a_sleeper_once_and_the_next_action_notices_at_once()
    {
        var hero = AddHero(At(5, 3));
        var mob = AddMob("Walker", At(10, 5));
        mob.state = MobAiState.Sleeping;
        var start = mob.myTime;

        mob.alertByAttack();
        // The second alert must change nothing: the clock moves by 1000 once, and the parent stays
        // Sleeping instead of becoming Hunting.
        mob.alertByAttack();

        Assert.Equal(MobAiState.Hunting, mob.state);
        Assert.Equal(MobAiState.Sleeping, mob.parentAi);
        Assert.True(mob.alerted);
        Assert.Equal(start + 1000, mob.myTime);
        Assert.Equal(CharHUD.TipsOnHead.Alarm, mob.charHUD!.tip);

        // Woken, a wanderer notices whoever it sees, however far or stealthy.
        mob.state = MobAiState.Wandering;
        mob.parentAi = MobAiState.Invalid;
        // High stealth and a distance of five cells would make a chance sighting unlikely, so
        // noticing the hero here rests on the alerted flag, which this turn uses up.
        hero.baseStealth = 50;
        Observe();
        TakeTurn(mob);
        Assert.False(mob.alerted);
        Assert.Equal(MobAiState.Hunting, mob.state);
    }

    [Fact]
    public void A_mob_steps_away_from_a_cell_when_asked_to_flee()
    {
        var mob = AddMob("Walker", At(5, 3));
        var from = At(4, 3);

        Assert.True(mob.getFurther(from));

        // The mob starts at distance 1 from the cell, so any distance above 1 proves that it
        // stepped away.
        Assert.True(floor.level.distance(from, mob.pos) > 1);
        Assert.False(mob.isDoingMyTurn);
    }

    [Fact]
    public void A_mob_that_cannot_move_takes_no_step()
    {
        var mob = AddMob("Walker", At(5, 3));
        // With a move rate of zero even free neighbouring cells are refused. The call with -1
        // covers a target that is no cell at all.
        mob.baseMoveSpeedRate = 0f;

        Assert.False(mob.getCloser(At(8, 3)));
        Assert.False(mob.getFurther(At(4, 3)));
        Assert.False(mob.getCloser(-1));
        Assert.Equal(At(5, 3), mob.pos);
    }
}
