/*
 * Checks when an open door falls shut as things leave its cell by moving, being removed or being
 * destroyed. The constructor builds a floor with one open door, the tests put objects into that
 * cell and take them out, and DoorType reads the tile type back from the map.
 */
using Outbreak.Engine;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Registry;

/// <summary>An open door stays open while an actor or an item is in its cell.</summary>
public class DoorTests : GameFixture
{
    private const int DoorCell = 105;
    private readonly Floor floor;

    public DoorTests()
    {
        floor = new Floor();
        floor.SetType(DoorCell, Tiles.OPEN_DOOR);
    }

    private int DoorType => floor.level.map[DoorCell].type;

    [Fact]
    public void The_last_character_out_closes_the_door()
    {
        var a = floor.Add<Mob>(DoorCell);
        var b = floor.Add<Mob>(DoorCell);

        a.setPos(DoorCell + 1);
        Assert.Equal(Tiles.OPEN_DOOR, DoorType); // b still stands in the doorway

        b.setPos(DoorCell - 1);
        Assert.Equal(Tiles.DOOR, DoorType);
    }

    [Fact]
    public void An_item_in_the_doorway_holds_it_open_but_an_element_does_not()
    {
        var mob = floor.Add<Mob>(DoorCell);
        var item = floor.Add<Item>(DoorCell);
        mob.setPos(DoorCell + 1);
        Assert.Equal(Tiles.OPEN_DOOR, DoorType);

        // The fire is there before the item goes, so the removal leaves only an element in the
        // cell, and that does not hold the door.
        var fire = floor.Add<Element>(DoorCell);
        floor.world.removeItem(item);
        Assert.Equal(Tiles.DOOR, DoorType);
        Assert.True(Alive.Is(fire));
    }

    [Fact]
    public void Picking_up_an_item_under_the_hero_leaves_the_door_open()
    {
        floor.AddHero(DoorCell);
        var item = floor.Add<Item>(DoorCell);

        // The same removal shuts the door in the test above; here the hero is still standing in
        // the cell.
        floor.world.removeItem(item);

        Assert.Equal(Tiles.OPEN_DOOR, DoorType);
    }

    [Fact]
    public void An_object_of_the_previous_floor_cannot_close_a_door_of_the_new_one()
    {
        var old = floor.Add<Mob>(DoorCell);
        // The old mob still has the door's cell as its position when it is destroyed in the next
        // frame. Its departure must not be counted against the new grid, or it would shut this
        // door.
        floor.world.resetScene(floor.level.LENGTH);

        Frame(); // the old floor's objects are destroyed now, after the new grid is in place

        Assert.False(Alive.Is(old));
        Assert.Equal(Tiles.OPEN_DOOR, DoorType);
    }

    [Fact]
    public void A_mob_destroyed_in_the_doorway_closes_it()
    {
        var mob = floor.Add<Mob>(DoorCell);

        mob.die(null);
        // Destruction takes effect with the frame, so the door is checked only after it.
        Frame();

        Assert.Equal(Tiles.DOOR, DoorType);
    }
}
