using Outbreak.Engine.Persistence;
using Outbreak.Game.Tests.FloorFlow;

namespace Outbreak.Game.Tests.Saves;

/// <summary>
/// A run saved, continued in a fresh game scene and saved again writes the very same files: the load puts
/// back what was saved and nothing else, whether the save came between turns or in the middle of one.
/// </summary>
public class ContinuedSaveTests : GameSceneFixture
{
    /// <summary>A populated floor 2, settled, with the hero waiting for input.</summary>
    private void PlayToFloorTwo()
    {
        StartGame(newGame: true);
        world.descend();
        world.descend();
        host.Step(3);
        Assert.True(hero.isReadyForInput());
    }

    /// <summary>The files of the last save set, by name.</summary>
    private static Dictionary<string, string> SavedFiles() =>
        SaveSet.read("", out _)!.files.ToDictionary(n => n, n => File.ReadAllText(SaveStore.FilePath(n)!));

    /// <summary>Saves (or takes the save just made), continues in a fresh scene, saves again, and checks the two are the same.</summary>
    private void AssertContinuedSaveIsTheSame(bool saveFirst = true)
    {
        if (saveFirst) Assert.True(world.saveGame(""));
        var saved = SavedFiles();

        StartGame(newGame: false);
        Assert.Equal(World.GAME_SCENE, Engine.Scenes.SceneManager.ActiveScene?.name);
        Assert.True(world.saveGame(""));

        var again = SavedFiles();
        Assert.Equal(saved.Keys.Order(), again.Keys.Order());
        foreach (var (name, text) in saved)
        {
            var first = text.Split('\n');
            var second = again[name].Split('\n');
            var line = Enumerable.Range(0, Math.Min(first.Length, second.Length)).FirstOrDefault(i => first[i] != second[i], -1);
            Assert.True(line < 0 && first.Length == second.Length,
                line < 0 ? name + " changed length" : $"{name} line {line + 1}: saved '{first[line]}', saved again '{second[line]}'");
        }
    }

    private List<int> CellsOfType(int type) => world.level!.map.Where(c => c.type == type).Select(c => c.index).ToList();

    private Mob SomeMob() => world.allChars.OfType<Mob>().First(m => m.isAlive());

    [Fact]
    public void Doors_held_open_by_the_hero_or_a_mob_stay_open()
    {
        PlayToFloorTwo();
        var doors = CellsOfType(Tiles.DOOR);
        Assert.True(doors.Count >= 2, "floor 2 should have two doors");
        world.openDoor(world.level!.map[doors[0]], hero);
        hero.setAndMoveToPos(doors[0]);
        var mob = SomeMob();
        world.openDoor(world.level.map[doors[1]], mob);
        mob.setAndMoveToPos(doors[1]);
        world.observe();

        AssertContinuedSaveIsTheSame();
        Assert.Equal(Tiles.OPEN_DOOR, world.level!.map[doors[0]].type);
        Assert.Equal(Tiles.OPEN_DOOR, world.level.map[doors[1]].type);
    }

    [Fact]
    public void An_item_lying_in_a_closed_door_does_not_open_it_when_loaded()
    {
        PlayToFloorTwo();
        var door = CellsOfType(Tiles.DOOR)[0];
        Assert.NotNull(world.createItemInCell(Design.Instance.itemDesignDB.Keys.First(), door, 1));
        // Shut over the item, as a door can be when loot falls where a mob died in the doorway.
        world.setLevelCellType(door, Tiles.DOOR, false);
        world.observe();

        AssertContinuedSaveIsTheSame();
        Assert.Equal(Tiles.DOOR, world.level!.map[door].type);
    }

    [Fact]
    public void The_view_comes_back_as_the_hero_saw_it_not_as_a_mob_last_looked_and_no_cell_becomes_visited()
    {
        PlayToFloorTwo();
        var heroView = world.visibleCells.ToArray();
        var visited = world.level!.map.Count(c => c.visited);
        // A mob's look leaves its own view in the cells' flags, as mobs do on every action.
        world.level.updateFieldOfView(world.allChars.OfType<Mob>().OrderByDescending(m => world.level.distance(m.pos, hero.pos)).First());

        AssertContinuedSaveIsTheSame();
        Assert.Equal(heroView, world.visibleCells);
        Assert.Equal(visited, world.level!.map.Count(c => c.visited));
    }

    [Fact]
    public void The_turn_stays_with_the_hero_when_a_mob_of_the_same_time_was_to_act_after_it()
    {
        PlayToFloorTwo();
        var mob = SomeMob();
        var units = world.turnManager!.unitList;
        // Due at the same time as the hero but after it in this pass: it acts once the hero has.
        mob.setTime(hero.myTime);
        units.Remove(mob);
        units.Insert(units.IndexOf(hero) + 1, mob);
        var mobTime = mob.myTime;

        AssertContinuedSaveIsTheSame();
        Assert.Same(hero, world.turnManager!.currentUnit);
        Assert.True(hero.isReadyForInput());
        Assert.Equal(mobTime, world.allChars.OfType<Mob>().Single(m => m.ECSID == mob.ECSID).myTime);
    }

    [Fact]
    public void A_save_in_the_middle_of_the_heros_step_keeps_its_turn_and_comes_back_the_same()
    {
        PlayToFloorTwo();
        var level = world.level!;
        var step = level.NEIGHBOURS8.Select(o => hero.pos + o)
            .First(c => level.isCellValid(c) && level.adjacent(c, hero.pos) && level.map[c].passable && world.getBaseObjectsInCell(c) is not { Count: > 0 }
                        && level.map[c].type is not (Tiles.DOOR or Tiles.ENTRANCE or Tiles.EXIT));
        Assert.True(hero.handle(step));
        Assert.True(hero.isActionAnimating);
        Assert.True(hero.isDoingMyTurn);

        // Closing the window now saves the run with the step under way.
        CloseWindow();
        AssertContinuedSaveIsTheSame(saveFirst: false);
        Assert.Equal(step, hero.pos);
        Assert.True(hero.isDoingMyTurn);
        Assert.True(hero.isReadyForInput());
    }

    [Fact]
    public void A_zombie_hero_comes_back_a_zombie_without_the_log_announcing_it_again()
    {
        PlayToFloorTwo();
        hero.infection = hero.getZombieInfection() + 1f;
        Assert.True(hero.updateHeroForm());
        var lines = GLog.getFullLogs().Count;

        AssertContinuedSaveIsTheSame();
        host.Step(2);
        Assert.Equal(Hero.HeroForm.Zombie, hero.heroForm);
        Assert.Equal(lines + 1, GLog.getFullLogs().Count); // the save's own line, nothing else
    }
}
