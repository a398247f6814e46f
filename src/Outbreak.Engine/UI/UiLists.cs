namespace Outbreak.Engine.UI;

/// <summary>
/// Spare lists for the walks over a canvas that run every frame (layout, drawing, the pointer's hit test):
/// a walk takes one per level it descends and gives it back when it leaves, so a frame makes no garbage.
/// Kept per thread, as the rest of the interface is used from the thread that runs the game.
/// </summary>
internal static class UiLists<T>
{
    [ThreadStatic] private static Stack<List<T>>? spare;

    public static List<T> Rent() => spare is { Count: > 0 } s ? s.Pop() : new List<T>();

    /// <summary>The list is emptied so it holds on to no object of the interface.</summary>
    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= new Stack<List<T>>()).Push(list);
    }
}
