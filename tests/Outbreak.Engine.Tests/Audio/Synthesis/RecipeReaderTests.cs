/*
 * Checks RecipeReader.Parse on hand-written JSON: a good recipe comes back with defaults filled
 * in, and a faulty one comes back null with messages that start with the file name. Read wraps the
 * call so that each test sees the recipe and its errors together.
 */
using Outbreak.Engine.Audio.Synthesis;

namespace Outbreak.Engine.Tests.Audio.Synthesis;

public class RecipeReaderTests
{
    /// <summary>
    /// Parse adds its messages to the list passed in, and the same list is returned beside the
    /// recipe. "x.json" serves as the name that the messages must carry.
    /// </summary>
    private static (SoundRecipe? recipe, List<string> errors) Read(string json)
    {
        var errors = new List<string>();
        return (RecipeReader.Parse(json, "x.json", errors), errors);
    }

    [Fact]
    public void A_recipe_reads_with_defaults_for_what_it_leaves_out()
    {
        var (recipe, errors) = Read("""
            { "level": 0.5, "layers": [ { "wave": "square", "freq": 220, "env": { "a": 0, "d": 0.1, "s": 0, "r": 0.05 },
              // comments and trailing commas are fine in hand-written files
              "filter": { "type": "lowpass", "cutoff": 900 }, } ] }
            """);
        Assert.Empty(errors);
        var layer = Assert.Single(recipe!.layers!);
        Assert.Equal("square", layer.wave);
        // Neither q nor gain is in the JSON, so both values are the defaults.
        Assert.Equal(0.707f, layer.filter!.q);
        Assert.Equal(1f, layer.gain);
    }

    /// <summary>
    /// Each row pairs a faulty recipe with a fragment of the message it must cause. In the length
    /// row, hold and delay come to only 80 s, so the repeats have to be counted to pass 120 s. The
    /// last row is JSON cut off midway: that too must end as a message with the file name, not as
    /// an exception out of Parse.
    /// </summary>
    [Theory]
    [InlineData("""{ "layers": [ { "wave": "sawtooth" } ] }""", "not a waveform")]
    [InlineData("""{ "layers": [ { "freq": -5 } ] }""", "freq -5 Hz")]
    [InlineData("""{ "layers": [ { "wave": "sine", "freq": 0 } ] }""", "freq 0 Hz")]
    [InlineData("""{ "layers": [ { "filter": { "type": "notch" } } ] }""", "not a filter")]
    [InlineData("""{ "layers": [ { "env": { "s": 2 } } ] }""", "env.s 2")]
    [InlineData("""{ "layers": [ { "hold": 55, "delay": 25, "repeat": { "count": 5, "interval": 10 } } ] }""", "more than 120 s")]
    [InlineData("""{ "level": 0, "layers": [ {} ] }""", "level 0")]
    [InlineData("""{ "layers": [] }""", "either layers or music")]
    [InlineData("""{ "music": { "chords": "Am Hm", "tracks": [ { "role": "bass" } ] } }""", "'Hm' is not a chord")]
    [InlineData("""{ "music": { "key": "A moll", "tracks": [ { "role": "pad" } ] } }""", "not a key")]
    [InlineData("""{ "music": { "tracks": [ { "role": "bass", "pattern": "x..y" } ] } }""", "'y' is not one of")]
    [InlineData("""{ "music": { "tracks": [ { "role": "lead", "notes": "A4 - Q9" } ] } }""", "'Q9' is not a note")]
    [InlineData("""{ "music": { "tracks": [ { "role": "drums" } ] } }""", "drums without a pattern")]
    [InlineData("""{ "music": { "tracks": [ { "role": "choir" } ] } }""", "not bass, pad, arp, lead or drums")]
    [InlineData("""{ "music": { "bpm": 1000, "tracks": [ { "role": "pad" } ] } }""", "music.bpm 1000")]
    [InlineData("""{ "layers": [ {} ], "echo": { "feedback": 1.5 } }""", "echo.feedback 1.5")]
    [InlineData("""{ "layers": [ {} """, "x.json:")]
    public void Mistakes_are_reported_with_the_file_and_the_recipe_is_refused(string json, string message)
    {
        var (recipe, errors) = Read(json);
        Assert.Null(recipe);
        // One matching message is enough, so a recipe may report further mistakes without failing
        // the test.
        Assert.Contains(errors, e => e.StartsWith("x.json: ", StringComparison.Ordinal) && e.Contains(message, StringComparison.Ordinal));
    }
}
