using Outbreak.Engine;
using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>
/// A faint copy of the hero's pictures (its figure and the avatar's body, face and hair) drawn over the wall
/// tops and tall decorations, so a hero standing behind one still shows through it. Where nothing covers
/// the hero the copy lies exactly on the pictures and changes nothing. It sits beside those pictures, as a
/// child of the hero, and keeps one copy per picture, in the pictures' own order.
/// </summary>
public class HeroSilhouette : Component
{
    public const string LAYER = "Silhouette";
    /// <summary>The ground shadow is no part of the hero's figure.</summary>
    public const string SHADOW = "shadow";

    /// <summary>How much of the hero shows through what covers it.</summary>
    public float alpha = 0.4f;

    private readonly Dictionary<SpriteRenderer, SpriteRenderer> copies = new();

    protected override void LateUpdate()
    {
        var hero = transform.parent;
        if (hero == null) return;
        foreach (var source in pictures(hero))
        {
            if (!copies.TryGetValue(source, out var copy)) copies[source] = copy = makeCopy(source);
            mirror(source, copy);
        }
    }

    private IEnumerable<SpriteRenderer> pictures(Transform hero)
    {
        for (var i = 0; i < hero.childCount; i++)
        {
            var child = hero.GetChild(i);
            if (ReferenceEquals(child, transform) || child.name == SHADOW) continue;
            if (child.GetComponent<SpriteRenderer>() is { } picture && picture.sortingLayerName != LAYER) yield return picture;
        }
    }

    private SpriteRenderer makeCopy(SpriteRenderer source)
    {
        var go = new GameObject(source.name);
        go.transform.SetParent(transform, false);
        var copy = go.AddComponent<SpriteRenderer>();
        copy.sortingLayerName = LAYER;
        copy.sortingOrder = source.sortingOrder;
        return copy;
    }

    private void mirror(SpriteRenderer source, SpriteRenderer copy)
    {
        var shown = source.isActiveAndEnabled && source.sprite != null;
        copy.enabled = shown;
        if (!shown) return;
        copy.sprite = source.sprite;
        copy.flipX = source.flipX;
        copy.flipY = source.flipY;
        copy.color = source.color with { a = source.color.a * alpha };
        // This object sits at the hero's origin like the pictures, so their own placement copies over.
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localRotation = source.transform.localRotation;
        copy.transform.localScale = source.transform.localScale;
    }
}
