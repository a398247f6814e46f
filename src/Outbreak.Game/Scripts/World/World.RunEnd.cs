using System.Collections;
using Outbreak.Engine;
using Outbreak.Engine.Routines;
using Outbreak.Engine.Scenes;

namespace Outbreak.Game;

/// <summary>How a run ends (won, lost) and how the game scene is left; saving when the app is paused.</summary>
public partial class World
{
    public const string LOADING_SCENE = "loading";
    public const string GAME_SCENE = "game";
    public const string MENU_SCENE = "menu";
    public const float RESTART_DELAY_GENE = 11f;
    public const float RESTART_DELAY_BLACKOUT = 3f;

    protected override void OnEnable()
    {
        base.OnEnable();
        AppEvents.paused += onAppPaused;
        CrashBarrier.failed += onStepFailed;
    }

    protected override void OnDisable()
    {
        AppEvents.paused -= onAppPaused;
        CrashBarrier.failed -= onStepFailed;
        base.OnDisable();
    }

    /// <summary>
    /// A step of the frame failed and was left out: the run may not survive what comes next, so it is saved
    /// at the next chance, at the end of this frame, as a pause would save it.
    /// </summary>
    private void onStepFailed(string what, Exception error) => saveAtNextChance = true;

    protected override void LateUpdate()
    {
        if (!saveAtNextChance) return;
        saveAtNextChance = false;
        saveGame("");
    }

    /// <summary>A paused app may never come back, so the run is saved; resuming needs nothing.</summary>
    public void onAppPaused(bool paused)
    {
        // Only the world of the running scene saves: one torn down without its hooks must not write over it.
        if (IsDestroyed || !ReferenceEquals(instance, this))
        {
            AppEvents.paused -= onAppPaused;
            return;
        }
        if (paused) saveGame("");
    }

    public void gameWin()
    {
        endRun();
        saveHeroScore(true);
        SaveFiles.clearSaveData("");
    }

    public void gameOver()
    {
        GLog.n(Design.T("GameOver"));
        endRun();
        saveHeroScore(false);
        SaveFiles.clearSaveData("");
        StartCoroutine(RestartDelayed());
    }

    /// <summary>
    /// The run is over: turns stop, and from now on no save writes the run's files again, so neither a pause
    /// nor a last step on the stairs brings a won or lost run back from its deletion.
    /// </summary>
    private void endRun()
    {
        runEnded = true;
        turnManager?.pauseGame();
    }

    public void saveHeroScore(bool win) => saveHeroScore(win, Build.currentFlavour.EnableAds);

    /// <summary>A run counts as a death, won or not; flavours with adverts carry less gold over, adverts give more.</summary>
    internal void saveHeroScore(bool win, bool withAdverts)
    {
        var runData = GameRunData.Instance;
        if (hero != null) runData.SetLastRunScore(hero.getFinalScore(win), hero.GetScoreText(win));
        runData.AddDieTime();
        var gold = hero?.gold ?? 0;
        runData.SetRebornGold(gold / (withAdverts ? 30 : 8));
        runData.Save();
    }

    public IEnumerator RestartDelayed()
    {
        if (hero != null) Effects.getGene(hero.transform);
        yield return new WaitForSeconds(RESTART_DELAY_GENE);
        ui?.ScreenBlackout(Design.T("Your mind goes blank"));
        if (!GameLogic.Instance.IsFirstRunAfterBoot) BrenLoAds.Instance.RequestInterstitial(false);
        yield return new WaitForSeconds(RESTART_DELAY_BLACKOUT);
        restart();
    }

    public void restart()
    {
        GameLogic.Instance.IsNewGame = true;
        LoadingScene.targetSceneName = GAME_SCENE;
        SceneManager.LoadScene(LOADING_SCENE);
    }

    public void restartFromCheckpoint()
    {
        AudioManager.Instance.StopBGM(-1);
        var logic = GameLogic.Instance;
        logic.IsNewGame = false;
        logic.IsFirstRunAfterBoot = false;
        LoadingScene.targetSceneName = GAME_SCENE;
        SceneManager.LoadScene(LOADING_SCENE);
    }

    public void toMenu() => SceneManager.LoadScene(MENU_SCENE);

    public void saveAndToMenu()
    {
        saveGame("");
        toMenu();
    }

    /// <summary>Play stops at the tenth step of the world time from now.</summary>
    public void gameWillOver() => turnManager?.gameWillOverInTurns(10);
}
