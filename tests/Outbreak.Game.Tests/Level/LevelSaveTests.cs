/*
 * Writes a small level to the save format, reads it back and compares the two, then damages single
 * lines of the text to see that loading refuses them. Sample builds the level, Reload loads bytes
 * into another one, and the Replace helpers edit a copy of the lines. The helpers depend on where
 * values stand in the written section, so a change to the save layout must be followed here.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.Support;
using RogueLevel;

namespace Outbreak.Game.Tests.Levels;

public class LevelSaveTests : GameFixture
{
    private static Level Sample()
    {
        var level = LevelPicture.Draw(
            "#####",
            "#.~.#",
            "#.+.#",
            "#####");
        level.setEntrance(LevelPicture.At(level, 1, 1));
        level.setExit(LevelPicture.At(level, 3, 2));
        // The door's y counts from the bottom, so (2, 1) is cell 2 + 1 * 5 = 7, the '+' in the
        // third line of the picture.
        level.addDoor(new Door(2, 1));
        level.map[LevelPicture.At(level, 1, 2)].visited = true;
        level.map[LevelPicture.At(level, 3, 1)].visualType = 2;
        level.cleanWalls();
        return level;
    }

    private static Level Reload(byte[] bytes)
    {
        // The receiving level starts as a single cell, so the size and cells found after loading
        // must come from the bytes.
        var level = LevelPicture.Empty(1, 1);
        level.load(Records.Reader(bytes));
        return level;
    }

    [Fact]
    public void A_level_section_reads_back_as_it_was_written()
    {
        var before = Sample();
        before.materialize();
        var bytes = Records.Write(before.save);

        var after = Reload(bytes);

        Assert.Equal((5, 4, 20), (after.WIDTH, after.HEIGHT, after.LENGTH));
        Assert.Equal((before.entrance, before.exit), (after.entrance, after.exit));
        Assert.Equal(before.map.Select(c => c.type), after.map.Select(c => c.type));
        Assert.Equal(before.map.Select(c => c.visualType), after.map.Select(c => c.visualType));
        Assert.Equal(before.map.Select(c => c.discoverable), after.map.Select(c => c.discoverable));
        Assert.True(after.map[LevelPicture.At(after, 1, 2)].visited);
        Assert.Equal(new Door(2, 1), Assert.Single(after.doors));
        Assert.Equal("cell7", after.map[7].name);
        // The same floor written again is the same file: nothing was rolled anew on loading.
        Assert.Equal(bytes, Records.Write(after.save));
    }

    [Fact]
    public void Loaded_cells_take_their_passability_from_their_type_not_the_file()
    {
        var before = Sample();
        var wall = LevelPicture.At(before, 0, 0);
        // The flag is set against the wall's type on purpose: if loading took passability from
        // anywhere but the type, this true could survive.
        before.map[wall].passable = true;
        var after = Reload(Records.Write(before.save));
        Assert.False(after.map[wall].passable);
    }

    public static TheoryData<string, Func<string[], string[]>> BadSections => new()
    {
        { "is not WIDTH", lines => Replace(lines, 2, "i 21") },
        { "outside 1 to", lines => Replace(lines, 0, "i 0") },
        { "entrance 20 is outside", lines => Replace(lines, 3, "i 20") },
        { "exit -1 is outside", lines => Replace(lines, 4, "i -1") },
        { "claims index 9", lines => ReplaceFirstAfter(lines, 5, "i 7", "i 9") },
        { "lies outside", lines => ReplaceLast(lines, "i 1", "i 9") },
    };

    [Theory]
    [MemberData(nameof(BadSections))]
    public void A_damaged_level_section_is_reported_and_not_read_on(string problem, Func<string[], string[]> damage)
    {
        var lines = Records.Lines(Records.Write(Sample().save));
        // The line indexes count from the first value, without the file header, so the header is
        // put back before the bytes are read.
        var bytes = System.Text.Encoding.UTF8.GetBytes(Header() + string.Join("\n", damage(lines)) + "\n");
        using var log = Log.Record();

        var e = Assert.Throws<SaveFormatException>(() => LevelPicture.Empty(1, 1).load(Records.Reader(bytes)));

        Assert.Contains(problem, e.Message);
        Assert.True(log.Contains(LogLevel.Error, problem));
    }

    /// <summary>
    /// Writing nothing still yields the header, and its first line is all that is needed.
    /// </summary>
    private static string Header() =>
        System.Text.Encoding.UTF8.GetString(Records.Write(_ => { })).Split('\n')[0] + "\n";

    private static string[] Replace(string[] lines, int index, string line)
    {
        var copy = (string[])lines.Clone();
        copy[index] = line;
        return copy;
    }

    /// <summary>The first line equal to <paramref name="from"/> after the five header values: the index of cell 7.</summary>
    private static string[] ReplaceFirstAfter(string[] lines, int skip, string from, string to)
    {
        var copy = (string[])lines.Clone();
        var i = Array.IndexOf(copy, "s cell7", skip);
        Assert.Equal(from, copy[i + 1]);
        copy[i + 1] = to;
        return copy;
    }

    /// <summary>The door's y, the last int before its id.</summary>
    private static string[] ReplaceLast(string[] lines, string from, string to)
    {
        var copy = (string[])lines.Clone();
        Assert.Equal(from, copy[^2]);
        copy[^2] = to;
        return copy;
    }
}
