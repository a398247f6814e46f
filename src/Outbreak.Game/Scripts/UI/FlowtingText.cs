using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Pooling;
using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>
/// A floating text of the effects pool: it rises <see cref="moveY"/> from where it popped, fades out and
/// goes back to the pool, 1.5 s after it appeared whatever its rise time.
/// </summary>
public class FlowtingText : Component
{
    public const float RiseTime = 1.5f;
    public const float BumpedRiseTime = 0.5f;
    public const float FadeDelay = 1.2f;
    public const float FadeTime = 0.3f;

    public float moveY = 0.5f;
    public Text? textComp;

    protected override void Awake() => textComp ??= GetComponentInChildren<Text>(includeInactive: true);

    public void pop(Vector2 pos, string text, Color color, bool bump)
    {
        transform.position = new Vector3(pos.X, pos.Y, 0f);
        gameObject.SetActive(true);
        if (textComp != null)
        {
            textComp.text = text;
            // The colour's alpha also undoes the fade of the text's last use.
            textComp.color = color;
        }
        var scale = transform.localScale;
        var rise = RiseTime;
        if (bump)
        {
            var doubled = scale * 2f;
            transform.localScale = doubled;
            transform.TweenPunchScale(new Vector3(2f * doubled.X, 2f * doubled.Y, doubled.Z), 0.3f, 1, 1f);
            rise = BumpedRiseTime;
        }
        transform.TweenMoveY(pos.Y + moveY, rise).SetEase(Ease.OutExpo);
        var fade = textComp != null ? textComp.TweenFade(0f, FadeTime) : Tween.To(() => 0f, _ => { }, 1f, FadeTime);
        fade.SetDelay(FadeDelay).OnComplete(() => done(scale));
    }

    private void done(Vector3 scale)
    {
        TweenManager.Complete(transform);
        gameObject.SetActive(false);
        transform.localScale = scale;
        Pool.Despawn(gameObject);
    }
}
