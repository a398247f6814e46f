using System.Collections;
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Scenes;
using Outbreak.Engine.Services;
using Outbreak.Engine.Text;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The main menu: a new game, the saved run when there is one to continue (with a line about it), and a
/// word on a saved run that could not be read. Its controls are set by the scene that builds it.
/// </summary>
public partial class Menu : Component
{
    public const string MENU_MUSIC = "menu1";

    public static readonly string[] SaveFolders = { "game1", "game2", "game3", "game4" };

    public Button? newGameButton;
    public Button? loadButton;
    public Text? infoText;
    public Text? earlyAccessText;
    /// <summary>Says why the last saved run could not be continued; hidden when nothing went wrong.</summary>
    public Text? brokenSaveText;
    public GameObject? menuMainPanel;
    public GameObject? menuModePanel;

    protected override void Awake()
    {
        var f = Build.currentFlavour;
        Log.Info("Flavor: isEarlyAccess:" + f.isEarlyAccess + "  showDebugButton:" + f.showDebugInfo
                 + "   enableKeyboardControl:" + f.enableKeyboardControl + "  cn:" + f.languageCN);
        if (f.languageCN && Localization.Languages.Contains("Chinese")) Localization.SetLanguage("Chinese");
        else if (f.languageEN && Localization.Languages.Contains("English")) Localization.SetLanguage("English");
    }

    protected override void Start() => StartCoroutine(startUp());

    private IEnumerator startUp()
    {
        GameRunData.Instance.Load();
        SaveFiles.setAsideBrokenRun("");
        loadButton?.gameObject.SetActive(lastRunDataExist(""));
        if (infoText != null) infoText.text = loadSaveDataInfo();
        showBrokenSaveNote();
        confirmMenuGO?.SetActive(false);
        earlyAccessText?.gameObject.SetActive(Build.currentFlavour.isEarlyAccess);
        AudioManager.Instance.PlayBGM(MENU_MUSIC, true);
        InitSDKs(true);
        yield return null;
    }

    /// <summary>The load button: the saved run goes on through the loading scene.</summary>
    public void loadGame()
    {
        AudioManager.Instance.StopBGM(-1);
        GameLogic.Instance.IsNewGame = false;
        LoadingScene.targetSceneName = World.GAME_SCENE;
        SceneManager.LoadScene(World.LOADING_SCENE);
        Analytics.Event("LoadGame");
    }

    public void doNewGame()
    {
        AudioManager.Instance.StopBGM(-1);
        clearSaveData("");
        SaveFiles.forgetBrokenSave();
        GameLogic.Instance.IsNewGame = true;
        LoadingScene.targetSceneName = World.GAME_SCENE;
        SceneManager.LoadScene(World.LOADING_SCENE);
        Analytics.Event("NewGame");
    }

    /// <summary>The new-game button: asks first when a saved run would be erased.</summary>
    public void newGameChooseMode()
    {
        if (!lastRunDataExist(""))
        {
            doNewGame();
            AudioManager.Instance.PlaySE("menu_yes", false);
            return;
        }
        showConfirmNewGameMenu(Design.T("SureNewGame"), Design.T("WillEraseData"), () =>
        {
            doNewGame();
            closeConfirmNewGameMenu();
            AudioManager.Instance.PlaySE("menu_yes", false);
        }, () =>
        {
            closeConfirmNewGameMenu();
            AudioManager.Instance.PlaySE("menu_no", false);
        });
    }

    public static void clearSaveData(string profilePostfix) => SaveFiles.clearSaveData(profilePostfix);

    /// <summary>Both the hero file and the dialogues and quests exist; reads the save version on the way.</summary>
    public bool lastRunDataExist(string profilePostfix)
    {
        GameRunData.LoadingDataVer = SaveStore.GetInt(SaveFiles.KEY_SAVE_DATA_VER);
        return SaveFiles.lastRunDataExist(profilePostfix);
    }

    /// <summary>The hero's code name, then the saved hero's level and the deepest floor when there is a run.</summary>
    public string loadSaveDataInfo()
    {
        var text = GameRunData.Instance.GetHeroCodeName();
        if (!lastRunDataExist("")) return text;
        if (SaveFiles.savedHeroLevel("") is not { } level) return text;
        text += " " + Design.T("LVL") + ":" + level;
        if (SaveStore.HasKey(SaveFiles.KEY_DEEPEST)) text += " " + Design.T("FLOOR") + ":" + SaveStore.GetInt(SaveFiles.KEY_DEEPEST);
        GameLogic.Instance.profilePostfix = "";
        return text;
    }

    private void showBrokenSaveNote()
    {
        if (brokenSaveText == null) return;
        var note = SaveFiles.brokenSaveNote();
        brokenSaveText.gameObject.SetActive(note != null);
        if (note != null) brokenSaveText.text = Design.T("SaveBroken") + "\n<color=#a0a0a0>" + note + "</color>";
    }
}
