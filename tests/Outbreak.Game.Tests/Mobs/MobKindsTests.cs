/*
 * Tests how a design name becomes a mob of the right class with the design's starting values, and
 * what a new mob is before and after it enters the world. The kind table is asked first; a name
 * without an entry there becomes a ranged mob or a plain one. createMob also places and registers
 * the mob, while createEmptyMob leaves that to the caller.
 */
namespace Outbreak.Game.Tests.Mobs;

public class MobKindsTests : MobFixture
{
    /// <summary>
    /// Robot has an entry in the table, Gunner has none but its design names a bullet, and Walker
    /// has neither.
    /// </summary>
    [Theory]
    [InlineData("Robot", typeof(MobRobot))]
    [InlineData("Gunner", typeof(RangedMob))]
    [InlineData("Walker", typeof(Mob))]
    public void A_design_becomes_its_table_kind_or_else_a_ranged_or_plain_mob(string design, Type kind)
    {
        var mob = world.createEmptyMob(design);

        Assert.NotNull(mob);
        Assert.Equal(kind, mob!.GetType());
        Assert.Equal(design, mob.name);
    }

    [Fact]
    public void The_table_compares_names_exactly()
    {
        Assert.NotNull(MobKinds.create("Robot"));
        Assert.Null(MobKinds.create("robot"));
        Assert.Null(MobKinds.create("Robot "));
        Assert.Null(MobKinds.create(null));
        Assert.Null(Mob.addMobComponent(new Outbreak.Engine.GameObject("x"), "Walker"));
    }

    [Fact]
    public void A_name_that_is_no_mob_design_makes_no_mob()
    {
        // Pill is a valid design, but a potion, so finding the name is not enough to make a mob.
        Assert.Null(world.createEmptyMob("Pill"));
        Assert.Null(world.createMob("Nobody", At(3, 3), false));
        Assert.Empty(world.allChars);
    }

    [Theory]
    [InlineData("Walker", MobAiState.Wandering, Camp.Zombie)]
    [InlineData("Sleeper", MobAiState.Sleeping, Camp.Zombie)]
    [InlineData("Gunner", MobAiState.Hunting, Camp.Zombie)]
    [InlineData("Trader", MobAiState.Passive, Camp.NeutralFriendly)]
    public void The_design_gives_the_starting_state_camp_and_numbers(string design, MobAiState state, Camp camp)
    {
        var mob = AddMob(design, At(3, 3));
        var d = (MobDesign)Design.Instance.getActorDesign(design)!;

        Assert.Equal(state, mob.state);
        Assert.Equal(camp, mob.realCamp);
        Assert.Equal(d.attackBonus, mob.attackBonus);
        Assert.Equal(d.AC, mob.AC);
        Assert.Equal(d.hp, mob.hp);
        Assert.Equal(d.otherForm, mob.otherFormName);
        // A target of -1 stands for no cell, since the mob has not chosen a destination yet.
        Assert.Equal(-1, mob.targetPos);
        Assert.False(mob.canInteract());
    }

    [Fact]
    public void A_created_mob_is_registered_on_its_cell_and_acts_after_everyone()
    {
        var first = AddMob("Walker", At(3, 3));
        first.setTime(4000);

        var mob = AddMob("Sleeper", At(5, 3));

        Assert.Same(mob, world.findActor(At(5, 3)));
        Assert.Contains(mob, world.allChars);
        Assert.True(Outbreak.Engine.Alive.Is(mob.charHUD));
        // The newcomer's clock is one past the latest: 4000 + 1 = 4001.
        Assert.Equal(4001, mob.myTime);
    }

    [Fact]
    public void A_new_mob_takes_its_designs_camp_but_looks_for_enemies_only_once_it_stands_on_its_cell()
    {
        AddHero(At(3, 3));
        Observe();

        var mob = world.createEmptyMob("Walker")!;

        Assert.Equal(Camp.Zombie, mob.realCamp);
        Assert.Null(mob.enemy);
        Assert.False(mob.isPlaced());
        // The empty mob needs an ID, registration and a cell, in this order, before it counts as
        // placed.
        mob.CreateID();
        world.addObject(mob, false);
        mob.setAndMoveToPos(At(5, 3));
        Assert.True(mob.isPlaced());
    }
}
