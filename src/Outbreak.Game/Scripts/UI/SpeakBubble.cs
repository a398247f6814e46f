using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>A speech bubble that follows its speaker, sized to its text, popping open and shut.</summary>
public class SpeakBubble : Component
{
    public const float AnimTime = 0.1f;
    /// <summary>Canvas units: wider lines wrap.</summary>
    public float maxWidth = 150f;
    public Vector2 padding = new(12f, 8f);

    public Transform? followTransform;
    public Text? text;
    public RectTransform? bubbleImage;

    protected override void Awake()
    {
        text ??= GetComponentInChildren<Text>(includeInactive: true);
        bubbleImage ??= transform.Find("Bubble")?.GetComponent<RectTransform>();
    }

    public void setup(Transform follow_trans, string content)
    {
        followTransform = follow_trans;
        if (text != null)
        {
            text.text = content;
            fitToText(text);
        }
        follow();
        playPopAnim();
    }

    public void playPopAnim()
    {
        if (bubbleImage == null) return;
        TweenManager.Kill(bubbleImage.transform);
        bubbleImage.transform.localScale = Vector3.Zero;
        bubbleImage.transform.TweenScale(1f, AnimTime);
    }

    public void playCloseAnim()
    {
        if (bubbleImage == null) return;
        TweenManager.Kill(bubbleImage.transform);
        bubbleImage.transform.TweenScale(0f, AnimTime);
    }

    protected override void LateUpdate() => follow();

    private void follow()
    {
        if (Alive.Is(followTransform)) transform.position = followTransform!.position;
    }

    /// <summary>The text stretches inside the bubble less the padding; the width decides where lines wrap, and so the height.</summary>
    private void fitToText(Text t)
    {
        if (bubbleImage == null) return;
        var width = Math.Min(t.preferredWidth, maxWidth);
        bubbleImage.sizeDelta = new Vector2(width + 2 * padding.X, bubbleImage.sizeDelta.Y);
        bubbleImage.sizeDelta = new Vector2(bubbleImage.sizeDelta.X, t.preferredHeight + 2 * padding.Y);
    }
}
