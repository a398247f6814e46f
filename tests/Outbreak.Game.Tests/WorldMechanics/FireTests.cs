/*
 * Checks how fire behaves on a drawn floor: where it takes hold, how it uses up fuel and spreads,
 * what it does to things in its cell and how it comes back from a record. The constructor first
 * turns the picture's g cells into grass, so there is fuel to burn. Tests light a fire with
 * world.LightFire, which gives null where fire takes no hold, then move turns.worldTime and call
 * doTurn themselves. Cells are written At(x, y), with y counted up from the bottom row.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.WorldMechanics;

public class FireTests : MechanicsFixture
{
    // Grass (g) all around, bare floor (.) in the last column, water (~) in one cell.
    private const string Meadow = """
        ##########
        #ggggggg.#
        #ggggggg.#
        #ggg~ggg.#
        #ggggggg.#
        ##########
        """;

    public FireTests() : base(Meadow)
    {
        // The picture and the level share one cell index, so picture[i] is the drawing of cell i.
        for (var i = 0; i < floor.level.LENGTH; i++)
            if (floor.picture[i] == 'g') floor.level.setCellType(i, Tiles.GRASS, false);
    }

    /// <summary>
    /// A fire counts while it is alive and still listed in the cell it stands on. ToList takes a
    /// snapshot, so fires may start or go out while Turns loops.
    /// </summary>
    private List<Fire> Fires() => Live<Fire>().Where(f => world.objectsArray[f.pos].Contains(f)).ToList();

    /// <summary>Every fire takes the turns that are due, as the turn manager would hand them out.</summary>
    private void Turns(int count)
    {
        for (var t = 0; t < count; t++)
        {
            turns.worldTime += Design.TICK;
            // Fires lit during this pass are missing from the snapshot and get their first turn in
            // the next pass.
            foreach (var fire in Fires()) fire.doTurn();
        }
    }

    [Fact]
    public void A_fire_lit_in_grass_burns_its_fuel_spreads_to_the_grass_beside_it_and_leaves_embers()
    {
        var start = At(2, 2);
        var fire = world.LightFire(start, hot: true)!;
        Assert.True(fire.source!.IsBurning());

        Turns(1);
        // Burning, it has set the four grass cells beside it alight.
        Assert.Equal(5, Fires().Count);
        Assert.All(Fires().Where(f => f != fire), f => Assert.False(f.source!.IsBurning()));

        Turns(30);
        Assert.Empty(Fires());
        Assert.Equal(Tiles.EMBERS, floor.map[start].type);
        // The filter keeps the grass that is left, so an empty result passes and a failure names
        // the cell.
        Assert.All(floor.map.Where(c => c.type == Tiles.GRASS), c => Assert.Fail("grass left at " + c.index));
        // Bare floor and water never burn.
        Assert.Equal(Tiles.EMPTY, floor.map[At(8, 2)].type);
        Assert.Equal(Tiles.WATER, floor.map[At(4, 2)].type);
    }

    [Fact]
    public void Fire_takes_no_hold_on_water_walls_or_a_cell_already_burning()
    {
        Assert.Null(world.LightFire(At(4, 2), hot: true));
        Assert.Null(world.LightFire(At(0, 0), hot: true));
        Assert.NotNull(world.LightFire(At(2, 2), hot: true));
        Assert.Null(world.LightFire(At(2, 2), hot: true));
        // Bare floor burns for a turn without passing the fire on.
        var floorFire = world.LightFire(At(8, 2), hot: true)!;
        Assert.Equal(FireSource.GroundFuel, floorFire.source!.fireMaterialAmount);
    }

    [Fact]
    public void A_fuel_warms_to_its_fire_point_before_it_burns()
    {
        // Two units of fuel at temperature 0. The first two calls only warm it, the third burns 2
        // down to 1, and the fourth burns the last unit and returns true.
        var source = new FireSource(2, 0);
        Assert.False(source.burn(600, 1));
        Assert.False(source.burn(600, 1));
        Assert.False(source.burn(600, 1)); // at its fire point: the first unit burns
        Assert.Equal(1, source.fireMaterialAmount);
        Assert.True(source.burn(600, 1));
        // A fire cooler than the fuel does not warm it.
        var hot = new FireSource(5, 700);
        hot.burn(600, 1);
        Assert.Equal(700, hot.temperature);
    }

    [Fact]
    public void What_stands_in_a_fire_burns_a_box_loses_a_point_a_turn_and_a_character_catches_the_flames()
    {
        var box = world.createTrashCanECS(At(3, 3))!;
        var hp = box.GetComponent<Damageable>()!;
        var hero = AddHero(At(3, 3));
        var fire = world.LightFire(At(3, 3), hot: true)!;

        turns.worldTime = fire.myTime;
        fire.doTurn();

        Assert.Equal(hp.maxHP - 1f, hp.hp);
        Assert.NotNull(hero.findBuff(Buff.BuffType.FireDebuff));
    }

    [Fact]
    public void A_fire_read_back_without_its_source_burns_on_with_the_ground_under_it()
    {
        var fire = world.LightFire(At(2, 2), hot: true)!;
        var bytes = Records.Write(w => w.WriteRecord(fire));
        var copy = Templates.Instantiate(world.fireTemplate)!.GetComponent<Fire>()!;
        Records.Reader(bytes).ReadRecord(copy);
        Assert.Null(copy.source);

        // The first fire leaves the world so that the copy is the one fire in the cell.
        world.removeObjectByEvent(fire);
        GameObject.Destroy(fire.gameObject);
        world.addObject(copy, true);
        turns.worldTime = copy.myTime;
        // The record carries no source, so this turn has to make one, and it must be burning
        // already.
        copy.doTurn();

        Assert.NotNull(copy.source);
        Assert.True(copy.source!.IsBurning());
    }

    [Fact]
    public void Stepping_on_a_fire_trap_lights_the_grass_around_it()
    {
        floor.level.setCellType(At(5, 3), Tiles.FIRE_TRAP, false);
        var zombie = AddMob("Zombie", At(5, 4));
        Script().QueueInts(0);

        world.onTrample(zombie, At(5, 3));

        Assert.NotNull(world.findInCell<Fire>(At(5, 3)));
    }
}
