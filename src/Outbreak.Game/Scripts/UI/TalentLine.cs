/*
 * Shows through its opacity whether both talents at the ends of a tree edge are active. Awake
 * fetches the UILine, and Start reads the buttons from that line's two ends, draws the state once
 * and then subscribes to activation changes. Later events redraw the line only if they concern one
 * of its ends.
 */
using Outbreak.Engine;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>An edge of the talent tree: drawn solid once both talents it joins are active, faint until then.</summary>
public class TalentLine : Component
{
    public const float FaintAlpha = 0.1f;

    /// <summary>The buttons at the line's two ends.</summary>
    public TalentButton?[] talents = new TalentButton?[2];
    public UILine? lineRenderer;
    public GameRunData? gameRunData;

    protected override void Awake()
    {
        lineRenderer = GetComponent<UILine>();
        gameRunData = GameRunData.Instance;
    }

    protected override void Start()
    {
        talents = new[] { lineRenderer?.from?.GetComponent<TalentButton>(), lineRenderer?.to?.GetComponent<TalentButton>() };
        UpdateState();
        if (gameRunData != null) gameRunData.OnTalentActivationChanged += onActivationChanged;
    }

    protected override void OnDestroy()
    {
        // The subscription lasts from Start to destruction, not from enable to disable, so the
        // line also follows changes made while its panel is hidden.
        if (gameRunData != null) gameRunData.OnTalentActivationChanged -= onActivationChanged;
    }

    public void UpdateState()
    {
        // Starts solid and falls back to faint at the first end that is missing or inactive: with
        // one active end of two, alpha goes to 1 and then to 0.1.
        Lighten();
        foreach (var end in talents)
            if (end?.talent == null || gameRunData == null || !gameRunData.IsTalentActivated(end.talent))
            {
                BlackOut();
                return;
            }
    }

    public void Lighten() => setAlpha(1f);

    public void BlackOut() => setAlpha(FaintAlpha);

    private void onActivationChanged(Talent t)
    {
        if (talents.Any(end => end?.talent == t)) UpdateState();
    }

    private void setAlpha(float a)
    {
        if (lineRenderer != null) lineRenderer.color = lineRenderer.color with { a = a };
    }
}
