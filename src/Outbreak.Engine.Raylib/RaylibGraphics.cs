/*
 * Draws sprites, shapes, text and textures through raylib, in world units between BeginWorld and
 * EndWorld and in screen pixels otherwise. Whether a camera view is set decides which: ToScreen
 * and Scale convert with it, and pass values through unchanged without it. Textures come from a
 * cache and text goes to the font book; BeginFrame and EndFrame bracket each frame for them, and
 * Dispose releases both.
 */
using System.Numerics;
using Outbreak.Engine.Rendering;
using Rectangle = Raylib_cs.Rectangle;

namespace Outbreak.Engine.Raylib;

/// <summary>
/// <see cref="IGraphics"/> on an open raylib window. World coordinates are turned into screen pixels here
/// (raylib's own 2D camera has y down), so every call ends up in screen space; clips use the scissor.
/// </summary>
internal sealed class RaylibGraphics : IGraphics, IDisposable
{
    private readonly FontBook fonts;
    private readonly TextureCache textures = new();
    private readonly Stack<Rect> clips = new();
    private CameraView? world;

    public RaylibGraphics(FontBook fonts) => this.fonts = fonts;

    public int Width => Raylib_cs.Raylib.GetScreenWidth();
    public int Height => Raylib_cs.Raylib.GetScreenHeight();

    public void BeginFrame() => fonts.BeginFrame();

    /// <summary>
    /// Clips still pushed are popped and the camera is dropped, so an unbalanced PushClip or
    /// BeginWorld cannot leak into the next frame. The texture cache counts its frames here to age
    /// dynamic textures.
    /// </summary>
    public void EndFrame()
    {
        while (clips.Count > 0) PopClip();
        world = null;
        textures.EndFrame();
    }

    public void BeginWorld(CameraView view) => world = view;

    public void EndWorld() => world = null;

    private float Scale => world?.scale ?? 1f;

    private Vector2 ToScreen(Vector2 p) => world is { } v ? v.WorldToScreen(p, Width, Height) : p;

    /// <summary>A rectangle of the current space in screen pixels (a world rectangle's top is its yMax).</summary>
    private Rectangle ToScreen(Rect r)
    {
        if (world is null) return new Rectangle(r.x, r.y, r.width, r.height);
        // World y points up, so a rectangle from y 2 to y 5 has its screen top at 5.
        var topLeft = ToScreen(new Vector2(r.xMin, r.yMax));
        return new Rectangle(topLeft.X, topLeft.Y, r.width * Scale, r.height * Scale);
    }

    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 size, float rotation, Vector2 pivot, Color tint, bool flipX = false, bool flipY = false)
    {
        var texture = textures.Atlas(sprite.atlas);
        var region = sprite.region;
        // A negative source extent makes raylib mirror the picture; the destination size stays
        // positive.
        var source = new Rectangle(region.x, region.y, flipX ? -region.width : region.width, flipY ? -region.height : region.height);
        var w = MathF.Abs(size.X) * Scale;
        var h = MathF.Abs(size.Y) * Scale;
        // The pivot is mirrored with the picture: 0.25 becomes 0.75 under flipX, so the same point
        // of the image stays at the position. Pivot y counts from the bottom but raylib's origin
        // from the top, hence 1 - py below.
        var px = flipX ? 1f - pivot.X : pivot.X;
        var py = flipY ? 1f - pivot.Y : pivot.Y;
        var at = ToScreen(position);
        // raylib turns clockwise on a y-down screen; ours turn counter-clockwise as seen.
        Raylib_cs.Raylib.DrawTexturePro(texture, source, new Rectangle(at.X, at.Y, w, h), new Vector2(px * w, (1f - py) * h), -rotation, tint.ToRaylib());
    }

    public void FillRect(Rect rect, Color color) => Raylib_cs.Raylib.DrawRectangleRec(ToScreen(rect), color.ToRaylib());

    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) =>
        Raylib_cs.Raylib.DrawLineEx(ToScreen(from), ToScreen(to), MathF.Max(1f, thickness * Scale), color.ToRaylib());

    public void DrawText(string text, Vector2 position, float size, Color color) =>
        fonts.Draw(text, ToScreen(position), size * Scale, color.ToRaylib());

    public TextMetrics MeasureText(string text, float size) => fonts.MeasureText(text, size);

    public void DrawTexture(DynamicTexture texture, Rect rect, Color tint)
    {
        var t = textures.Dynamic(texture);
        Raylib_cs.Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), ToScreen(rect), Vector2.Zero, 0f, tint.ToRaylib());
    }

    public void PushClip(Rect screenRect)
    {
        // Intersecting with the enclosing clip means a nested one can only narrow it. The
        // rectangle is taken as screen pixels even while a camera is set.
        var clip = clips.Count > 0 ? clips.Peek().Intersect(screenRect) : screenRect;
        clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        // raylib holds a single scissor, so the outer clip has to be applied again.
        if (clips.Count > 0) Scissor(clips.Peek());
        else Raylib_cs.Raylib.EndScissorMode();
    }

    private static void Scissor(Rect r)
    {
        // Edges round outward so partly covered pixels stay visible: 10.4 to 20.2 becomes 10 to
        // 21, width 11.
        var x0 = (int)MathF.Floor(r.x);
        var y0 = (int)MathF.Floor(r.y);
        var x1 = (int)MathF.Ceiling(r.xMax);
        var y1 = (int)MathF.Ceiling(r.yMax);
        Raylib_cs.Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    public void Dispose()
    {
        textures.Dispose();
        fonts.Dispose();
    }
}
