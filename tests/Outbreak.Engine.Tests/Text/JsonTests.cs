/*
 * Json.Parse, Json.Serialize and Json.Deserialize are checked here against hand-written, damaged
 * and round-tripped text. Parse returns null on failure and reports it to the log under the source
 * name it was given, while Deserialize returns null and hands the reason back through its out
 * parameter. RunData is the record that the typed cases read into; it mixes public fields with a
 * property, so both kinds of member have to be carried.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Text;

namespace Outbreak.Engine.Tests.Text;

public class JsonTests
{
    public class RunData
    {
        public int deepest;
        public float gold;
        public List<string> flags = new();
        public string Title { get; set; } = "";
    }

    [Fact]
    public void Hand_edited_files_may_carry_comments_and_trailing_commas()
    {
        using var doc = Json.Parse("{ // the first floor\n \"a\": [1, 2,], /* done */ }");
        Assert.NotNull(doc);
        Assert.Equal(2, doc.RootElement.GetProperty("a").GetArrayLength());
    }

    [Fact]
    public void Text_that_is_not_json_is_reported_with_its_source()
    {
        using var log = Log.Record();
        Assert.Null(Json.Parse("{ \"a\": ", "Dialogues/intro.json"));
        Assert.Null(Json.Parse(null, "Dialogues/none.json"));
        Assert.True(log.Contains(LogLevel.Warning, "Dialogues/intro.json"));
        Assert.True(log.Contains(LogLevel.Warning, "Dialogues/none.json"));
    }

    [Fact]
    public void Records_round_trip_through_their_fields()
    {
        // 0.1f has no exact binary form and "ë" is not ASCII, so the equality below needs enough
        // digits and the right characters to survive the text.
        var data = new RunData { deepest = 9, gold = 0.1f, flags = { "met_boss" }, Title = "Zoë" };
        var back = Json.Deserialize<RunData>(Json.Serialize(data), out var error);
        Assert.Null(error);
        Assert.NotNull(back);
        Assert.Equal((9, 0.1f, "Zoë"), (back.deepest, back.gold, back.Title));
        Assert.Equal(new[] { "met_boss" }, back.flags);
    }

    [Fact]
    public void Names_are_matched_exactly()
    {
        var back = Json.Deserialize<RunData>("{ \"Deepest\": 5, \"deepest\": 2 }", out _);
        Assert.Equal(2, back!.deepest);
        // With a differently cased name alone in the text the field keeps its default 0; a loose
        // match would store 5.
        Assert.Equal(0, Json.Deserialize<RunData>("{ \"DEEPEST\": 5 }", out _)!.deepest);
    }

    [Theory]
    [InlineData("{ \"deepest\": \"nine\" }")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData(null)]
    public void Bad_text_gives_an_error_for_the_caller_to_report(string? text)
    {
        // The text "null" is valid JSON but yields no record, so it must come with an error too.
        Assert.Null(Json.Deserialize<RunData>(text, out var error));
        Assert.False(string.IsNullOrEmpty(error));
    }

    [Fact]
    public void The_shared_options_cannot_be_changed_by_one_caller_for_all() => Assert.Throws<InvalidOperationException>(() => Json.Options.PropertyNameCaseInsensitive = true);

    [Fact]
    public void Floats_are_written_invariant_and_nan_does_not_break_a_save()
    {
        var text = Json.Serialize(new[] { 0.5f, -1e-5f, float.NaN });
        // JSON has no number for NaN, so it travels as a string and must be read back as a float.
        // Line endings are evened out because indented output may follow the platform's.
        Assert.Equal("[\n  0.5,\n  -1E-05,\n  \"NaN\"\n]", text.ReplaceLineEndings("\n"));
        Assert.True(float.IsNaN(Json.Deserialize<float[]>(text, out _)![2]));
    }
}
