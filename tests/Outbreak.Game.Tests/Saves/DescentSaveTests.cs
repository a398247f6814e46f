using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Saves;

/// <summary>A descent's save reaches the disk while the next floor is built, and is done and told by the time the descent is.</summary>
public class DescentSaveTests : GameSceneFixture
{
    [Fact]
    public void A_descent_returns_with_its_save_on_disk_and_a_failed_one_told()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();

        // Looked at past the save store, which would wait for the disk writer.
        Assert.DoesNotContain(Directory.GetFiles(folder), f => Path.GetFileName(f).Contains(".g", StringComparison.Ordinal));
        Assert.Equal(1, SaveSet.read("", out _)!.depth);

        var blocker = Path.Combine(folder, "blocker");
        File.WriteAllText(blocker, "not a folder");
        DataDirectory.Override(blocker);
        using (var log = Log.Record())
        {
            world.descend();
            Assert.True(log.Contains(LogLevel.Error, "the run could not be saved"));
        }
        // The player reads it on the new floor, whose log started afresh after the save was told.
        Assert.Contains(GLog.getFullLogs(), line => line.Contains(Design.T("SaveFailed"), StringComparison.Ordinal));
        DataDirectory.Override(folder);
        Assert.Equal(1, SaveSet.read("", out _)!.depth);

        world.descend();
        Assert.Equal(world.depth - 1, SaveSet.read("", out _)!.depth);
    }

    [Fact]
    public void A_failed_save_on_the_stairs_up_is_told_on_the_floor_above()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        world.descend();
        SaveSet.crashPointForTests = s =>
        {
            if (s == "temporaries written") throw new IOException("the disk said no");
        };
        try
        {
            world.ascend();
        }
        finally
        {
            SaveSet.crashPointForTests = null;
        }

        // The floor above was read from its file, which started its log afresh after the save was told.
        Assert.Equal(2, world.depth);
        Assert.DoesNotContain(GLog.getFullLogs(), line => line.Contains(Design.T("FloorFileLost"), StringComparison.Ordinal));
        Assert.Contains(GLog.getFullLogs(), line => line.Contains(Design.T("SaveFailed"), StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("temporaries written")]
    [InlineData("marker written")]
    [InlineData("folder flushed")]
    public void A_writer_stopped_by_an_unexpected_error_leaves_the_descent_whole(string step)
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        var depth = world.depth;
        SaveSet.crashPointForTests = s =>
        {
            if (s == step) throw new NotSupportedException("unexpected");
        };
        try
        {
            using var log = Log.Record();
            world.descend();
            Assert.True(log.Contains(LogLevel.Error, "the run could not be saved"));
        }
        finally
        {
            SaveSet.crashPointForTests = null;
        }

        // The new floor is entered as after any failed save: its depth stored, its log started, the player told.
        Assert.Equal(depth + 1, world.depth);
        Assert.Equal(world.depth, SaveStore.GetInt(SaveFiles.KEY_CURRENT_DEPTH));
        Assert.Contains(GLog.getFullLogs(), line => line.Contains(Design.T("SaveFailed"), StringComparison.Ordinal));
    }
}
