using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Services;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The menu's panels: main and mode, the confirmation panel, and the services it starts.</summary>
public partial class Menu
{
    public const string PRIVACY_POLICY_URL = "https://outbreak.example/privacy";
    public const string PRIVACY_POLICY_URL_CN = "https://outbreak.example/cn/privacy";

    public GameObject? confirmMenuGO;
    public Text? confirmMenuTitle;
    public Text? confirmMenuContent;
    public Button? confirmMenuYesButton;
    public Button? confirmMenuNoButton;
    public Button? confirmMenuThirdButton;
    public Text? confirmMenuYesTxt;
    public Text? confirmMenuNoTxt;
    public Text? confirmMenuThirdTxt;

    public void showMenuMainPanel()
    {
        menuModePanel?.SetActive(false);
        menuMainPanel?.SetActive(true);
    }

    public void showMenuModePanel()
    {
    }

    /// <summary>Fills the panel; its yes and no buttons then run only the given actions.</summary>
    public void showConfirmNewGameMenu(string title, string content, Action yesAction, Action noAction)
    {
        if (confirmMenuTitle != null) confirmMenuTitle.text = title;
        if (confirmMenuContent != null) confirmMenuContent.text = content;
        bind(confirmMenuYesButton, yesAction);
        bind(confirmMenuNoButton, noAction);
        confirmMenuThirdButton?.gameObject.SetActive(false);
        confirmMenuGO?.SetActive(true);
        AudioManager.Instance.PlaySE("popup_diag", false);
    }

    public void closeConfirmNewGameMenu()
    {
        confirmMenuGO?.SetActive(false);
        AudioManager.Instance.PlaySE("menu_no", false);
    }

    /// <summary>Forgets the progress kept across runs (gene points, talents, deaths, scores).</summary>
    public void clearGameRunData()
    {
        if (SaveStore.HasKey(GameRunData.SaveKey))
            SaveStore.DeleteKey(GameRunData.SaveKey);
    }

    public void ShowPrivacyPolicyURL() =>
        UrlOpener.Open(Build.currentFlavour.languageCN ? PRIVACY_POLICY_URL_CN : PRIVACY_POLICY_URL);

    /// <summary>Adverts start only in flavours that have them; analytics are released either way.</summary>
    public void InitSDKs(bool enablePrivacyPolicy)
    {
        if (Build.currentFlavour.EnableAds)
        {
            BrenLoAds.Instance.Init();
            BrenLoAds.Instance.RequestRewardVideo();
        }
        if (enablePrivacyPolicy) DataPrivacyOptInFlow.UserHasOptedIntoDataCollection_LetsResumeAnalyticsInitialization();
    }

    private static void bind(Button? button, Action action)
    {
        if (button == null) return;
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }
}
