/*
 * Makes saving fail by pointing the data folder at a plain file, then checks that the player's log
 * gets one line for a row of failures and that the earlier files keep their bytes. The remaining
 * tests check how AtomicFile sorts exceptions into kinds of failure. Localized texts are loaded
 * from the assets first, since the assertions match the wording the player reads.
 */
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Text;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Saves;

/// <summary>A save that cannot be written is said to the player in the game, once, and the last save stays.</summary>
public class SaveFailureTests : GameSceneFixture
{
    public SaveFailureTests() => Localization.LoadFromAssets();

    public override void Dispose()
    {
        Localization.Reset();
        base.Dispose();
    }

    private static int FailureLines() => GLog.getFullLogs().Count(l => l.Contains("could not be saved", StringComparison.Ordinal));

    [Fact]
    public void A_failing_save_is_told_once_in_plain_words_and_the_last_save_stays()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        Assert.True(world.saveGame(""));
        // Read into memory before the blocker is made, so the comparison later covers the saved
        // files alone.
        var saved = FilesInFolder().ToDictionary(n => n, n => File.ReadAllBytes(Path.Combine(folder, n)));
        // A file where the save folder should be.
        var blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "not a folder");
        DataDirectory.Override(blocker);

        Assert.False(world.saveGame(""));
        Assert.False(world.saveGame(""));
        // Closing the window saves too, which makes this the third failure in a row; it must not
        // add a line either.
        CloseWindow();

        var line = Assert.Single(GLog.getFullLogs(), l => l.Contains("could not be saved", StringComparison.Ordinal));
        Assert.Contains("the save folder is missing, or something else is in its place", line);
        Assert.Contains("Your last save is kept", line);
        DataDirectory.Override(folder);
        foreach (var (name, bytes) in saved) Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, name)));

        // Once saving works again, a later failure is told again.
        Assert.True(world.saveGame(""));
        DataDirectory.Override(blocker);
        Assert.False(world.saveGame(""));
        DataDirectory.Override(folder);
        // One line for the first three failures and one for the last, because the successful save
        // between them lets the message be told again.
        Assert.Equal(2, FailureLines());
    }

    /// <summary>
    /// The number becomes the exception's HResult. The message is the same in each case, so only
    /// the number can tell them apart.
    /// </summary>
    [Theory]
    [InlineData(28, WriteFailure.DiskFull)]
    [InlineData(30, WriteFailure.NotAllowed)]
    [InlineData(5, WriteFailure.Other)]
    public void Write_errors_are_told_apart_by_what_the_player_can_do(int errno, WriteFailure expected) =>
        Assert.Equal(expected, AtomicFile.FailureOf(new IOException("write failed", errno)));

    /// <summary>
    /// UnauthorizedAccessException is not an IOException while DirectoryNotFoundException is one,
    /// so FailureOf has to accept both families.
    /// </summary>
    [Fact]
    public void A_folder_that_may_not_be_written_and_a_missing_one_are_told_apart() =>
        Assert.Equal((WriteFailure.NotAllowed, WriteFailure.NoFolder),
            (AtomicFile.FailureOf(new UnauthorizedAccessException()), AtomicFile.FailureOf(new DirectoryNotFoundException())));
}
