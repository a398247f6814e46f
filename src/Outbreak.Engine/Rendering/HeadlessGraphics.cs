/*
 * Implements IGraphics by turning each drawing call into a DrawCall and passing it to Add, which
 * counts it and, while Recording is on, stores it stamped with the current world and clip state.
 * That state is World and the clip stack, so a second BeginWorld, or an EndWorld or PopClip with
 * nothing open, throws. Clear resets calls, count, world pass and clips together; without it they
 * carry over into the next frame.
 */
using System.Numerics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// Draws nothing and remembers what it was asked to draw, so tests can check what a frame shows and
/// benchmarks can time everything up to the backend.
/// </summary>
public sealed class HeadlessGraphics : IGraphics
{
    private readonly List<DrawCall> recorded = new();
    private readonly Stack<Rect> clips = new();
    private readonly ITextMeasurer measurer;

    public HeadlessGraphics(int width = 1280, int height = 720, ITextMeasurer? measurer = null)
    {
        Width = width;
        Height = height;
        this.measurer = measurer ?? FixedWidthTextMeasurer.Instance;
    }

    public int Width { get; set; }
    public int Height { get; set; }
    /// <summary>Off: only <see cref="Count"/> goes up (benchmarks measure the work, not the list).</summary>
    public bool Recording { get; set; } = true;
    public int Count { get; private set; }
    public IReadOnlyList<DrawCall> Calls => recorded;
    public CameraView? World { get; private set; }

    /// <summary>The clip in force: the intersection of every clip pushed, or null.</summary>
    public Rect? Clip => clips.Count > 0 ? clips.Peek() : null;

    public void Clear()
    {
        recorded.Clear();
        clips.Clear();
        Count = 0;
        World = null;
    }

    /// <summary>
    /// Filtered lazily over the live list: enumerating after Clear finds nothing, and drawing while
    /// enumerating throws.
    /// </summary>
    public IEnumerable<DrawCall> Of(DrawKind kind) => recorded.Where(c => c.kind == kind);

    public void BeginWorld(CameraView view)
    {
        if (World is not null) throw new InvalidOperationException("A world pass is already open");
        Add(new DrawCall(DrawKind.BeginWorld, view.center, Vector2.Zero, Color.white));
        // Set after Add, while EndWorld resets it before Add, so neither marker has inWorld set;
        // just the calls between them do.
        World = view;
    }

    public void EndWorld()
    {
        if (World is null) throw new InvalidOperationException("No world pass is open");
        World = null;
        Add(new DrawCall(DrawKind.EndWorld, Vector2.Zero, Vector2.Zero, Color.white));
    }

    /// <summary>
    /// Pivot and flips are not kept, so two calls differing only in those record alike.
    /// </summary>
    public void DrawSprite(Sprite sprite, Vector2 position, Vector2 size, float rotation, Vector2 pivot, Color tint, bool flipX = false, bool flipY = false) =>
        Add(new DrawCall(DrawKind.Sprite, position, size, tint, sprite.name, rotation));

    public void FillRect(Rect rect, Color color) => Add(new DrawCall(DrawKind.Rect, rect.min, rect.size, color));

    /// <summary>
    /// A line has no rotation, so that field carries its thickness, and size holds the end point.
    /// </summary>
    public void DrawLine(Vector2 from, Vector2 to, float thickness, Color color) =>
        Add(new DrawCall(DrawKind.Line, from, to, color, rotation: thickness));

    public void DrawText(string text, Vector2 position, float size, Color color) =>
        Add(new DrawCall(DrawKind.Text, position, new Vector2(size, size), color, text));

    public void DrawTexture(DynamicTexture texture, Rect rect, Color tint) => Add(new DrawCall(DrawKind.Texture, rect.min, rect.size, tint));

    public TextMetrics MeasureText(string text, float size) => measurer.MeasureText(text, size);

    public void PushClip(Rect screenRect)
    {
        // Clips only narrow: x 0 to 100, then 50 to 150, leaves 50 to 100. The record holds this
        // result, not the rectangle asked for.
        var clip = clips.Count > 0 ? clips.Peek().Intersect(screenRect) : screenRect;
        clips.Push(clip);
        Add(new DrawCall(DrawKind.PushClip, clip.min, clip.size, Color.white));
    }

    public void PopClip()
    {
        if (clips.Count == 0) throw new InvalidOperationException("PopClip without PushClip");
        // Popped before Add, so the PopClip record carries the outer clip, or null after the last
        // one.
        clips.Pop();
        Add(new DrawCall(DrawKind.PopClip, Vector2.Zero, Vector2.Zero, Color.white));
    }

    private void Add(DrawCall call)
    {
        Count++;
        if (Recording) recorded.Add(call with { inWorld = World is not null, clip = Clip });
    }
}
