/*
 * Checks where log lines end up: in the static sink, or in the open recorders instead while there
 * are any. The constructor swaps the sink for one that appends to `sunk`, each test logs and
 * compares, and Dispose puts the former sink back. The once-keys are shared static state too, so
 * they are cleared before and after each test.
 */
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Tests.Diagnostics;

public sealed class LogTests : IDisposable
{
    private readonly List<(LogLevel, string)> sunk = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the sink from before the
    /// swap.
    /// </summary>
    private readonly Action<LogLevel, string> previousSink = Log.Sink;

    public LogTests()
    {
        Log.Sink = (level, text) => sunk.Add((level, text));
        Log.ResetOnce();
    }

    public void Dispose()
    {
        Log.Sink = previousSink;
        Log.ResetOnce();
    }

    [Fact]
    public void Lines_go_to_the_sink_unless_a_recorder_listens()
    {
        Log.Info("one");
        using (var outer = Log.Record())
        {
            using (var inner = Log.Record())
            {
                Log.Warning("two");
                Assert.Equal(new[] { new LogEntry(LogLevel.Warning, "two") }, inner.Entries);
            }
            Log.Error("three");
            // The outer recorder holds "two" as well, though it was logged while the inner one was
            // open; a part of the text is enough to match.
            Assert.True(outer.Contains("tw"));
            Assert.True(outer.Contains(LogLevel.Error, "three"));
            Assert.False(outer.Contains(LogLevel.Warning, "three"));
        }
        Log.Info("four");
        Assert.Equal(new[] { (LogLevel.Info, "one"), (LogLevel.Info, "four") }, sunk);
    }

    [Fact]
    public void A_once_key_is_logged_once_until_reset()
    {
        using var log = Log.Record();
        Log.WarnOnce("sprite:Wall", "missing sprite Wall");
        Log.WarnOnce("sprite:Wall", "missing sprite Wall");
        Log.WarnOnce("sprite:Door", "missing sprite Door");
        Assert.Equal(2, log.Count(LogLevel.Warning));

        Log.ResetOnce();
        Log.WarnOnce("sprite:Wall", "missing sprite Wall");
        Assert.Equal(3, log.Count(LogLevel.Warning));
    }
}
