/*
 * Checks that analytics events are remembered in memory at once but reach the data folder only
 * after collection is resumed. Analytics is static, so the constructor and Dispose both hold
 * collection and clear the recent list, which makes every test start held and empty. The file is
 * looked for in a temporary folder that stands in as the data folder.
 */
using System.Text.Json;
using Outbreak.Engine.Services;

namespace Outbreak.Engine.Tests.Services;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TempFolder data = TempFolder.AsDataFolder();

    public AnalyticsTests()
    {
        Analytics.Hold();
        Analytics.ClearRecent();
    }

    public void Dispose()
    {
        Analytics.Hold();
        Analytics.ClearRecent();
        data.Dispose();
    }

    [Fact]
    public void Nothing_is_written_while_collection_is_held()
    {
        Analytics.Event("NewGame", ("depth", 1));
        var e = Assert.Single(Analytics.Recent);
        Assert.Equal("NewGame", e.name);
        // A held event is still remembered, marked as not collected.
        Assert.False(e.collected);
        Assert.False(File.Exists(data.FilePath(Analytics.FileName)));
    }

    [Fact]
    public void Once_resumed_each_event_is_one_json_line()
    {
        Analytics.Resume();
        // The values cover a whole number, non-ASCII text, a fraction, a boolean and null; 0.5 is
        // exact in binary, so it can be compared without a tolerance.
        Analytics.Event("descend", ("depth", 4), ("hero", "Zoë"), ("ratio", 0.5f), ("won", false), ("item", null));
        Analytics.Event("GameOver");

        var lines = File.ReadAllLines(data.FilePath(Analytics.FileName));
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        var root = first.RootElement;
        Assert.Equal("descend", root.GetProperty("event").GetString());
        Assert.True(root.TryGetProperty("time", out _));
        var fields = root.GetProperty("data");
        Assert.Equal(4, fields.GetProperty("depth").GetInt32());
        Assert.Equal("Zoë", fields.GetProperty("hero").GetString());
        Assert.Equal(0.5, fields.GetProperty("ratio").GetDouble());
        Assert.False(fields.GetProperty("won").GetBoolean());
        Assert.Equal(JsonValueKind.Null, fields.GetProperty("item").ValueKind);
        Assert.True(Analytics.Recent[0].collected);
        Assert.Equal(4, Analytics.Recent[0]["depth"]);
    }

    [Fact]
    public void Only_the_latest_events_are_kept_in_memory()
    {
        for (var i = 0; i < Analytics.RecentLimit + 5; i++) Analytics.Event("e" + i);
        Assert.Equal(Analytics.RecentLimit, Analytics.Recent.Count);
        // Events e0 to e4 are the five over the limit and are dropped, leaving e5 as the oldest,
        // at index 0.
        Assert.Equal("e5", Analytics.Recent[0].name);
    }
}
