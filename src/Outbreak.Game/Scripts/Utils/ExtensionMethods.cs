namespace Outbreak.Game;

public static class ExtensionMethods
{
    /// <summary>Sets every element, first to last, to <paramref name="with"/>.</summary>
    public static void Fill<T>(this T[] originalArray, T with) => Array.Fill(originalArray, with);
}
