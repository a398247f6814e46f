/*
 * Checks how run data travels to text and back: the round trip through SaveStore, the JSON layout,
 * and what loading does when keys are absent, flags do not match the talent tree, the text is
 * damaged or nothing is stored. Save and Load go through the store, while ToJson and FromJson are
 * called directly where only the text matters. Several tests first put values in memory that
 * differ from the defaults, so that a field the load passed over would show.
 */
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.RunData;

public class RunDataStorageTests : RunDataFixture
{
    [Fact]
    public void Run_data_comes_back_as_it_was_saved()
    {
        var data = NewRunData();
        data.dieTimes = 4;
        data.SetRebornGold(12);
        data.talentPoints = 7;
        data.talentActivated[2] = true;
        data.SetLastRunScore(300, "300 points");
        data.Save();

        // As on the next start of the game: the store read again into a fresh instance.
        Engine.GameObject.Destroy(data.gameObject);
        // A frame is run after the destroy so that the old instance is out of the way before the
        // next is made.
        Frame();
        SaveStore.Reload();
        var again = NewRunData();
        again.Load();

        Assert.Equal((4, 12, 7), (again.dieTimes, again.rebornGold, again.talentPoints));
        // The middle flag was never set by this test; it is on because that talent starts
        // activated.
        Assert.Equal(new[] { false, true, true }, again.talentActivated);
        Assert.Equal(data.lastRunScoreTitle, again.lastRunScoreTitle);
        var best = Assert.Single(again.bestScores20);
        Assert.Equal((300, "300 points"), (best.score, best.detail));
    }

    [Fact]
    public void The_text_is_compact_json_with_the_stored_fields_in_order()
    {
        var data = NewRunData();
        var json = data.ToJson();
        // An instance that has never been loaded already has its flags filled from the talent
        // tree.
        Assert.StartsWith("{\"dieTimes\":0,\"rebornGold\":0,\"talentPoints\":0,\"isTalentActivated\":[false,true,false],", json);
        Assert.EndsWith("\"lastRunScoreTitle\":\"\",\"lastRunScore\":\"\",\"bestScores20\":[]}", json);
    }

    [Fact]
    public void Absent_keys_take_their_defaults_not_the_values_in_memory()
    {
        var data = NewRunData();
        data.dieTimes = 9;
        data.talentPoints = 5;
        data.talentActivated[0] = true;
        data.bestScores20.Add(new GameRunData.ScoreRecord(10, "t", "d"));

        Assert.True(data.FromJson("{\"rebornGold\": 3}", out _));

        // The 9 and the 5 in memory fall to 0, and the flag set on the first talent is lost while
        // the starting one is on.
        Assert.Equal((0, 3, 0), (data.dieTimes, data.rebornGold, data.talentPoints));
        Assert.Equal(new[] { false, true, false }, data.talentActivated);
        Assert.Empty(data.bestScores20);
    }

    [Fact]
    public void Lists_are_replaced_whole_never_appended_to()
    {
        var data = NewRunData();
        data.bestScores20.Add(new GameRunData.ScoreRecord(10, "old", "old"));

        // The starting talent is stored as off and stays off: with a flag for each talent, the
        // text wins over the authored state.
        Assert.True(data.FromJson("""{"isTalentActivated": [true, false, false], "bestScores20": [{"score": 5, "title": "a", "detail": "b"}]}""", out _));

        Assert.Equal(new[] { true, false, false }, data.talentActivated);
        Assert.Equal("a", Assert.Single(data.bestScores20).title);
    }

    [Fact]
    public void Talent_flags_saved_by_a_build_with_another_talent_tree_fit_this_one()
    {
        var data = NewRunData();
        using var log = Log.Record();
        // A list of the wrong length does not count as damage: FromJson still succeeds and only
        // warns.
        Assert.True(data.FromJson("""{"isTalentActivated": [true]}""", out _));
        Assert.Equal(new[] { true, true, false }, data.talentActivated); // the talents the save knew nothing of start as authored
        Assert.True(log.Contains(LogLevel.Warning, "1 talent flags for 3 talents"));
    }

    /// <summary>
    /// In order: text cut short, a word where a number belongs, a negative balance, a null score
    /// record, and two roots that are valid JSON but not an object.
    /// </summary>
    [Theory]
    [InlineData("{\"dieTimes\": 3,")]
    [InlineData("{\"dieTimes\": \"three\"}")]
    [InlineData("{\"talentPoints\": -4}")]
    [InlineData("{\"bestScores20\": [null]}")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    public void Damaged_text_is_reported_the_defaults_are_used_and_the_text_is_kept_aside(string text)
    {
        SaveStore.SetString(GameRunData.SaveKey, text);
        var data = NewRunData();
        // A value other than the default, so that the 0 below proves the defaults were put in and
        // not merely left standing.
        data.dieTimes = 8;
        using var log = Log.Record();

        data.Load();

        Assert.Equal(0, data.dieTimes);
        Assert.Equal(new[] { false, true, false }, data.talentActivated);
        Assert.True(log.Contains(LogLevel.Error, "run data is damaged"));
        Assert.Equal(text, SaveStore.GetString(GameRunData.DamagedKey));
    }

    /// <summary>
    /// Unlike damaged text, an absent entry does not bring the defaults back: the 2 in memory
    /// stays.
    /// </summary>
    [Fact]
    public void Without_stored_run_data_loading_changes_nothing()
    {
        var data = NewRunData();
        data.dieTimes = 2;
        Assert.False(data.SaveDataExist());
        data.Load();
        Assert.Equal(2, data.dieTimes);
    }
}
