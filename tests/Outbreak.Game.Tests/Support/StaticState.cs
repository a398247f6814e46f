using System.Runtime.CompilerServices;
using Outbreak.Engine;
using Outbreak.Engine.Audio;
using Outbreak.Engine.Content;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Input;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.Services;
using Outbreak.Engine.Text;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;
using RogueLevel;

namespace Outbreak.Game.Tests.Support;

/// <summary>
/// Puts every static the engine and the game keep back to what a fresh process has, so a test sees the
/// same world whether it runs alone or after any other. Run before each test by <see cref="GameFixture"/>
/// and after each test by <see cref="ResetStaticStateAttribute"/>.
/// Left alone on purpose, because they only ever hold the same thing whoever fills them: the class registry,
/// the template, sprite and first-name caches read from assets, and the sound clips rendered once per process.
/// </summary>
public static class StaticState
{
    /// <summary>Settable values with a default of their own, read before any test can change them.</summary>
    private static Defaults defaults = null!;

    /// <summary>Where tests that pick no save folder of their own write; never the player's real one.</summary>
    private static string dataFolder = "";

    [ModuleInitializer]
    internal static void CaptureDefaults()
    {
        defaults = new Defaults();
        dataFolder = Path.Combine(Path.GetTempPath(), "outbreak-tests-" + Environment.ProcessId);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteDataFolder();
        UseEmptyDataFolder();
    }

    public static void Reset()
    {
        ResetEngine();
        UseEmptyDataFolder();
        ResetGame();
        ResetGeneration();
    }

    private static void ResetEngine()
    {
        // Objects, scenes, routines, tweens, pools, input, clocks, cameras, canvases and the UI's event state.
        GameLoop.ResetEngine();
        SceneManager.UnregisterAll();
        AppEvents.Reset();
        SharedRandom.Source = null!;
        Screen.SetSize(defaults.screenWidth, defaults.screenHeight, defaults.dpiScale);
        UiHitTest.IsOverUI = null;
        EventSystem.dragThreshold = defaults.dragThreshold;
        Tween.DefaultEase = defaults.ease;
        TextMeasure.Current = defaults.textMeasure;
        SortingLayers.Set();
        AudioSystem.Device = new NullAudioDevice();
        Analytics.Hold();
        Analytics.ClearRecent();
        Log.Sink = null!;
        Log.ResetOnce();
        Localization.Reset();
        if (Assets.Root != Assets.DefaultRoot)
        {
            Assets.Root = Assets.DefaultRoot;
            Templates.ClearCache();
        }
    }

    private static void ResetGame()
    {
        ObjRef.ClearAllRefs();
        World.instance = null;
        World.hasSwiped = false;
        World.touchOnUI = false;
        UI.BlockAllInput = false;
        UI.clickBlockCount = 0;
        GLog.clear();
        Feedback.Clear();
        SaveSet.crashPointForTests = null;
        GameRunData.SaveDataVer = defaults.saveDataVer;
        GameRunData.LoadingDataVer = defaults.loadingDataVer;
        Design.TotalLevel = defaults.totalLevel;
        LoadingScene.targetSceneName = defaults.targetScene;
        AudioManager.renderMusicAhead = defaults.renderMusicAhead;
        // The tables are built from whatever design document was loaded at the time.
        LevelItemGenerator.resetTables();
    }

    /// <summary>Counters and the plans of the room generator.</summary>
    private static void ResetGeneration()
    {
        foreach (var list in SpecialRoom.runSpecials) list.Clear();
        Room.roomIdCounter = 0;
        Door.idCounter = 0;
    }

    /// <summary>
    /// A data folder that is empty for every test. The save store and the preferences cache what they read,
    /// and the folder's path does not change, so both are told to read it again.
    /// </summary>
    private static void UseEmptyDataFolder()
    {
        DeleteDataFolder();
        DataDirectory.Override(dataFolder);
        SaveStore.Reload();
        Preferences.Reload();
    }

    private static void DeleteDataFolder()
    {
        try
        {
            if (Directory.Exists(dataFolder)) Directory.Delete(dataFolder, recursive: true);
        }
        catch (IOException)
        {
            // A file still open somewhere; the next reset tries again.
        }
    }

    private sealed class Defaults
    {
        public readonly int screenWidth = Screen.width;
        public readonly int screenHeight = Screen.height;
        public readonly float dpiScale = Screen.dpiScale;
        public readonly float dragThreshold = EventSystem.dragThreshold;
        public readonly Ease ease = Tween.DefaultEase;
        public readonly ITextMeasurer textMeasure = TextMeasure.Current;
        public readonly int saveDataVer = GameRunData.SaveDataVer;
        public readonly int loadingDataVer = GameRunData.LoadingDataVer;
        public readonly int totalLevel = Design.TotalLevel;
        public readonly string targetScene = LoadingScene.targetSceneName;
        public readonly bool renderMusicAhead = AudioManager.renderMusicAhead;
    }
}
