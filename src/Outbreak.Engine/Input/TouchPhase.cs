namespace Outbreak.Engine.Input;

public enum TouchPhase
{
    /// <summary>The finger went down this frame.</summary>
    Began,
    Moved,
    Stationary,
    /// <summary>The finger was lifted this frame.</summary>
    Ended,
    Canceled,
}
