using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// The game screen's controller: it holds every readout, button and panel of the screen (set by the scene
/// builder), opens and closes the panels, and owns the click-block counter through which the world's input
/// step knows whether a tap belongs to the hero or to an open panel. Every reference may be missing (a bare
/// controller in a test, a screen not built yet); an operation whose control is missing skips that control.
/// </summary>
public partial class UI : Component
{
    private static int blockCount;

    /// <summary>While set, the world's input step ignores all input. Nothing in the game sets it.</summary>
    public static bool BlockAllInput;

    /// <summary>
    /// Open panels that hold the map's taps; the map takes taps only while this is 0 or less. Every change
    /// is written to the developer log.
    /// </summary>
    public static int ClickBlockCount
    {
        get => blockCount;
        set
        {
            // A panel closed once too often must not leave the map deaf to the next panel's opening.
            if (value < 0) Log.Warning("ClickBlockCount would go below 0 (" + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "); held at 0");
            blockCount = Math.Max(0, value);
            Log.Info("ClickBlockCount: " + blockCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The base duration of every slide, in seconds.</summary>
    public float tweenTime = 0.3f;

    public GameRunData? gameRunData;
    private GameRunData? listenedRunData;
    private DialoguePanel? listenedPanel;

    protected override void Awake()
    {
        if (bossSlainSR != null) bossSlainSR.gameObject.SetActive(false);
        gameRunData = GameRunData.Instance;
    }

    protected override void Start()
    {
        listenToDialoguePanel();
        blockCount = 0;
        if (gameLogText != null) gameLogText.text = "";
        if (questLogText != null) questLogText.text = "";
        placeInfectionMarks();
        fillDebugChoosers();
        applyShortcutLayout();
        gameRunData?.AfterLoadInit();
    }

    protected override void OnEnable()
    {
        listenedRunData = gameRunData;
        if (listenedRunData != null) listenedRunData.OnTalentPointsChanged += UpdateTalentPoints;
    }

    protected override void OnDestroy() => stopListeningToDialoguePanel();

    protected override void OnDisable()
    {
        if (listenedRunData != null) listenedRunData.OnTalentPointsChanged -= UpdateTalentPoints;
        listenedRunData = null;
    }

    public void playOkSound() => Feedback.playSE(SOUND_YES);

    public void playNoSound() => Feedback.playSE(SOUND_NO);

    public const string SOUND_YES = "menu_yes";
    public const string SOUND_NO = "menu_no";
    public const string SOUND_POPUP = "popup_diag";

    private static void setText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }

    private static void setActive(Component? c, bool on)
    {
        if (c != null && c.gameObject.activeSelf != on) c.gameObject.SetActive(on);
    }

    private static World? world => World.instance;

    private static Hero? hero => World.instance?.hero;
}
