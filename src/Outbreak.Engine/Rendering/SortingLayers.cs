using Outbreak.Engine.Diagnostics;

namespace Outbreak.Engine.Rendering;

/// <summary>
/// The sorting layers, back to front. The game sets its own list at start-up; "Default" is always
/// there (first unless the game puts it elsewhere), and an unknown layer name draws as Default.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> layerNames = new() { Default };

    public static IReadOnlyList<string> Names => layerNames;

    public static void Set(params string[] layers)
    {
        layerNames.Clear();
        foreach (var layer in layers)
            if (!layerNames.Contains(layer)) layerNames.Add(layer);
        if (!layerNames.Contains(Default)) layerNames.Insert(0, Default);
    }

    /// <summary>Position of a layer, back to front; unknown names (warned once) sort as Default.</summary>
    public static int IndexOf(string? layer)
    {
        var i = layerNames.IndexOf(string.IsNullOrEmpty(layer) ? Default : layer);
        if (i >= 0) return i;
        Log.WarnOnce("sorting-layer:" + layer, $"Sorting layer '{layer}' does not exist; drawing it as {Default}");
        return layerNames.IndexOf(Default);
    }
}
