using Outbreak.Engine;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

public partial class CharHUD
{
    /// <summary>The marker over the head; the value indexes <see cref="tipsOnHead"/>.</summary>
    public enum TipsOnHead
    {
        Passive = 0,
        Sleep = 1,
        Notice = 2,
        Alarm = 3,
        HasDialogueOrQuest = 4,
        QuestAccepted = 5,
        QuestCompleted = 6,
        NoDialogue = 7,
        None = 8,
    }

    public const float TipHideTime = 0.2f;

    private GameObject?[] markers = Array.Empty<GameObject?>();

    public GameObject?[] tipsOnHead
    {
        get
        {
            buildParts();
            return markers;
        }
        set
        {
            buildParts();
            markers = value;
        }
    }

    /// <summary>The marker last asked for.</summary>
    public TipsOnHead tip { get; private set; } = TipsOnHead.None;

    /// <summary>The marker that stands shown, kept while the parts wait to be built.</summary>
    private TipsOnHead shownMarker = TipsOnHead.None;

    /// <summary>Shows one marker in place of the others: the old ones shrink away only when no new one comes.</summary>
    public void changeTipOnHead(TipsOnHead newTip)
    {
        tip = newTip;
        if (partsPending)
        {
            shownMarker = newTip;
            return;
        }
        hideAllTips(newTip == TipsOnHead.None);
        showMarker(newTip);
    }

    private void showMarker(TipsOnHead t)
    {
        var index = (int)t;
        if (index < 0 || index >= tipsOnHead.Length || tipsOnHead[index] is not { } marker) return;
        // A marker still shrinking from an earlier hide must not vanish once it is wanted again.
        TweenManager.Kill(marker.transform);
        marker.transform.localScale = System.Numerics.Vector3.One;
        marker.SetActive(true);
    }

    public void hideTipOnHead(TipsOnHead t, bool playAnim)
    {
        if (partsPending)
        {
            if (shownMarker == t) shownMarker = TipsOnHead.None;
            return;
        }
        var index = (int)t;
        if (index >= 0 && index < tipsOnHead.Length) hideTip(tipsOnHead[index], playAnim);
    }

    public void hideAllTips(bool playAnim)
    {
        if (partsPending)
        {
            shownMarker = TipsOnHead.None;
            return;
        }
        foreach (var marker in tipsOnHead) hideTip(marker, playAnim);
    }

    public void hideTip(GameObject? obj, bool playAnim)
    {
        if (obj == null || !obj.activeSelf) return;
        TweenManager.Complete(obj.transform);
        if (!obj.activeSelf) return;
        if (!playAnim)
        {
            obj.SetActive(false);
            return;
        }
        shrinkAway(obj);
    }

    // Apart from hideTip, so that its closure is made only for a marker that shrinks.
    private static void shrinkAway(GameObject obj)
    {
        obj.transform.TweenScale(0f, TipHideTime).OnComplete(() =>
        {
            obj.SetActive(false);
            obj.transform.localScale = System.Numerics.Vector3.One;
        });
    }

    private static readonly string[] markerNames = Enum.GetValues<TipsOnHead>().Where(t => t != TipsOnHead.None).Select(t => t.ToString()).ToArray();

    private void findMarkers()
    {
        if (markers.Length > 0) return;
        var tips = transform.Find("Tips");
        if (tips == null) return;
        markers = markerNames.Select(n => tips.Find(n)?.gameObject).ToArray();
    }
}
