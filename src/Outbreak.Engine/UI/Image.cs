using System.Numerics;
using Outbreak.Engine.Rendering;

namespace Outbreak.Engine.UI;

/// <summary>
/// A sprite, or a plain colour when there is none, filling its rectangle. A filled image shows only
/// <see cref="fillAmount"/> of itself from one edge (health bars, cooldowns); with
/// <see cref="preserveAspect"/> the sprite keeps its shape, centred in the rectangle.
/// </summary>
public sealed class Image : Graphic
{
    public enum Type { Simple, Filled }

    public enum FillMethod { Horizontal, Vertical }

    /// <summary>Where a fill starts: the left or bottom edge, or the right or top edge.</summary>
    public enum Origin { LeftOrBottom, RightOrTop }

    private float fill = 1f;
    private (Sprite source, float from, float to, bool vertical) cropKey;
    private Sprite? croppedSprite;

    public Sprite? sprite { get; set; }

    /// <summary>Sets the sprite by resource name (the placeholder when there is none).</summary>
    public string? spriteName
    {
        get => sprite?.name;
        set => sprite = value is null ? null : SpriteLibrary.Get(value);
    }

    public Type type { get; set; } = Type.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    public Origin fillOrigin { get; set; } = Origin.LeftOrBottom;
    public bool preserveAspect { get; set; }

    /// <summary>The part shown when <see cref="type"/> is Filled, 0 to 1.</summary>
    public float fillAmount
    {
        get => fill;
        set => fill = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rectangle to the sprite's pixels (at 100 pixels per unit, one canvas unit per pixel).</summary>
    public void SetNativeSize()
    {
        if (sprite is null) return;
        var perPixel = CameraView.DefaultPixelsPerUnit / sprite.pixelsPerUnit;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(sprite.region.width, sprite.region.height) * perPixel;
    }

    /// <summary>The screen rectangle the image covers when its own rectangle is at <paramref name="screenRect"/>.</summary>
    public Rect DrawnRect(Rect screenRect)
    {
        var r = preserveAspect ? Fitted(screenRect) : screenRect;
        if (type != Type.Filled) return r;
        var (from, to) = FillSpan();
        return fillMethod == FillMethod.Horizontal
            ? new Rect(r.x + r.width * from, r.y, r.width * (to - from), r.height)
            // Screen y runs down while the fill's "from the bottom" runs up.
            : new Rect(r.x, r.yMax - r.height * to, r.width, r.height * (to - from));
    }

    protected internal override void OnDraw(IGraphics g, in UiDrawContext context)
    {
        var tint = context.Tinted(color, rendererColor);
        if (tint.a <= 0f || (type == Type.Filled && fill <= 0f)) return;
        var r = DrawnRect(context.screenRect);
        if (r.width <= 0f || r.height <= 0f) return;
        var picture = type == Type.Filled && fill < 1f && sprite is not null ? Cropped(sprite) : sprite;
        if (picture is null) g.FillRect(r, tint);
        // A picture turns with its object (a spinning icon, an arrow flipped over) about the middle of its rectangle.
        else g.DrawSprite(picture, r.center, r.size, transform.rotation, new Vector2(0.5f, 0.5f), tint);
    }

    private (float from, float to) FillSpan() =>
        fillOrigin == Origin.LeftOrBottom ? (0f, fill) : (1f - fill, 1f);

    private Rect Fitted(Rect r)
    {
        if (sprite is null || sprite.region.width <= 0 || sprite.region.height <= 0 || r.height <= 0f) return r;
        var aspect = (float)sprite.region.width / sprite.region.height;
        if (r.width / r.height > aspect)
        {
            var w = r.height * aspect;
            return new Rect(r.x + (r.width - w) / 2f, r.y, w, r.height);
        }
        var h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) / 2f, r.width, h);
    }

    /// <summary>The shown part of the sprite, kept while the fill stays put so a still bar allocates nothing.</summary>
    private Sprite Cropped(Sprite source)
    {
        var (from, to) = FillSpan();
        var vertical = fillMethod == FillMethod.Vertical;
        var key = (source, from, to, vertical);
        if (croppedSprite is not null && cropKey == key) return croppedSprite;
        cropKey = key;
        return croppedSprite = vertical ? source.Crop(0f, 1f, from, to) : source.Crop(from, to, 0f, 1f);
    }
}
