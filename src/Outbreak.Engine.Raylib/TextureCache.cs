using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Rendering;
using Raylib_cs;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// GPU copies of the engine's pictures: atlases (uploaded once, then their CPU pixels are let go) and
/// dynamic textures (uploaded when dirty). A dynamic texture not drawn for a while is let go, so textures of
/// past floors do not pile up.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private const int ForgetAfterFrames = 600;

    private readonly Dictionary<SpriteAtlas, (Texture2D texture, int version)> atlases = new();
    private readonly Dictionary<DynamicTexture, (Texture2D texture, long lastUsed)> dynamics = new();
    private long frame;

    public Texture2D Atlas(SpriteAtlas atlas)
    {
        if (atlases.TryGetValue(atlas, out var known) && known.version == atlas.version) return known.texture;
        if (!atlas.hasPixels)
        {
            Log.WarnOnce("atlas-released", "An atlas changed or was asked for after its pixels were let go; its sprites are not drawn");
            return known.texture;
        }
        if (known.texture.Id != 0)
        {
            // Sprites drawn earlier this frame still wait in raylib's batch with the old texture.
            Raylib_cs.Rlgl.DrawRenderBatchActive();
            Raylib_cs.Raylib.UnloadTexture(known.texture);
        }
        var texture = Upload(atlas.width, atlas.height, atlas.pixels);
        atlases[atlas] = (texture, atlas.version);
        // The driver holds the picture now; nothing on the CPU reads it again in a window.
        if (texture.Id != 0) atlas.ReleasePixels();
        return texture;
    }

    public Texture2D Dynamic(DynamicTexture source)
    {
        if (!dynamics.TryGetValue(source, out var known))
        {
            known = (Upload(source.width, source.height, FlipRows(source), source.smooth), frame);
            source.MarkUploaded();
        }
        else if (source.dirty)
        {
            Raylib_cs.Raylib.UpdateTexture(known.texture, (ReadOnlySpan<Color32>)FlipRows(source));
            source.MarkUploaded();
        }
        dynamics[source] = (known.texture, frame);
        return known.texture;
    }

    public void EndFrame()
    {
        frame++;
        if (frame % 60 != 0) return;
        foreach (var (source, (texture, lastUsed)) in dynamics.ToArray())
        {
            if (frame - lastUsed < ForgetAfterFrames) continue;
            Raylib_cs.Raylib.UnloadTexture(texture);
            dynamics.Remove(source);
        }
    }

    // Dynamic textures keep their bottom row first, as map cells count; images start at the top.
    private static Color32[] FlipRows(DynamicTexture t)
    {
        var rows = new Color32[t.width * t.height];
        var src = t.Texels;
        for (var y = 0; y < t.height; y++)
            src.Slice(y * t.width, t.width).CopyTo(rows.AsSpan((t.height - 1 - y) * t.width, t.width));
        return rows;
    }

    private static Texture2D Upload(int width, int height, Color32[] pixels, bool smooth = false)
    {
        fixed (Color32* data = pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = width,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
            Raylib_cs.Raylib.SetTextureFilter(texture, smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in atlases.Values) Raylib_cs.Raylib.UnloadTexture(texture);
        foreach (var (texture, _) in dynamics.Values) Raylib_cs.Raylib.UnloadTexture(texture);
        atlases.Clear();
        dynamics.Clear();
    }
}
