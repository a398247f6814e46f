using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// A faint copy of the hero's picture drawn over the wall tops and tall decorations, so a hero standing
/// behind one still shows through it. Where nothing covers the hero the copy lies exactly on the picture
/// and changes nothing. It sits beside the hero's "sprite" child.
/// </summary>
public class HeroSilhouette : Component
{
    public const string LAYER = "Silhouette";

    /// <summary>How much of the hero shows through what covers it.</summary>
    public float alpha = 0.4f;

    private SpriteRenderer? own;

    protected override void Awake() => own = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        var source = GetComponentInParent<Character>()?.CharSpriteRenderer;
        if (own == null) return;
        var shown = source != null && source.isActiveAndEnabled && source.sprite != null;
        own.enabled = shown;
        if (!shown) return;
        own.sprite = source!.sprite;
        own.flipX = source.flipX;
        own.flipY = source.flipY;
        own.color = source.color with { a = source.color.a * alpha };
        // A sibling of the picture under the hero, so its own placement copies over.
        transform.localPosition = source.transform.localPosition;
        transform.localRotation = source.transform.localRotation;
        transform.localScale = source.transform.localScale;
    }
}
