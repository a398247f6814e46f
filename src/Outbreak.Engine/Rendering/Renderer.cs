namespace Outbreak.Engine.Rendering;

/// <summary>
/// Anything drawn in the world pass. Enabled renderers on active objects are drawn back to front by
/// sorting layer, then by <see cref="sortingOrder"/>, then in the order they were enabled.
/// A subclass that overrides OnEnable or OnDisable calls the base, which (un)lists it for drawing.
/// </summary>
public abstract class Renderer : Component
{
    public string sortingLayerName { get; set; } = SortingLayers.Default;
    public int sortingOrder { get; set; }

    /// <summary>When it was last enabled; breaks ties so that equal renderers keep a steady order.</summary>
    internal long enabledSequence;

    /// <summary>Where the render pass keeps it while enabled; -1 when not listed.</summary>
    internal int passIndex = -1;

    protected internal override void OnEnable() => RenderPass.Register(this);

    protected internal override void OnDisable() => RenderPass.Unregister(this);

    /// <summary>Draws in world units (the world pass is open).</summary>
    public abstract void Draw(IGraphics g);

    /// <summary>False when nothing of this renderer can fall inside the visible world rectangle.</summary>
    public virtual bool IsVisible(Rect worldView) => true;
}
