/*
 * Keeps one talent's button in step with the run data and passes taps on to the detail panel.
 * Awake collects the button, its label, the UI above it and the run data; Start writes the name,
 * hooks up the tap and draws the first state. While enabled, the component listens for activation
 * changes and redraws when the event carries its own talent. UpdateReachableState is the one place
 * that chooses between Lighten and BlackOut.
 */
using Outbreak.Engine;
using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// One talent on the tree panel. It redraws from the run data whenever a talent's activation changes: an
/// active talent's name in one colour, a reachable one's in another, an unreachable one blacked out
/// without its name. A tap opens the talent's detail.
/// </summary>
public class TalentButton : Component
{
    public Talent? talent;
    public Color activatedTextColor = new(0.75f, 0.95f, 0.55f, 1f);
    public Color toBeActivatedTextColor = new(0.85f, 0.85f, 0.8f, 1f);
    public Color buttonCanNotReachColor = new(0.2f, 0.2f, 0.22f, 1f);

    public UI? ui;
    public Button? button;
    public Text? buttonText;
    public GameRunData? gameRunData;
    /// <summary>Whether the detail offers activation.</summary>
    public bool canEdit;
    private GameRunData? listened;

    protected override void Awake()
    {
        ui = GetComponentInParent<UI>();
        button = GetComponent<Button>();
        buttonText = GetComponentInChildren<Text>(includeInactive: true);
        gameRunData = GameRunData.Instance;
    }

    protected override void Start()
    {
        // The builder assigns talent only after AddComponent returns, so the name is read here and
        // not in Awake.
        if (buttonText != null && talent != null) buttonText.text = Design.T(talent.talentName);
        button?.onClick.AddListener(OnShowDetail);
        UpdateReachableState();
    }

    protected override void OnEnable()
    {
        // Remembers the instance subscribed to, so that OnDisable detaches from that same object
        // even if the public gameRunData field has been reassigned meanwhile.
        listened = gameRunData;
        if (listened != null) listened.OnTalentActivationChanged += TalentActivationChanged;
    }

    protected override void OnDisable()
    {
        if (listened != null) listened.OnTalentActivationChanged -= TalentActivationChanged;
        listened = null;
    }

    public void TalentActivationChanged(Talent t)
    {
        if (t == talent) UpdateReachableState();
    }

    public void UpdateReachableState()
    {
        if (talent == null || gameRunData == null) return;
        // Reachability is tested first; activation only picks the text colour of a button that is
        // already reachable.
        if (gameRunData.CanReach(talent)) Lighten(gameRunData.IsTalentActivated(talent));
        else BlackOut();
    }

    public void BlackOut()
    {
        Log.Info("Black Out:" + talent?.talentName);
        if (button != null) button.colors = button.colors with { normalColor = buttonCanNotReachColor };
        if (buttonText != null) buttonText.gameObject.SetActive(false);
    }

    public void Lighten(bool isActivated)
    {
        Log.Info("Lighten:" + talent?.talentName);
        if (button != null) button.colors = button.colors with { normalColor = Color.white };
        if (buttonText == null) return;
        // BlackOut switches the label's object off, so it has to be switched on again before its
        // colour can be seen.
        buttonText.gameObject.SetActive(true);
        buttonText.color = isActivated ? activatedTextColor : toBeActivatedTextColor;
    }

    public void SetCanEdit(bool can) => canEdit = can;

    public void PlayActivateAnim() => transform.TweenShakeScale(0.5f, 2f, 30);

    public void OnShowDetail()
    {
        if (ui == null || gameRunData == null || talent == null) return;
        // Reachability is asked for again at the tap, so the panel gets the current answer and not
        // the one last drawn.
        ui.showTalentDetailPanel(gameRunData, this, gameRunData.CanReach(talent), canEdit);
    }
}
