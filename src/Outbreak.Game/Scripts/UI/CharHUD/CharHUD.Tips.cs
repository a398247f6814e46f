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

    public GameObject?[] tipsOnHead = Array.Empty<GameObject?>();

    /// <summary>The marker last asked for.</summary>
    public TipsOnHead tip { get; private set; } = TipsOnHead.None;

    /// <summary>Shows one marker in place of the others: the old ones shrink away only when no new one comes.</summary>
    public void changeTipOnHead(TipsOnHead newTip)
    {
        tip = newTip;
        hideAllTips(newTip == TipsOnHead.None);
        var index = (int)newTip;
        if (index < 0 || index >= tipsOnHead.Length || tipsOnHead[index] is not { } marker) return;
        // A marker still shrinking from an earlier hide must not vanish once it is wanted again.
        TweenManager.Kill(marker.transform);
        marker.transform.localScale = System.Numerics.Vector3.One;
        marker.SetActive(true);
    }

    public void hideTipOnHead(TipsOnHead t, bool playAnim)
    {
        var index = (int)t;
        if (index >= 0 && index < tipsOnHead.Length) hideTip(tipsOnHead[index], playAnim);
    }

    public void hideAllTips(bool playAnim)
    {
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

    private void findMarkers()
    {
        if (tipsOnHead.Length > 0) return;
        var tips = transform.Find("Tips");
        if (tips == null) return;
        tipsOnHead = Enum.GetValues<TipsOnHead>().Where(t => t != TipsOnHead.None)
            .Select(t => tips.Find(t.ToString())?.gameObject).ToArray();
    }
}
