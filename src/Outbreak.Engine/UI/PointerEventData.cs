using System.Numerics;

namespace Outbreak.Engine.UI;

/// <summary>
/// What the event system knows about the pointer when it raises a handler. Positions are screen points
/// (top-left origin, y down); a positive scrollDelta.Y is the wheel turned away from the player.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }
    /// <summary>Movement since the previous frame, in screen points.</summary>
    public Vector2 delta { get; internal set; }
    public Vector2 pressPosition { get; internal set; }
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>The element under the pointer now (the hit graphic's object).</summary>
    public GameObject? pointerEnter { get; internal set; }
    /// <summary>The graphic's object the current press landed on.</summary>
    public GameObject? rawPointerPress { get; internal set; }
    /// <summary>The object that took the current press (the first down or click handler up from the hit).</summary>
    public GameObject? pointerPress { get; internal set; }
    /// <summary>The object that receives the drag of the current press.</summary>
    public GameObject? pointerDrag { get; internal set; }

    public bool dragging { get; internal set; }
    /// <summary>A widget that follows the pointer exactly (a slider) clears this on potential drag.</summary>
    public bool useDragThreshold { get; set; } = true;
    /// <summary>Cleared when a drag taken by another object began, so the release is no click.</summary>
    public bool eligibleForClick { get; internal set; }
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void ResetUsed() => used = false;
}
