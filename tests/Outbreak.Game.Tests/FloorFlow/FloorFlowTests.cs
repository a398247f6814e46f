/*
 * Drives world.descend and world.ascend directly and checks the depth, the hero's cell, the
 * store's depth keys and the files written. Leaving a floor below the base saves it, and returning
 * reads it back from its file. The hero then stands on the exit after going up and on the entrance
 * after going down.
 */
using Outbreak.Engine.Persistence;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>A run's way down and up: the base, new floors, floors seen before, the top and the bottom.</summary>
public class FloorFlowTests : GameSceneFixture
{
    /// <summary>
    /// Copies the types into a new array, so they can still be compared once the floor has been
    /// replaced.
    /// </summary>
    private int[] CellTypes() => world.level!.map.Select(c => c.type).ToArray();

    [Fact]
    public void A_new_game_lands_on_the_base_floor_and_saves_nothing_yet()
    {
        StartGame(newGame: true);

        Assert.Equal(0, world.depth);
        Assert.IsType<RogueLevel.LabLevel>(world.level);
        Assert.Equal(world.level!.entrance, hero.pos);
        // The default of -1 tells a stored 0 from a key that was never written.
        Assert.Equal(0, SaveStore.GetInt(SaveFiles.KEY_DEEPEST, -1));
        Assert.Equal(0, SaveStore.GetInt(SaveFiles.KEY_CURRENT_DEPTH, -1));
        Assert.Contains(hero.skillList, s => s is SkillBloodlust);
        Assert.False(HasFile(SaveFiles.HERO_FILE));
    }

    [Fact]
    public void Leaving_the_base_does_not_save_it_but_leaving_a_floor_below_saves_the_run()
    {
        StartGame(newGame: true);

        world.descend();
        Assert.Equal(1, world.depth);
        Assert.IsType<RogueLevel.OldHouseLevel>(world.level);
        // The base is depth 0, and going down from it writes neither a floor file nor the hero.
        Assert.False(HasFile(SaveFiles.levelFile(0)));
        Assert.False(HasFile(SaveFiles.HERO_FILE));

        world.descend();
        Assert.Equal(2, world.depth);
        // Floor 1 is written as it is left; floor 2, just entered, has only raised the deepest
        // key.
        Assert.True(HasFile(SaveFiles.levelFile(1)));
        Assert.True(HasFile(SaveFiles.HERO_FILE));
        Assert.True(HasFile(SaveFiles.DIALOGUES_AND_QUESTS_FILE));
        Assert.Equal(2, SaveStore.GetInt(SaveFiles.KEY_DEEPEST));
        Assert.Equal(world.level!.entrance, hero.pos);
    }

    [Fact]
    public void Going_up_and_down_again_loads_each_floor_as_it_was_left_with_the_hero_on_the_stairs()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        var floor2 = CellTypes();
        host.Step();

        world.ascend();
        Assert.Equal(1, world.depth);
        Assert.Equal(world.level!.exit, hero.pos);
        Assert.Equal(1, SaveStore.GetInt(SaveFiles.KEY_CURRENT_DEPTH));
        // Going up lowers the current depth but not the deepest one reached.
        Assert.Equal(2, SaveStore.GetInt(SaveFiles.KEY_DEEPEST));
        Assert.True(HasFile(SaveFiles.levelFile(2)));
        host.Step();

        world.descend();
        Assert.Equal(2, world.depth);
        // Matching cell types show that floor 2 was loaded and not generated again.
        Assert.Equal(floor2, CellTypes());
        Assert.Equal(world.level!.entrance, hero.pos);
        // Back on a floor seen before, the hero acts first and the others follow in their order.
        Assert.Equal(-1, hero.myTime);
        Assert.Equal(2, SaveStore.GetInt(SaveFiles.KEY_DEEPEST));
    }

    [Fact]
    public void The_first_floor_leads_no_further_up()
    {
        StartGame(newGame: true);
        world.descend();
        var pos = hero.pos;
        var level = world.level;

        world.ascend();

        Assert.Equal(1, world.depth);
        // The same instance, so the refused climb neither reloaded nor rebuilt the floor.
        Assert.Same(level, world.level);
        Assert.Equal(pos, hero.pos);
        Assert.Contains("AtTopLevel", GLog.getLogs(1));
    }

    [Fact]
    public void A_floor_file_that_cannot_be_read_is_kept_aside_and_the_floor_built_afresh()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        host.Step();
        var file = Path.Combine(folder, SaveFiles.levelFile(1));
        // Changes the mark on each line starting with "i ", so reading floor 1 fails while the
        // file still exists.
        File.WriteAllText(file, File.ReadAllText(file).Replace("\ni ", "\nb "));

        world.ascend();

        Assert.Equal(1, world.depth);
        // A floor loaded on the way up would put the hero on the exit; the entrance shows that it
        // was built anew.
        Assert.Equal(world.level!.entrance, hero.pos);
        Assert.Contains(FilesInFolder(), n => n.StartsWith(SaveFiles.levelFile(1) + SaveFiles.BROKEN_SUFFIX, StringComparison.Ordinal));
        Assert.Contains("FloorFileLost", string.Join("\n", GLog.getFullLogs()));
    }
}
