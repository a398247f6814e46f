/*
 * Holds the references and the little state that the other parts of the UI class work on. Nearly
 * all the controls are nullable, and the methods that use them check for null first, so a screen
 * built without some control still runs. The two showing flags record which sliding panels are
 * open and decide what the switch methods do next. Talent panel fields are filled by
 * TalentsPanelBuilder.
 */
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The screen's controls, set by the scene builder.</summary>
public partial class UI
{
    // Hero portrait and statistics.
    public Button? heroPortraitButton;
    public RectTransform? heroPanel;
    public HeroPortraitImage? heroImageOnButton;
    public HeroPortraitImage? heroImageOnStatsPanel;
    public HeroStaticsUI? heroStatistics;
    public ValueBar? heroPortraitHP;
    public Text? heroPortraiHPNum;
    public Text? heroPortraitLvl;
    public Text? heroCodeNameText;
    /// <summary>
    /// Stays set while hideHeroStatistics pushes the panel off the top, where it adds the panel's
    /// height to the lift. restoreHeroStaticstics clears it and plays the closing sound only if it
    /// was set.
    /// </summary>
    public bool isHeroPanelShowing;

    // Bag.
    public RectTransform? bagPanelObj;
    public RectTransform? bagButtonArrow;
    public Button? bagButton;
    public BagUI? bagUI;
    /// <summary>
    /// Cleared by hideBagPanel too, unlike the statistics flag, but only after it has chosen the
    /// distance: an open bag moves by its full height plus 80, a closed one by just its visible
    /// rows plus 80.
    /// </summary>
    public bool isBagShowing;

    // Top-right group.
    public RectTransform? optionsButton;
    public RectTransform? zoomButton;
    public RectTransform? fullLogButton;
    public RectTransform? globalInfoPanel;
    public Text? goldNumText;
    public Text? floorText;
    public Text? keyText;
    public Text? geneText;
    public Text? turnsText;

    // Panels.
    public GameObject? optionsPanel;
    public GameObject? gameoverPanel;
    public Text? gameoverTipText;
    public Text? gameoverRestarText;
    public GameObject? gameWinPanel;
    public Text? gameWinText;
    public Text? gameWinTitleText;
    public GameObject? gameWinStaticsPanel;
    /// <summary>
    /// Filled by showGameWin, ahead of the separate call that makes its panel visible.
    /// </summary>
    public Text? gameWinStaticsText;
    public GameObject? levelIntro;
    /// <summary>The trade panel.</summary>
    public ShopUI? shopUI;
    public Text? levelNameText;
    public Text? levelFloorText;
    /// <summary>
    /// Inactive once built, so its TalentButton and TalentLine objects begin out of sight.
    /// </summary>
    public GameObject? talentsPanel;
    public Text? talentPointsText;
    public GameObject? fullLogsPanel;
    public Text? fullGameLogText;
    public GameObject? helpPanel;
    public GameObject? creditsPanel;
    public GameScoreRecordsPanel? gameScoreRecordsPanel;
    public BodySelectPanel? bodySelectPanel;

    // Texts of the map screen.
    public Text? gameLogText;
    public Text? questLogText;

    // Hero actions and infection.
    public Button? targetButton;
    public Button? infectButton;
    public Image? infectButtonIcon;
    /// <summary>
    /// Filled to one minus the cooldown share, together with the active icon: with 0.25 of the
    /// cooldown left, both stand at 0.75.
    /// </summary>
    public Image? infectButtonActiveBG;
    public Image? infectButtonActiveIcon;
    /// <summary>
    /// This icon or the zombie one is put on the button according to the mode of a SkillBloodlust;
    /// other skills leave the icon as it is.
    /// </summary>
    public string infectButtonHumanIcon = "UI/HudInfectHuman";
    public string infectButtonZombieIcon = "UI/HudInfectZombie";
    public Button? restATurnButton;
    /// <summary>
    /// The end of this image's spin unlocks the rest button. Without the image, a timer of the same
    /// length does it.
    /// </summary>
    public RectTransform? restATurnButtonImage;
    public ValueBar? infectionBar;
    public ValueBar? infectionInverseBar;
    public RectTransform? infectHeadIconPos;
    public RectTransform? infectionPointArrow_1;
    public RectTransform? infectionPointArrow_2;
    public Text? infectionNumberText;

    // Full-screen overlay and the boss banner.
    public Image? fullScreenImage;
    public Text? fullScreenText;
    public Image? bossSlainSR;

    // Debug.
    public GameObject? debugPanel;
    public Toggle? neverDieToggle;
    public Text? deadTimesText;
    public int deadTimes;
    public DebugObjNameChooser? debugItemChoosePanel;
    public DebugObjNameChooser? debugWeapon_WandChoosePanel;
    public DebugObjNameChooser? debugArmor_ChipChoosePanel;
    public DebugObjNameChooser? debugBomb_PotionChoosePanel;
    public DebugObjNameChooser? debugMobChoosePanel;

    // Services.
    public BrenLoShare? shareComponent;
}
