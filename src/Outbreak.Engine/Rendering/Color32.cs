namespace Outbreak.Engine.Rendering;

/// <summary>A texel: four bytes, the layout textures are uploaded in.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    public static readonly Color32 clear = new(0, 0, 0, 0);

    public static implicit operator Color32(Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Color32(r, g, b, a);
    }

    public static implicit operator Color(Color32 c) => Color.FromBytes(c.r, c.g, c.b, c.a);
}
