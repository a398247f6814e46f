/*
 * Fills the save folder and store with just enough for the menu to judge a run, opens the menu and
 * checks its buttons and texts. GameScenes.Register and the writes must come before OpenMenu,
 * since the menu looks at the folder as it starts. A run is offered when the hero, the dialogues
 * and quests, and the file of the current floor are all there.
 */
using Outbreak.Engine.Hosting;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Scenes;

namespace Outbreak.Game.Tests.FloorFlow;

/// <summary>The menu offers what the save folder holds: a new game always, the saved run only when it can go on.</summary>
public class MenuTests : GameSceneFixture
{
    private Menu OpenMenu()
    {
        host = HeadlessHost.Boot(World.MENU_SCENE);
        host.Step(2);
        return Engine.GameObject.FindObjectOfType<Menu>()!;
    }

    /// <summary>
    /// Writes the level as the file's first and only value. That is enough for the menu's info
    /// line, but it is not a hero the game could load.
    /// </summary>
    private static void WriteHero(int level)
    {
        var w = SaveStore.OpenWriter(SaveFiles.HERO_FILE);
        w.Write(level);
        Assert.True(w.Commit());
    }

    /// <summary>
    /// The content does not matter here, only that the file exists.
    /// </summary>
    private static void WriteOther(string name)
    {
        var w = SaveStore.OpenWriter(name);
        w.Write(0);
        Assert.True(w.Commit());
    }

    [Fact]
    public void With_nothing_saved_there_is_no_continue_and_a_new_game_starts_at_once()
    {
        GameScenes.Register();
        var menu = OpenMenu();

        Assert.False(menu.loadButton!.gameObject.activeSelf);
        Assert.False(menu.brokenSaveText!.gameObject.activeSelf);
        Assert.Equal(GameRunData.Instance.GetHeroCodeName(), menu.infoText!.text);

        menu.newGameChooseMode();
        // With no run to lose, no confirmation appears and the game scene follows within 120
        // frames.
        Assert.False(menu.confirmMenuGO!.activeSelf);
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene?.name == World.GAME_SCENE, 120));
        Assert.True(GameLogic.Instance.IsNewGame);
    }

    [Theory]
    [InlineData(true, " {LVL}:7 {FLOOR}:5")]
    [InlineData(false, " {LVL}:7")]
    public void A_saved_run_is_offered_with_the_heros_level_and_the_deepest_floor(bool deepest, string tail)
    {
        GameScenes.Register();
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, 3);
        // Without the deepest key the floor part is left out, even though the current depth of 3
        // is known.
        if (deepest) SaveStore.SetInt(SaveFiles.KEY_DEEPEST, 5);
        WriteHero(7);
        WriteOther(SaveFiles.DIALOGUES_AND_QUESTS_FILE);
        WriteOther(SaveFiles.levelFile(3));

        var menu = OpenMenu();

        Assert.True(menu.loadButton!.gameObject.activeSelf);
        // Uses the game's own term lookup, so the test holds whatever text is loaded; the first
        // case ends in level 7 and floor 5.
        var expected = tail.Replace("{LVL}", Design.T("LVL")).Replace("{FLOOR}", Design.T("FLOOR"));
        Assert.Equal(GameRunData.Instance.GetHeroCodeName() + expected, menu.infoText!.text);
    }

    [Fact]
    public void A_new_game_over_a_saved_run_asks_first_and_no_keeps_every_file()
    {
        GameScenes.Register();
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, 3);
        WriteHero(7);
        WriteOther(SaveFiles.DIALOGUES_AND_QUESTS_FILE);
        WriteOther(SaveFiles.levelFile(3));
        // Taken before the menu opens, so the later comparison also covers anything the menu
        // itself might do to the files.
        var files = FilesInFolder();
        var menu = OpenMenu();

        menu.newGameChooseMode();
        Assert.True(menu.confirmMenuGO!.activeSelf);
        menu.confirmMenuNoButton!.onClick.Invoke();
        host.Step();

        Assert.False(menu.confirmMenuGO.activeSelf);
        Assert.Equal(World.MENU_SCENE, SceneManager.ActiveScene?.name);
        Assert.Equal(files, FilesInFolder());

        // Asks a second time, showing that "no" only closed the question; "yes" then removes the
        // hero file on the way to the game scene.
        menu.newGameChooseMode();
        menu.confirmMenuYesButton!.onClick.Invoke();
        Assert.True(host.RunUntil(() => SceneManager.ActiveScene?.name == World.GAME_SCENE, 120));
        Assert.False(SaveStore.FileExists(SaveFiles.HERO_FILE));
    }

    [Fact]
    public void A_hero_without_its_floor_is_set_aside_on_the_menu_and_the_reason_shown()
    {
        GameScenes.Register();
        // Points the run at floor 4, whose file is never written, so level4.txt is the one named
        // as missing.
        SaveStore.SetInt(SaveFiles.KEY_CURRENT_DEPTH, 4);
        WriteHero(2);
        WriteOther(SaveFiles.DIALOGUES_AND_QUESTS_FILE);

        var menu = OpenMenu();

        Assert.False(menu.loadButton!.gameObject.activeSelf);
        Assert.True(menu.brokenSaveText!.gameObject.activeSelf);
        Assert.Contains("level4.txt", menu.brokenSaveText.text);
        // The two files that did exist, the hero's and the dialogues and quests, are both set
        // aside.
        Assert.Equal(2, FilesInFolder().Count(n => n.Contains(SaveFiles.BROKEN_SUFFIX)));
    }
}
