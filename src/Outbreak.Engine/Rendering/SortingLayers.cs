using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// The sorting layers, back to front. The game sets its own list at start-up; "Default" is always
/// there (first unless the game puts it elsewhere), and an unknown layer name draws as Default.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> names = new() { Default };

    public static IReadOnlyList<string> Names => names;

    public static void Set(params string[] layers)
    {
        names.Clear();
        foreach (var layer in layers)
            if (!names.Contains(layer)) names.Add(layer);
        if (!names.Contains(Default)) names.Insert(0, Default);
    }

    /// <summary>Position of a layer, back to front; unknown names (warned once) sort as Default.</summary>
    public static int IndexOf(string? layer)
    {
        var i = names.IndexOf(string.IsNullOrEmpty(layer) ? Default : layer);
        if (i >= 0) return i;
        Log.WarnOnce("sorting-layer:" + layer, $"Sorting layer '{layer}' does not exist; drawing it as {Default}");
        return names.IndexOf(Default);
    }
}
