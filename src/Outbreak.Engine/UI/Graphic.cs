using System.Numerics;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;

namespace Outbreak.Engine.UI;

/// <summary>
/// Something a canvas draws in its rectangle. With <see cref="raycastTarget"/> set it also catches the
/// pointer, so presses on it (a panel's background included) stay on the UI and never reach the map.
/// </summary>
public abstract class Graphic : Component, IColorTweenable
{
    private RectTransform? rectCache;

    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;

    /// <summary>
    /// A multiplier widgets put on the graphic (a button's tint state, a toggle's checkmark fade), so the
    /// colour the game set stays untouched.
    /// </summary>
    public Color rendererColor { get; set; } = Color.white;

    public RectTransform rectTransform => Alive.Is(rectCache) ? rectCache! : rectCache = UiComponents.RectOf(this);

    public Canvas? canvas => Canvas.RootOf(gameObject);

    protected internal override void Awake() => _ = rectTransform;

    /// <summary>A graphic may refuse a point inside its rectangle; plain rectangles take every one.</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint) => true;

    /// <summary>Draws the graphic through the frame's graphics, in screen points.</summary>
    protected internal abstract void OnDraw(IGraphics g, in UiDrawContext context);

    /// <summary>Whether the pointer at a screen point is on this graphic, given its rectangle there.</summary>
    internal virtual bool Hits(Rect screenRect, Vector2 screenPoint) =>
        screenRect.Contains(screenPoint) && IsRaycastLocationValid(screenPoint);
}
