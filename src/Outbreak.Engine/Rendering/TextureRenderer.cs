namespace Outbreak.Engine.Rendering;

/// <summary>
/// Draws a <see cref="DynamicTexture"/> in the world with its bottom-left texel at the object's position,
/// each texel <see cref="texelSize"/> world units wide (a map cell by default).
/// </summary>
public class TextureRenderer : Renderer
{
    public DynamicTexture? texture { get; set; }
    public float texelSize { get; set; } = 0.32f;
    public Color color { get; set; } = Color.white;

    public Rect worldRect
    {
        get
        {
            var p = transform.position;
            return texture is null ? new Rect(p.X, p.Y, 0, 0) : new Rect(p.X, p.Y, texture.width * texelSize, texture.height * texelSize);
        }
    }

    public override void Draw(IGraphics g)
    {
        if (texture is not null) g.DrawTexture(texture, worldRect, color);
    }

    public override bool IsVisible(Rect worldView) => texture is not null && worldRect.Overlaps(worldView);
}
