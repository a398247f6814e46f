using System.Numerics;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// Draws a sprite at its object's position, turned and scaled with it. Flipping mirrors the picture
/// about its pivot; a negative scale flips too.
/// </summary>
public class SpriteRenderer : Renderer, IColorTweenable
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }

    /// <summary>Sets the sprite by resource name (the placeholder when there is none).</summary>
    public string? spriteName
    {
        get => sprite?.name;
        set => sprite = value is null ? null : SpriteLibrary.Get(value);
    }

    /// <summary>Drawn size in world units.</summary>
    public Vector2 size
    {
        get
        {
            if (sprite is null) return Vector2.Zero;
            var s = transform.lossyScale;
            return sprite.worldSize * new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override void Draw(IGraphics g)
    {
        if (sprite is null || color.a <= 0f) return;
        var p = transform.position;
        var s = transform.lossyScale;
        g.DrawSprite(sprite, new Vector2(p.X, p.Y), size, transform.rotation, sprite.pivot, color, flipX ^ (s.X < 0), flipY ^ (s.Y < 0));
    }

    public override bool IsVisible(Rect worldView)
    {
        if (sprite is null) return false;
        // The pivot may sit anywhere on the picture and the picture may be turned: a square of the
        // diagonal's length around the pivot holds it in every case.
        var reach = size.Length();
        var p = transform.position;
        return new Rect(p.X - reach, p.Y - reach, 2 * reach, 2 * reach).Overlaps(worldView);
    }
}
