/*
 * Checks where the log file lives, what is written to it, how its size is limited and what happens
 * when it cannot be opened. The tests open a LogFile in a temporary folder, write through it,
 * close it and then read the files from disk. Dispose removes the folder's hold after each test.
 */
using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Tests.Diagnostics;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new("outbreak-log-");

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// XDG_STATE_HOME counts only when it is an absolute path; a relative, empty or unset value
    /// falls back to .local/state under the home folder. The lookup is passed in as a function, so
    /// the real environment is left alone.
    /// </summary>
    [Theory]
    [InlineData("/xdg/state", "/xdg/state/outbreak")]
    [InlineData("relative/state", "/home/p/.local/state/outbreak")]
    [InlineData("", "/home/p/.local/state/outbreak")]
    [InlineData(null, "/home/p/.local/state/outbreak")]
    public void The_log_lives_in_the_users_state_folder(string? xdg, string expected) =>
        Assert.Equal(expected, LogFile.DefaultFolder(name => name == "XDG_STATE_HOME" ? xdg : null, "/home/p"));

    [Fact]
    public void Every_level_reaches_the_file_with_its_tag_and_a_crash_report_with_its_stack()
    {
        // The "state" folder does not exist yet, so Open has to create it. The using block closes
        // the log before the file is read back.
        using (var log = LogFile.Open(Path.Combine(folder.path, "state"), out var problem)!)
        {
            Assert.Null(problem);
            log.Write(LogLevel.Info, "a plain line");
            log.Write(LogLevel.Warning, "a warning");
            try
            {
                // Thrown and caught rather than just created, because an exception has a stack
                // trace only once it has been thrown.
                throw new InvalidOperationException("the end");
            }
            catch (InvalidOperationException e)
            {
                log.WriteCrash(e);
            }
        }

        var text = File.ReadAllText(Path.Combine(folder.path, "state", LogFile.FileName));
        Assert.Contains("[info] a plain line", text);
        Assert.Contains("[warning] a warning", text);
        Assert.Contains("[error] CRASH: ", text);
        Assert.Contains("the end", text);
        Assert.Contains(nameof(Every_level_reaches_the_file_with_its_tag_and_a_crash_report_with_its_stack), text);
    }

    [Fact]
    public void The_file_is_kept_to_a_bounded_size_with_one_older_file_beside_it()
    {
        using (var log = LogFile.Open(folder.path, out _)!)
        {
            var line = new string('x', 1000);
            // Writes about three times MaxBytes, while two files may hold at most twice that. The
            // file therefore has to be rolled over more than once, and the oldest lines are
            // dropped.
            for (var i = 0; i < 3 * LogFile.MaxBytes / 1000; i++) log.Write(LogLevel.Info, line);
            log.Write(LogLevel.Info, "the last line");
        }

        var current = new FileInfo(Path.Combine(folder.path, LogFile.FileName));
        var older = new FileInfo(current.FullName + LogFile.OldFileSuffix);
        Assert.InRange(current.Length, 1, LogFile.MaxBytes);
        Assert.InRange(older.Length, 1, LogFile.MaxBytes);
        Assert.Equal(new[] { LogFile.FileName, LogFile.FileName + LogFile.OldFileSuffix }, folder.Files());
        // The newest line must be in the current file, and lines end in "\n" alone.
        Assert.EndsWith("the last line\n", File.ReadAllText(current.FullName));
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_log_is_reported_not_thrown()
    {
        // A plain file stands where the folder should be, so no log can be created under it. Open
        // then returns null and gives the reason in problem.
        var blocker = Path.Combine(folder.path, "a-file");
        File.WriteAllText(blocker, "not a folder");

        Assert.Null(LogFile.Open(blocker, out var problem));
        Assert.Contains("cannot be written", problem);
    }
}
