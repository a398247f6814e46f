namespace Outbreak.Engine.Input;

public enum SwipeDirection
{
    None,
    /// <summary>Towards the top of the screen.</summary>
    Up,
    Down,
    Left,
    Right,
}
