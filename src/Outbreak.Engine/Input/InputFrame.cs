namespace Outbreak.Engine.Input;

/// <summary>Turns what was fed since the last frame into this frame's input state; the game loop runs it first thing.</summary>
internal static class InputFrame
{
    public static void Begin()
    {
        var (position, down) = InputFeed.TakePointer(Pointer.position, Pointer.isDown);
        Pointer.Advance(position, down);
        Touches.Advance(InputFeed.SecondTouch);
        Mouse.Advance(InputFeed.TakeWheel());
        Keys.Advance(InputFeed.TakeKeys());
        SwipeDetector.Shared.Update();
    }

    public static void Reset()
    {
        InputFeed.Reset();
        Pointer.Reset();
        Touches.Reset();
        Mouse.Advance(0f);
        Keys.Reset();
        SwipeDetector.ResetShared();
    }
}
