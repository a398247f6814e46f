using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Characters;

/// <summary>What a step and a blow cost by speed, and the turn step with buffs and stun.</summary>
public class CharacterTimeTests : GameFixture
{
    [Theory]
    [InlineData(1f, 1000)]
    [InlineData(1.5f, 667)]
    [InlineData(0.8f, 1250)]
    [InlineData(2f, 500)]
    [InlineData(16f, 62)] // exactly 62.5: to the even neighbour
    [InlineData(0f, 1000)] // cannot move: trying costs an ordinary action
    [InlineData(-0.5f, 1000)]
    public void A_step_and_a_blow_cost_a_thousand_divided_by_the_speed_rounded_half_to_even(float speed, int cost)
    {
        var c = Make<TestCharacter>();
        c.baseMoveSpeedRate = speed;
        c.baseAttackSpeedRate = speed;

        Assert.Equal(cost, c.moveTime());
        Assert.Equal(cost, c.attackTime());
        c.spendTime(c.moveTime());
        Assert.Equal(cost, c.myTime);
    }

    [Fact]
    public void A_frozen_character_cannot_move_and_pays_an_ordinary_action_for_trying()
    {
        var c = Make<TestCharacter>();
        c.addBuff(Buff.BuffType.Freeze);

        Assert.Equal(-1f, c.moveSpeed());
        Assert.Equal(1000, c.moveTime());
    }

    [Theory]
    [InlineData(-0.4f, 0.5f, 1250)] // slowed by 40 %, half of it resisted: factor 0.8
    [InlineData(-0.4f, 0f, 1667)]
    [InlineData(0.25f, 0.5f, 800)]  // resistance only weakens what slows
    public void A_speed_buff_slows_steps_and_blows_alike_and_resistance_weakens_only_slowing(float delta, float resistance, int cost)
    {
        var c = Make<TestCharacter>();
        c.debuffResistance = resistance;
        ((BuffSpeed)c.addBuff(Buff.BuffType.Speed)!).deltaSpeedRate = delta;

        Assert.Equal(cost, c.moveTime());
        Assert.Equal(cost, c.attackTime());
    }

    [Fact]
    public void A_stunned_character_loses_an_action_every_pass_even_before_it_is_due()
    {
        var floor = new Floor();
        var c = floor.Add<TestCharacter>(45);
        c.hp = 10;
        c.myTime = 5000;
        var stun = c.addBuff(Buff.BuffType.Stun)!;
        stun.duration = 3000;
        stun.apply();

        Assert.False(c.doTurn()); // world time 0: not due, stunned all the same
        Assert.Equal(6000, c.myTime);
        Assert.False(c.isDoingMyTurn);
        Assert.False(c.doTurn());
        Assert.Equal(7000, c.myTime);
        Assert.Same(stun, c.findBuff(Buff.BuffType.Stun));

        Assert.False(c.doTurn()); // 3000 counted from a start 1000 back: two stunned turns, gone at the third check
        Assert.Null(c.findBuff(Buff.BuffType.Stun));
        Assert.Equal(7000, c.myTime);
    }

    [Fact]
    public void A_character_without_hit_points_neither_checks_nor_applies_its_buffs()
    {
        var floor = new Floor();
        var c = floor.Add<TestCharacter>(45);
        c.hp = 0;
        var stun = c.addBuff(Buff.BuffType.Stun)!;
        stun.duration = 0;

        Assert.True(c.doTurn());
        Assert.Same(stun, c.findBuff(Buff.BuffType.Stun));
        Assert.Equal(0, c.myTime);
    }

    [Fact]
    public void Renumbering_the_clock_moves_every_buff_with_it()
    {
        var c = Make<TestCharacter>();
        c.myTime = 8000;
        var buff = c.addBuff(Buff.BuffType.AC)!;
        buff.apply();

        c.setTime(-1);

        Assert.Equal(-1, c.myTime);
        Assert.Equal(-1001, buff.startTime);
    }
}
