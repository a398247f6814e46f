using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// A named picture: a region of an atlas, how many of its pixels make one world unit, and its pivot
/// (normalised, (0,0) the bottom-left, (0.5,0.5) the centre).
/// </summary>
public sealed class Sprite
{
    public string name { get; }
    public SpriteAtlas atlas { get; }
    /// <summary>Where the picture sits in the atlas, in atlas pixels (top-left origin).</summary>
    public RectInt region { get; }
    public float pixelsPerUnit { get; }
    public Vector2 pivot { get; }

    public Sprite(string name, SpriteAtlas atlas, RectInt region, float pixelsPerUnit = CameraView.DefaultPixelsPerUnit, Vector2? pivot = null)
    {
        this.name = name;
        this.atlas = atlas;
        this.region = region;
        this.pixelsPerUnit = pixelsPerUnit > 0 ? pixelsPerUnit : CameraView.DefaultPixelsPerUnit;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 worldSize => new(region.width / pixelsPerUnit, region.height / pixelsPerUnit);

    /// <summary>
    /// The part of this sprite between normalised bounds ((0,0) bottom-left), rounded to whole pixels;
    /// filled bars and partly revealed pictures draw one.
    /// </summary>
    public Sprite Crop(float xFrom, float xTo, float yFrom, float yTo)
    {
        xFrom = Math.Clamp(xFrom, 0f, 1f);
        xTo = Math.Clamp(xTo, xFrom, 1f);
        yFrom = Math.Clamp(yFrom, 0f, 1f);
        yTo = Math.Clamp(yTo, yFrom, 1f);
        var left = (int)MathF.Round(region.width * xFrom);
        var right = (int)MathF.Round(region.width * xTo);
        // Atlas rows run downwards, normalised y upwards.
        var top = (int)MathF.Round(region.height * (1f - yTo));
        var bottom = (int)MathF.Round(region.height * (1f - yFrom));
        var r = new RectInt(region.x + left, region.y + top, right - left, bottom - top);
        return new Sprite(name, atlas, r, pixelsPerUnit, pivot);
    }

    public override string ToString() => name;
}
