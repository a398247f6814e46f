/*
 * Tests mobs that act on their surroundings from where they stand, turrets and flowers, along with
 * two ranged attackers. Turret places a turret, gives it a master if asked and lets one frame
 * pass, so camp and state are settled before a test looks at them. Effects are read from the buffs
 * left on the characters around, with distances chosen just inside and just outside the reach.
 * Actions that take time need frames to run before their result shows.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Mobs;

public class TurretAndFlowerTests : ShippedMobFixture
{
    private MobTurret Turret(string design, int cell, Character? master = null)
    {
        var turret = (MobTurret)AddMob(design, cell);
        // The master is set before the frame below, so the turret already belongs to someone when
        // that frame runs.
        if (master != null) turret.pet(master);
        Frame();
        return turret;
    }

    [Theory]
    [InlineData("Turret α", false)]
    [InlineData("Turret β", false)]
    [InlineData("Turret γ", true)]
    [InlineData("Turret δ", true)]
    [InlineData("Turret θ", true)]
    public void Only_the_shooting_turrets_fire(string design, bool fires)
    {
        AddHero(At(2, 2));
        var zombie = AddMob("Zombie", At(6, 3));
        var turret = Turret(design, At(3, 3));
        Observe();

        Assert.Equal(fires, turret.canAttack(zombie));
        // Turrets that cannot shoot still go hunting; the state alone does not tell whether a
        // turret fires.
        Assert.Equal(MobAiState.Hunting, turret.state);
    }

    [Fact]
    public void A_turret_takes_its_masters_side_and_one_without_a_master_keeps_its_designs()
    {
        // A hero on the zombie side makes the source of the camp visible: the design says Human,
        // so Zombie on the thrown turret can only come from its master.
        var hero = AddHero(At(2, 2), Camp.Zombie);
        hero.infection = 95f;
        hero.setForm(Hero.HeroForm.Zombie);
        var mechanic = AddMob("Zombie Mechanic", At(8, 5));

        var own = Turret("Turret γ", At(3, 3));
        var hired = Turret("Turret δ", At(7, 5), mechanic);
        var thrown = Turret("Turret γ", At(3, 5), hero);

        Assert.Equal(Camp.Human, own.Camp);
        Assert.Equal(Camp.Zombie, hired.Camp);
        Assert.Equal(Camp.Zombie, thrown.Camp);
        mechanic.setCamp(Camp.Human);
        // The turret picks up its master's new camp when it takes its turn.
        hired.doTurn();
        Assert.Equal(Camp.Human, hired.Camp);
    }

    [Fact]
    public void Turret_beta_slows_and_weakens_enemy_mobs_within_four_cells_every_time_the_turn_comes_round()
    {
        var turret = Turret("Turret β", At(5, 3));
        var near = AddMob("Zombie", At(8, 3));
        // Four cells from the turret while the other zombie is three away, so the reach ends
        // between the two. The man is only two away and is spared for his camp.
        var far = AddMob("Zombie", At(9, 3));
        var friend = AddMob("Man", At(5, 5));
        turret.setTime(50000);

        turret.doTurn();

        Assert.Equal(-0.5f, ((BuffSpeed)near.findBuff(Buff.BuffType.Speed)!).deltaSpeedRate);
        Assert.Equal(-2, ((BuffAC)near.findBuff(Buff.BuffType.AC)!).deltaAC);
        Assert.Null(far.findBuff(Buff.BuffType.Speed));
        Assert.Null(friend.findBuff(Buff.BuffType.Speed));
    }

    /// <summary>
    /// Three cells is the last distance that works and four the first that does not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Turret_alpha_speeds_and_strengthens_its_master_standing_close(int distance, bool boosted)
    {
        var hero = AddHero(At(2, 3));
        Turret("Turret α", At(2 + distance, 3), hero).doTurn();

        // The pattern needs both the buff and its exact rate, and a missing buff simply gives
        // false, so one line serves both rows.
        Assert.Equal(boosted, hero.findBuff(Buff.BuffType.Attack) is BuffAttack { deltaAttackRate: 0.2f });
        Assert.Equal(boosted, hero.findBuff(Buff.BuffType.Speed) is BuffSpeed { deltaSpeedRate: 0.7f });
    }

    [Theory]
    [InlineData("Giant Flower", 0.12f)]
    [InlineData("Huge Flower", 0.1f)]
    public void A_flower_that_acts_strengthens_its_own_camp_in_sight_and_a_stunned_one_does_not(string design, float rate)
    {
        var hero = AddHero(At(2, 3), hp: 400);
        var flower = (MobGiantFlower)AddMob(design, At(6, 3));
        var enemy = AddMob("Zombie", At(8, 5));
        Observe();

        flower.addBuff(Buff.BuffType.Stun)!.duration = 3000;
        flower.findBuff(Buff.BuffType.Stun)!.apply();
        TakeTurn(flower);
        Assert.Null(hero.findBuff(Buff.BuffType.Attack));

        // Lifts the stun, so the same flower in the same place can now act. The first half thereby
        // shows that only the stun held it back.
        flower.buffs.Clear();
        TakeTurn(flower);
        // The strengthening arrives some frames after the turn, so they have to run before the
        // buff is looked for.
        Frame(60);

        Assert.Equal(rate, ((BuffAttack)hero.findBuff(Buff.BuffType.Attack)!).deltaAttackRate);
        Assert.Null(flower.findBuff(Buff.BuffType.Attack));
        Assert.Null(enemy.findBuff(Buff.BuffType.Attack));
    }

    [Fact]
    public void The_gangster_throws_a_bomb_instead_of_shooting_and_his_turn_ends_when_it_blows_up()
    {
        var hero = AddHero(At(2, 3), hp: 400);
        var bozz = (RangedMob)AddMob("Mafia Bozz", At(5, 3));
        Observe();
        // doAttack is called outside the normal turn, so the flag is set by hand; otherwise the
        // check that the blast clears it would prove nothing.
        bozz.isDoingMyTurn = true;
        var start = bozz.myTime;

        // False means the attack is not finished yet: the turn stays open until the bomb has gone
        // off, frames later.
        Assert.False(bozz.doAttack(hero));

        Assert.Null(GameObject.FindObjectOfType<Bullet>());
        Frame(90);
        Assert.False(bozz.isDoingMyTurn);
        // The throw costs the normal attack time plus one more tick.
        Assert.Equal(start + bozz.attackTime() + Design.TICK, bozz.myTime);
        // The bomb goes off where it lands, beside the hero.
        Assert.DoesNotContain(world.allItemsOnGround, i => i.name == MobMafiaBozz.BombName);
        Assert.True(hero.hp < 400);
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void The_spitters_spit_slows_one_time_in_two(float roll, bool slowed)
    {
        var hero = AddHero(At(2, 3), hp: 400);
        var spitter = AddMob("Spitfires α", At(5, 3));
        // Fixes the next random number. 0.4 is under one half and slows, 0.6 is over it and does
        // not.
        Script().QueueFloats(roll);

        spitter.applyAttackDebuff(hero, new Damage(3f, false, Damage.DamageType.Attack));

        Assert.Equal(slowed, hero.findBuff(Buff.BuffType.Speed) is BuffSpeed { deltaSpeedRate: -0.4f, duration: 5000 });
    }
}
