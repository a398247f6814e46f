/*
 * Saves a populated floor, tampers with the files or the world, and loads again to see what is
 * restored and what is refused. SaveFloorTwo plays and saves; the other helpers rewrite one line
 * of a saved text file, where a value stands on its own line behind a short tag and sections are
 * held in braces. LoadFloorFile and loadHero return null when all went well and otherwise a text
 * naming the problem, which the tests match by a fragment. Edits must come after the save and
 * before the load, or they are overwritten or never seen.
 */
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Saves;

/// <summary>The floor file read back: exactly what was written, and nothing read on past a record it cannot trust.</summary>
public class FloorFileTests : GameSceneFixture
{
    /// <summary>
    /// Worked out from world.depth at each use, so the same property names another file once the
    /// depth changes.
    /// </summary>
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
        // Counts open braces. Only the brace that brings it back to 0 ends the level section, so
        // sections nested inside are passed over.
        var depth = 0;
        for (var i = 0; i < lines.Length; i++)
        {
            if (lines[i] == "{") depth++;
            else if (lines[i] == "}" && --depth == 0)
            {
                // Guards the edit: if the layout changes, the test fails here and does not
                // overwrite some other value.
                Assert.StartsWith("n ", lines[i + 1]);
                lines[i + 1] = "n " + count;
                // Joined by hand because File.WriteAllLines would use the platform's own line
                // ends.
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

        // Loaded over the running world, so the load has to replace its objects; if it added to
        // them, the counts below would grow.
        Assert.Null(world.Files.LoadFloorFile(""));
        Assert.Null(world.loadHero(""));
        Assert.True(world.saveGame(""));

        Assert.Equal(objects, world.allBaseObjects.Count);
        Assert.Equal(items, world.allItemsOnGround.Count);
        Assert.Equal(floor, File.ReadAllBytes(FloorPath));
        Assert.Equal(heroFile, File.ReadAllBytes(Path.Combine(folder, SaveFiles.HERO_FILE)));
    }

    /// <summary>
    /// Two billion still fits in an int, so a limit has to stop it and not a parsing error.
    /// </summary>
    [Theory]
    [InlineData("2000000000", "above the limit")]
    [InlineData("-3", "negative count")]
    public void An_object_count_the_floor_cannot_hold_is_refused_before_anything_is_made(string count, string reason)
    {
        SaveFloorTwo();
        SetObjectCount(count);

        var problem = world.Files.LoadFloorFile("");

        Assert.Contains(reason, problem);
        // The hero may remain in the list, but nothing read from the file may join it.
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
        // Renamed only after being made from a real design, so the save goes through and the
        // trouble first shows on loading.
        stray.name = "No Such Mob";
        // First in the file, so every object after it would be misread if the load went on.
        world.allBaseObjects.Remove(stray);
        world.allBaseObjects.Insert(0, stray);
        Assert.True(world.saveGame(""));

        var problem = world.Files.LoadFloorFile("");

        Assert.Contains("'No Such Mob'", problem);
        Assert.Contains("the rest of the file is not read", problem);
        // Empty even of the hero: no partly read floor is left behind.
        Assert.Empty(world.allBaseObjects);
        Assert.Empty(world.allItemsOnGround);
    }

    [Fact]
    public void A_floor_file_of_another_depth_is_refused()
    {
        SaveFloorTwo();
        // Copied while the depth is still 2. The copy then bears the name of floor 1's file, so
        // only the depth written inside can give it away.
        File.Copy(FloorPath, Path.Combine(folder, SaveFiles.levelFile(1)), overwrite: true);
        world.depth = 1;

        var problem = world.Files.LoadFloorFile("");

        Assert.Contains("of depth 2, not 1", problem);
    }

    [Fact]
    public void A_file_written_by_a_newer_game_is_not_read()
    {
        SaveFloorTwo();
        var heroFile = Path.Combine(folder, SaveFiles.HERO_FILE);
        var text = File.ReadAllText(heroFile);
        // The line feed in the pattern pins the whole number; without it, a version 1 would also
        // match the front of 12.
        File.WriteAllText(heroFile, text.Replace("data " + GameRunData.SaveDataVer + "\n", "data " + (GameRunData.SaveDataVer + 1) + "\n", StringComparison.Ordinal));

        Assert.Contains("newer version of the game", world.loadHero(""));
    }

    /// <summary>The hero's cell is the second int of its record, after its own time.</summary>
    private void SetSavedHeroCell(int cell)
    {
        var path = Path.Combine(folder, SaveFiles.HERO_FILE);
        var lines = File.ReadAllLines(path);
        // Holds the positions of the int lines. The cell is second in the hero's record but third
        // in the whole file, hence index 2 below.
        var ints = lines.Select((line, i) => (line, i)).Where(l => l.line.StartsWith("i ", StringComparison.Ordinal)).Select(l => l.i).ToList();
        lines[ints[2]] = "i " + cell;
        File.WriteAllText(path, string.Join("\n", lines) + "\n");
    }

    [Theory]
    [InlineData("wall")]
    [InlineData("off the floor")]
    public void A_saved_hero_inside_a_wall_or_off_the_floor_is_put_on_the_entrance_with_a_warning(string where)
    {
        SaveFloorTwo();
        var level = world.level!;
        // Confirms, before the file is altered, that the third int really is the hero's cell; the
        // range [2..] drops the tag and its space.
        Assert.Equal(hero.pos, int.Parse(File.ReadAllLines(Path.Combine(folder, SaveFiles.HERO_FILE)).Where(l => l.StartsWith("i ", StringComparison.Ordinal)).ElementAt(2)[2..]));
        // The wall case takes the first cell that is not passable, whatever its type; LENGTH + 5
        // lies past the end of the map.
        SetSavedHeroCell(where == "wall" ? level.map.First(c => !c.passable).index : level.LENGTH + 5);
        using var log = Engine.Diagnostics.Log.Record();

        StartGame(newGame: false);

        // A bad cell does not fail the load: the game scene is still entered.
        Assert.Equal(World.GAME_SCENE, Engine.Scenes.SceneManager.ActiveScene?.name);
        Assert.Equal(world.level!.entrance, hero.pos);
        Assert.True(log.Contains(Engine.Diagnostics.LogLevel.Warning, "put on the entrance"));
        Assert.True(world.visibleCells[hero.pos], "the hero sees where it stands");
        Assert.True(hero.isReadyForInput());
    }
}
