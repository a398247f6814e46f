/*
 * Puts characters on cells and checks what the arrival handler does to grass, to the one arriving
 * and to items lying there. Arrive sets the position and then reports the move, so each effect
 * comes from the handler. Random rolls are scripted: a test queues the ints to be drawn, which
 * makes every hit an exact number. Two private subclasses record what the world calls on them.
 */
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Terrain;

/// <summary>What arriving on a cell does: high grass under the hero, floor traps, items lying there.</summary>
public class TrampleTests : GameFixture
{
    /// <summary>
    /// Adds up the infection it is given instead of applying it, so the test can read the exact
    /// amount.
    /// </summary>
    private sealed class InfectionProbe : Hero
    {
        public float gained;

        public override bool changeInfection(float delta)
        {
            gained += delta;
            return false;
        }
    }

    /// <summary>
    /// Writes itself to a list shared by several items, which gives the order of the calls. The log
    /// must be set before anyone arrives, and the item can remove itself during its own call.
    /// </summary>
    private sealed class Tripwire : Item
    {
        public List<Tripwire>? log;
        public bool removeWhenStepped;

        public override void stepOnByChar(Character ch)
        {
            log!.Add(this);
            if (removeWhenStepped) world!.removeItem(this);
        }
    }

    private static void Arrive(World world, Character ch, int to)
    {
        var from = ch.pos;
        ch.setPos(to);
        world.onCharMoveToCell(ch, from, to);
    }

    [Fact]
    public void The_hero_tramples_high_grass_flat_and_hears_it_while_a_mob_slips_through()
    {
        var floor = new LevelPicture("""
            #####
            #.a.#
            #.".#
            #####
            """);
        floor.level.materialize();
        var grass = floor.map[floor.cell('"')];
        var above = floor.map[floor.cell('a')];
        Assert.StartsWith("wall_over_", CellPictures.Upper(above)); // the grass tips reach up into the cell above
        var mob = floor.add<Mob>(grass.index + 1, CollisionType.Actor);
        var hero = floor.addHero(grass.index - 1);
        Feedback.Clear();
        // Fixes the random draw made when the hero tramples the grass, so one exact sound name can
        // be expected.
        Script().QueueInts(1);

        Arrive(floor.world, mob, grass.index);
        Assert.Equal(Tiles.HIGH_GRASS, grass.type);
        Assert.Empty(Feedback.sounds);

        Arrive(floor.world, hero, grass.index);
        Assert.Equal((Tiles.GRASS, false, "grass"), (grass.type, grass.losBlocking, CellPictures.Ground(grass)));
        Assert.Null(CellPictures.Upper(above));
        Assert.Equal(new[] { "trample_grass2" }, Feedback.sounds);
    }

    // R(-d, d) draws one of the 2d values from -d; the queued int is that draw's offset from -d.
    [Theory]
    [InlineData(Tiles.FIRE_TRAP, 4, Camp.Zombie, 0, 8)]
    [InlineData(Tiles.FIRE_TRAP, 4, Camp.Zombie, 7, 15)]
    [InlineData(Tiles.FIRE_TRAP, 0, Camp.Human, -1, 0)]
    [InlineData(Tiles.CORROSION_TRAP, 3, Camp.Human, 0, 3)]
    [InlineData(Tiles.CORROSION_TRAP, 3, Camp.Hybrid, 5, 8)]
    [InlineData(Tiles.CORROSION_TRAP, 3, Camp.Zombie, -1, 0)]
    [InlineData(Tiles.SERUM_TRAP, 2, Camp.Human, 1, 9)]
    [InlineData(Tiles.EMPTY, 5, Camp.Human, -1, 0)]
    public void A_mob_on_a_floor_trap_takes_its_hit(int trap, int depth, Camp camp, int draw, int hit)
    {
        var floor = new Floor();
        floor.world.depth = depth;
        floor.SetType(55, trap);
        var mob = floor.Add<Mob>(54);
        mob.realCamp = camp;
        mob.baseMaxHP = mob.hp = 100;
        var script = Script();
        // A draw of -1 queues nothing, for the cases that expect no hit. Otherwise the hit is a
        // base plus the roll: fire at depth 4 with draw 7 gives 12 + (-4 + 7) = 15, and corrosion
        // at depth 3 with draw 5 gives 6 + (-3 + 5) = 8.
        if (draw >= 0) script.QueueInts(draw);

        Arrive(floor.world, mob, 55);

        Assert.Equal(100 - hit, mob.hp);
        // A leftover int would mean that the trap never made its roll.
        Assert.Equal(0, script.PendingInts);
    }

    [Fact]
    public void The_hero_on_a_serum_trap_takes_no_hit_but_gains_infection()
    {
        var floor = new Floor();
        floor.world.depth = 2;
        floor.SetType(55, Tiles.SERUM_TRAP);
        var hero = floor.Add<InfectionProbe>(54);
        floor.world.hero = hero;
        hero.baseMaxHP = hero.hp = 100;
        Script().QueueInts(3);

        Arrive(floor.world, hero, 55);

        Assert.Equal(100, hero.hp);
        Assert.Equal(21f, hero.gained); // -2 + 3 + 10 × 2
    }

    [Fact]
    public void Items_in_the_cell_react_last_registered_first_even_when_one_goes()
    {
        var floor = new Floor();
        var log = new List<Tripwire>();
        var older = floor.Add<Tripwire>(55);
        var newer = floor.Add<Tripwire>(55);
        older.log = newer.log = log;
        newer.removeWhenStepped = true;
        var mob = floor.Add<Mob>(54);

        Arrive(floor.world, mob, 55);

        // The newer item leaves the world while the cell's items are still being gone through, and
        // the older one must get its call all the same.
        Assert.Equal(new[] { newer, older }, log);
    }
}
