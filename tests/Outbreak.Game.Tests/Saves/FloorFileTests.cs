using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Saves;

/// <summary>The floor file read back: exactly what was written, and nothing read on past a record it cannot trust.</summary>
public class FloorFileTests : GameSceneFixture
{
    private string FloorPath => Path.Combine(folder, SaveFiles.levelFile(world.depth));

    /// <summary>A populated floor 2 with its files saved.</summary>
    private void SaveFloorTwo()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        host.Step(3);
        Assert.True(world.saveGame(""));
    }

    /// <summary>Replaces the count of grid objects, the first value after the level section.</summary>
    private void SetObjectCount(string count)
    {
        var lines = File.ReadAllLines(FloorPath);
        var depth = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] == "{") depth++;
            else if (lines[i] == "}" && --depth == 0)
            {
                Assert.StartsWith("n ", lines[i + 1]);
                lines[i + 1] = "n " + count;
                File.WriteAllText(FloorPath, string.Join("\n", lines) + "\n");
                return;
            }
        }
        Assert.Fail("no level section in the floor file");
    }

    [Fact]
    public void Save_load_save_gives_the_same_files_byte_for_byte()
    {
        SaveFloorTwo();
        var floor = File.ReadAllBytes(FloorPath);
        var heroFile = File.ReadAllBytes(Path.Combine(folder, SaveFiles.HERO_FILE));
        var objects = world.allBaseObjects.Count;
        var items = world.allItemsOnGround.Count;
        Assert.True(objects > 1, "the floor should hold more than the hero");

        Assert.Null(world.Files.LoadFloorFile(""));
        Assert.Null(world.loadHero(""));
        Assert.True(world.saveGame(""));

        Assert.Equal(objects, world.allBaseObjects.Count);
        Assert.Equal(items, world.allItemsOnGround.Count);
        Assert.Equal(floor, File.ReadAllBytes(FloorPath));
        Assert.Equal(heroFile, File.ReadAllBytes(Path.Combine(folder, SaveFiles.HERO_FILE)));
    }

    [Theory]
    [InlineData("2000000000", "above the limit")]
    [InlineData("-3", "negative count")]
    public void An_object_count_the_floor_cannot_hold_is_refused_before_anything_is_made(string count, string reason)
    {
        SaveFloorTwo();
        SetObjectCount(count);

        var problem = world.Files.LoadFloorFile("");

        Assert.Contains(reason, problem);
        Assert.DoesNotContain(world.allBaseObjects, o => o != world.hero);
    }

    [Fact]
    public void An_object_that_cannot_be_made_ends_the_floors_load_with_its_name_and_nothing_after_it_is_read()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        var design = Design.Instance.actorDesignDB.Values.OfType<MobDesign>().First();
        var stray = world.createMob(design.name, world.level!.exit, false)!;
        stray.name = "No Such Mob";
        // First in the file, so every object after it would be misread if the load went on.
        world.allBaseObjects.Remove(stray);
        world.allBaseObjects.Insert(0, stray);
        Assert.True(world.saveGame(""));

        var problem = world.Files.LoadFloorFile("");

        Assert.Contains("'No Such Mob'", problem);
        Assert.Contains("the rest of the file is not read", problem);
        Assert.Empty(world.allBaseObjects);
        Assert.Empty(world.allItemsOnGround);
    }
}
