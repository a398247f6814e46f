using Outbreak.Engine;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// Queues speech bubbles so that one speaker never talks over itself and a modal line waits until nobody
/// is talking. Lines of one speaker appear in the order they were queued; lines of different speakers may
/// start in the same frame. A line whose speaker is gone by its turn is dropped.
/// </summary>
public partial class SpeakBubbleManager : Component
{
    public const string DefaultTextBubbleTemplate = Effects.Folder + "SpeechBubble";
    public const string DefaultEquipBrokenBubbleTemplate = Effects.Folder + "EquipBrokenBubble";
    /// <summary>The bubble closes this long before its time is up, and its speaker may talk again from then.</summary>
    public const float CloseTime = 0.1f;

    public string textBubbleTemplate = DefaultTextBubbleTemplate;
    public string equipBrokenBubbleTemplate = DefaultEquipBrokenBubbleTemplate;
    /// <summary>Held for the turn-form bubble; nothing shows it.</summary>
    public string turnFormBubbleTemplate = "";

    /// <summary>Newest first.</summary>
    public readonly List<BubbleDesc> speakContents = new();
    public readonly HashSet<Transform> currentSpeakers = new();

    public void addSpeakContent(Transform followTrans, string content, bool isModal, float time) =>
        speakContents.Insert(0, new BubbleDesc(followTrans, content, time, isModal));

    protected override void Update()
    {
        for (var k = speakContents.Count - 1; k >= 0; k--)
        {
            var desc = speakContents[k];
            if (!Alive.Is(desc.transform))
            {
                speakContents.RemoveAt(k);
                continue;
            }
            var free = desc.isModal ? currentSpeakers.Count == 0 : !currentSpeakers.Contains(desc.transform);
            if (!free) continue;
            speakContents.RemoveAt(k);
            speak(desc);
        }
    }

    public GameObject? speak(BubbleDesc desc) => speak(desc.transform, desc.content, desc.time);

    /// <summary>Shows a text bubble at once, outside the queue.</summary>
    public GameObject? speak(Transform followTrans, string content, float time)
    {
        var go = Pool.Spawn(textBubbleTemplate, followTrans.position, transform);
        if (go == null) return null;
        go.GetComponent<SpeakBubble>()?.setup(followTrans, content);
        currentSpeakers.Add(followTrans);
        Tween.DelayedCall(Math.Max(0f, time - CloseTime), () =>
        {
            if (Pool.IsSpawned(go)) go.GetComponent<SpeakBubble>()?.playCloseAnim();
            currentSpeakers.Remove(followTrans);
        }).SetTarget(this);
        Pool.Despawn(go, time);
        AudioManager.Instance.PlaySE("text_readout", false);
        return go;
    }

    /// <summary>The broken-equipment bubble: pops over the speaker and goes, silently and outside the queue.</summary>
    public GameObject? speak(Transform followTrans, BubbleType type)
    {
        if (type != BubbleType.EquipBroken) return null;
        var go = Pool.Spawn(equipBrokenBubbleTemplate, followTrans.position, transform);
        if (go == null) return null;
        var bubble = go.GetComponent<SpeakBubble>();
        bubble?.setup(followTrans, "");
        Tween.DelayedCall(1.4f, () =>
        {
            if (Pool.IsSpawned(go)) bubble?.playCloseAnim();
        }).SetTarget(this);
        Pool.Despawn(go, 1.5f);
        return go;
    }
}
