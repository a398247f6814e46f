/*
 * Exercises the robot mob through its whole service: drawing a type, being switched on by a chip,
 * serving a master, running out of time and being saved. Robot places a robot of a chosen type,
 * Chip makes the item that starts it, and Activate joins robot, chip and master, answering whether
 * it worked. Tests that play a turn call Observe first, then TakeTurn, and some run further frames
 * before they look at the result. Times are compared on the robot's own clock, myTime.
 */
using Outbreak.Engine;

namespace Outbreak.Game.Tests.Mobs;

public class RobotTests : ShippedMobFixture
{
    private MobRobot Robot(int cell, MobRobot.RobotType type)
    {
        var robot = (MobRobot)AddMob("Robot", cell);
        // Overwrites the type drawn at random when the mob was made, so that a test's outcome does
        // not depend on the draw.
        robot.robotType = type;
        return robot;
    }

    /// <summary>A chip of the design data with its activator, durability as given.</summary>
    private ActivatorChip Chip(int cell, float durability = 180f)
    {
        // The chip starts as an item on the ground in that cell. The default durability of 180
        // covers one activation with plenty left: 180 - 60 = 120.
        var chip = (Equipment)world.createItemInCell("Chip of Critical", cell, 1)!;
        chip.durability = durability;
        // Uses the activator the item already carries and adds one only if it is missing, so
        // callers get a component in either case.
        return chip.GetComponent<ActivatorChip>() ?? chip.AddComponent<ActivatorChip>();
    }

    [Fact]
    public void A_new_robot_stands_switched_off_and_a_chip_is_needed_to_start_it()
    {
        var hero = AddHero(At(2, 3));
        var robot = Robot(At(4, 3), MobRobot.RobotType.melee);

        Assert.False(robot.activated);
        Assert.Equal(Camp.NeutralFriendly, robot.Camp);
        Assert.Equal(MobAiState.Passive, robot.state);
        Assert.Equal(MobRobot.LookOff, robot.CharSpriteRenderer!.sprite!.name);
        Assert.Equal(AttractType.Light | AttractType.Energy | AttractType.Sound, robot.attractableType);
        // Without a chip the call answers false and must leave the robot as it was.
        Assert.False(robot.Activate(hero, null, 1f));
        Assert.False(robot.activated);
    }

    [Fact]
    public void A_robots_type_is_drawn_once_two_in_three_fighters_and_always_one_of_the_five()
    {
        // One counter per type, indexed by the enum's number, so the types must be numbered 0 to 4
        // without gaps.
        var counts = new int[MobRobot.RobotTypeCount];
        for (var i = 0; i < 1000; i++)
        {
            var robot = (MobRobot)world.createEmptyMob("Robot")!;
            robot.CreateID();
            Assert.True(Enum.IsDefined(robot.robotType));
            counts[(int)robot.robotType]++;
        }
        // Of 1000 draws the first two types together should get two thirds, about 667, and the
        // other three about 111 each. The ranges leave room for chance on both sides.
        Assert.InRange(counts[0] + counts[1], 580, 750);
        Assert.All(counts.Skip(2), n => Assert.InRange(n, 70, 160));
    }

    /// <summary>
    /// The hero below is made with 40 hit points, so 32, 4 and 10 are 0.8, 0.1 and 0.25 of that.
    /// The attack column is the least bonus a type gets, not its final value, and the three support
    /// types share their numbers, title and look.
    /// </summary>
    [Theory]
    [InlineData(MobRobot.RobotType.melee, 32, 2, 1, "α-GO", MobRobot.LookMeleeOurArmy)]
    [InlineData(MobRobot.RobotType.ranged, 4, 2, 3, "β-GO", MobRobot.LookRangedOurArmy)]
    [InlineData(MobRobot.RobotType.assistBuff, 10, 1, 2, "γ-GO", MobRobot.LookSupportOurArmy)]
    [InlineData(MobRobot.RobotType.assistDebuff, 10, 1, 2, "γ-GO", MobRobot.LookSupportOurArmy)]
    [InlineData(MobRobot.RobotType.assistHPSpeed, 10, 1, 2, "γ-GO", MobRobot.LookSupportOurArmy)]
    public void Switched_on_by_the_hero_it_serves_with_its_types_share_of_the_heros_strength_and_looks(
        MobRobot.RobotType type, int maxHP, int attack, int range, string title, string look)
    {
        var hero = AddHero(At(2, 3), hp: 40);
        var robot = Robot(At(4, 3), type);
        var chip = Chip(At(4, 3));

        Assert.True(robot.Activate(hero, chip, 1f));

        Assert.True(robot.activated);
        Assert.Equal(MobRobot.HeroLifeTime, robot.LifeTime);
        Assert.Same(hero, robot.master.Ref());
        Assert.Equal(MobAiState.Pet, robot.state);
        Assert.Equal(hero.Camp, robot.Camp);
        Assert.Equal(MobRobot.ActiveMoveSpeedRate, robot.baseMoveSpeedRate);
        Assert.Equal(maxHP, robot.MaxHP);
        // The bonus is the type's share of the hero's, rounded, but not below the row's minimum. A
        // melee robot under a hero with bonus 5 would have 5 * 0.2 = 1 and is raised to 2; with
        // bonus 20 it gets 4.
        Assert.Equal(Math.Max(Rounding.ToInt(hero.getAttackBonus() * (type == MobRobot.RobotType.melee ? 0.2f : type == MobRobot.RobotType.ranged ? 0.5f : 0.1f)), attack), robot.attackBonus);
        Assert.Equal(range, robot.attackRange);
        Assert.Equal(title, robot.displayName);
        Assert.Equal(look, robot.CharSpriteRenderer!.sprite!.name);
        Assert.Contains(chip.GetComponent<Item>(), robot.bagItems);
        // Switching on costs the chip 60 durability: 180 - 60 = 120. The chip itself moves from
        // the ground into the robot's bag.
        Assert.Equal(120f, ((Equipment)chip.GetComponent<Item>()!).durability);
        Assert.DoesNotContain(chip.GetComponent<Item>()!, world.allItemsOnGround);
    }

    [Fact]
    public void Another_masters_robot_wears_the_enemy_look_and_runs_practically_for_good()
    {
        AddHero(At(2, 3));
        var zombie = AddMob("Zombie", At(8, 3));
        var robot = Robot(At(7, 3), MobRobot.RobotType.ranged);

        // The master is a mob here, not the hero, and that alone changes the life time, the camp
        // and the sprite.
        Assert.True(robot.Activate(zombie, Chip(At(7, 3)), 1f));

        Assert.Equal(MobRobot.OtherLifeTime, robot.LifeTime);
        Assert.Equal(Camp.Zombie, robot.Camp);
        Assert.Equal(MobRobot.LookRangedEnemy, robot.CharSpriteRenderer!.sprite!.name);
    }

    [Fact]
    public void A_chip_with_60_durability_or_less_breaks_and_leaves_the_robot_switched_off()
    {
        var hero = AddHero(At(2, 3));
        var robot = Robot(At(4, 3), MobRobot.RobotType.melee);
        var start = robot.myTime;

        // Exactly 60 is the edge case: the cost of 60 would leave nothing, so the chip is used up
        // and the activation fails.
        Assert.False(robot.Activate(hero, Chip(At(4, 3), 60f), 1f));

        Assert.False(robot.activated);
        Assert.Equal(Camp.NeutralFriendly, robot.Camp);
        Assert.Empty(robot.bagItems);
        // The failed attempt still costs time: the robot's clock moves on by one tick.
        Assert.Equal(start + Design.TICK, robot.myTime);
    }

    [Fact]
    public void Switching_on_again_throws_the_old_chip_away_but_never_the_one_switching_it_on()
    {
        var hero = AddHero(At(2, 3));
        var robot = Robot(At(4, 3), MobRobot.RobotType.melee);
        var first = Chip(At(4, 3));
        robot.Activate(hero, first, 1f);

        // The first use left the chip at 120, still above the limit of 60, so it may start the
        // robot again. It is the old and the new chip at once, and must be neither destroyed nor
        // put into the bag twice.
        Assert.True(robot.Activate(hero, first, 1f));
        Assert.True(Alive.Is(first));
        Assert.Single(robot.bagItems);

        var second = Chip(At(5, 3));
        // Moves the clock on, so that the activateTime checked at the end can only come from the
        // second chip's activation.
        robot.setTime(robot.myTime + 5000);
        Assert.True(robot.Activate(hero, second, 1f));
        // A destroyed object goes away with the frame, so one has to pass before the old chip is
        // tested for life.
        Frame();
        Assert.False(Alive.Is(first));
        Assert.Equal(second.GetComponent<Item>(), Assert.Single(robot.bagItems));
        Assert.Equal(robot.myTime, robot.activateTime);
    }

    [Fact]
    public void A_running_robot_takes_one_turn_per_turn_and_its_buffs_work_once()
    {
        var hero = AddHero(At(2, 3));
        var robot = Robot(At(4, 3), MobRobot.RobotType.melee);
        robot.Activate(hero, Chip(At(4, 3)), 1f);
        // Sets up the count: 10 plus one working of the 1-point buff gives 11. If the buff worked
        // twice in the turn, the check below would find 12.
        robot.hp = 10;
        BuffGiver.hitPoints(robot, 1f);
        Observe();
        var start = robot.myTime;

        TakeTurn(robot);
        Frame(30);

        Assert.Equal(11, robot.hp);
        Assert.True(robot.myTime - start <= 2 * Design.TICK);
    }

    [Fact]
    public void When_its_time_is_up_it_switches_off_drops_its_chip_and_stands_neutral()
    {
        var hero = AddHero(At(2, 3));
        var robot = Robot(At(4, 3), MobRobot.RobotType.melee);
        var chip = Chip(At(4, 3));
        robot.Activate(hero, chip, 1f);
        // Puts the robot's clock a full life time ahead, so the next turn finds its time used up.
        robot.setTime(robot.myTime + MobRobot.HeroLifeTime);
        Observe();

        TakeTurn(robot);
        Frame(30);

        Assert.False(robot.activated);
        Assert.Equal(Camp.NeutralFriendly, robot.Camp);
        Assert.Equal(MobAiState.Passive, robot.state);
        Assert.Equal("Robot", robot.displayName);
        Assert.Equal(MobRobot.LookOff, robot.CharSpriteRenderer!.sprite!.name);
        Assert.Empty(robot.bagItems);
        // A chip that was in use when time ran out goes back to the ground, unlike one replaced by
        // another chip, which is destroyed.
        Assert.Contains(chip.GetComponent<Item>()!, world.allItemsOnGround);
        Assert.Null(robot.master.Ref());
    }

    [Fact]
    public void A_support_robot_of_the_heros_side_buffs_the_hero_inside_its_square_every_turn()
    {
        var hero = AddHero(At(2, 3));
        // The robot stands four cells from the hero in the same row, so the aura has to reach at
        // least that far.
        var robot = Robot(At(6, 3), MobRobot.RobotType.assistBuff);
        robot.Activate(hero, Chip(At(6, 3)), 1f);
        Observe();

        TakeTurn(robot);

        Assert.Equal(MobRobot.AuraAttackRate, ((BuffAttack)hero.findBuff(Buff.BuffType.Attack)!).deltaAttackRate);
        Assert.Equal(MobRobot.AuraAC, ((BuffAC)hero.findBuff(Buff.BuffType.AC)!).deltaAC);
    }

    [Theory]
    [InlineData(MobRobot.RobotType.assistDebuff)]
    [InlineData(MobRobot.RobotType.assistHPSpeed)]
    public void The_other_support_robots_weaken_or_slow_enemy_mobs_around_them(MobRobot.RobotType type)
    {
        var hero = AddHero(At(2, 3));
        // Two cells to the right of the robot and two up or down, so the aura is tested off the
        // robot's row and column.
        var zombie = AddMob("Zombie", At(8, 5));
        var robot = Robot(At(6, 3), type);
        robot.Activate(hero, Chip(At(6, 3)), 1f);
        Observe();

        TakeTurn(robot);

        if (type == MobRobot.RobotType.assistDebuff)
        {
            Assert.Equal(-MobRobot.AuraAttackRate, ((BuffAttack)zombie.findBuff(Buff.BuffType.Attack)!).deltaAttackRate);
            Assert.Equal(-MobRobot.AuraAC, ((BuffAC)zombie.findBuff(Buff.BuffType.AC)!).deltaAC);
        }
        else
        {
            Assert.Equal(MobRobot.AuraSlowRate, ((BuffSpeed)zombie.findBuff(Buff.BuffType.Speed)!).deltaSpeedRate);
            // This type does two things in one turn: it slows the enemy and gives the hero a heal
            // sized by the hero's own maximum hit points.
            Assert.Equal(hero.MaxHP * MobRobot.AuraHPRate, ((BuffHP)hero.findBuff(Buff.BuffType.HP)!).deltaHP);
        }
        // Holds for both types: the slowing must not touch the robot's own side.
        Assert.Null(hero.findBuff(Buff.BuffType.Speed));
    }

    [Fact]
    public void A_robot_read_back_from_a_save_runs_on_with_its_type_and_time()
    {
        var hero = AddHero(At(2, 3));
        var robot = Robot(At(4, 3), MobRobot.RobotType.ranged);
        robot.Activate(hero, Chip(At(4, 3)), 1f);

        var copy = (MobRobot)Reload(robot, out var written);

        Assert.True(copy.activated);
        Assert.Equal(MobRobot.RobotType.ranged, copy.robotType);
        Assert.Equal(robot.activateTime, copy.activateTime);
        Assert.Equal(robot.LifeTime, copy.LifeTime);
        Assert.Equal(MobRobot.LookRangedOurArmy, copy.CharSpriteRenderer!.sprite!.name);
        // Writing the copy again must give the same bytes. This also catches a saved field that
        // loading drops or changes but that has no check of its own above.
        Assert.Equal(written, Written(copy));
    }

    [Fact]
    public void Leaving_the_floor_switches_off_the_heros_robots_only()
    {
        var hero = AddHero(At(2, 3));
        var zombie = AddMob("Zombie", At(9, 3));
        var ours = Robot(At(4, 3), MobRobot.RobotType.melee);
        var theirs = Robot(At(8, 3), MobRobot.RobotType.melee);
        ours.Activate(hero, Chip(At(4, 3)), 1f);
        theirs.Activate(zombie, Chip(At(8, 3)), 1f);

        // Both robots are running at this point, so the difference afterwards comes from whose
        // robots they are.
        world.deactiveAllAllies();

        Assert.False(ours.activated);
        Assert.True(theirs.activated);
    }
}
