/*
 * Checks that fences and the doors between them choose their look from the direction of the run.
 * Shown turns the 'f' cells of a text picture into fences and draws the floor, and the tests then
 * compare visualType and the ground sprite.
 */
using Outbreak.Game.Tests.Fixtures;
using Outbreak.Game.Tests.Support;

namespace Outbreak.Game.Tests.Terrain;

/// <summary>A door set into a fence takes the fence's direction; fences take their run's.</summary>
public class FenceDoorTests : GameFixture
{
    /// <summary>The picture shown, its 'f' cells fences.</summary>
    private static LevelPicture Shown(string picture)
    {
        var floor = new LevelPicture(picture);
        // The picture is indexed like the cells. The fences go in before materialize, so the first
        // drawing already sees the whole run.
        for (var i = 0; i < floor.level.LENGTH; i++)
            if (floor.picture[i] == 'f') floor.level.setCellType(i, Tiles.FENCE, false);
        floor.level.materialize();
        return floor;
    }

    /// <summary>
    /// A run across gives door look 2 and fence look 1, a run upwards 3 and 0. The walled door has
    /// no fences, so its -1 and null are never compared.
    /// </summary>
    [Theory]
    [InlineData(new[] { "#######", "#.....#", "#ff+ff#", "#.....#", "#######" }, 2, "door_closed2", 1, "fence1")]
    [InlineData(new[] { "#####", "#.f.#", "#.+.#", "#.f.#", "#####" }, 3, "door_closed3", 0, "fence0")]
    [InlineData(new[] { "#####", "#...#", "##+##", "#...#", "#####" }, 0, "door_closed", -1, null)]
    public void Doors_and_fences_follow_the_fence_run(string[] rows, int doorLook, string doorSprite, int fenceLook, string? fenceSprite)
    {
        var floor = Shown(string.Join("\n", rows));

        var door = floor.map[floor.cell('+')];
        Assert.Equal((doorLook, doorSprite), (door.visualType, CellPictures.Ground(door)));
        foreach (var fence in floor.map.Where(c => c.type == Tiles.FENCE))
            Assert.Equal((fenceLook, fenceSprite), (fence.visualType, CellPictures.Ground(fence)));
    }

    [Fact]
    public void A_fence_door_keeps_its_direction_when_it_opens()
    {
        var floor = Shown("#######\n#.....#\n#ff+ff#\n#.....#\n#######");
        var door = floor.map[floor.cell('+')];

        floor.world.openDoor(door, null);

        Assert.Equal((2, "door_open2"), (door.visualType, CellPictures.Ground(door)));
    }
}
