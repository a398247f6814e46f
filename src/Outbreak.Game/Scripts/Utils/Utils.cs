using Outbreak.Engine;
using Outbreak.Engine.Randomness;
using Outbreak.Engine.Rendering;

namespace Brenlo;

/// <summary>Small static helpers shared by the game: weighted choosers, a random enumeration value, sorting layers.</summary>
public static class Utils
{
    /// <summary>The renderer on the object itself, not on its children, draws in that sorting layer.</summary>
    public static void setSortingLayerFor3DObject(GameObject obj, string sortingLayerName)
    {
        var renderer = obj.GetComponent<Renderer>();
        if (renderer != null) renderer.sortingLayerName = sortingLayerName;
    }

    /// <summary>A weighted index; -1 for a missing or empty array, 0 when no index is hit.</summary>
    public static int randomChoose(float[]? possibilities)
    {
        if (possibilities == null || possibilities.Length == 0) return -1;
        var sum = 0f;
        foreach (var p in possibilities) sum += p;
        var r = SharedRandom.Value() * sum;
        var total = 0f;
        for (var i = 0; i < possibilities.Length; i++)
        {
            total += possibilities[i];
            if (r < total) return i;
        }
        return 0;
    }

    /// <summary>A weighted index over whole weights; 0 when no index is hit (which includes an empty array).</summary>
    public static int randomChoose(int[]? possibilities)
    {
        if (possibilities == null) return 0;
        var sum = 0;
        foreach (var p in possibilities) sum += p;
        var r = SharedRandom.Range(0, sum);
        var total = 0;
        for (var i = 0; i < possibilities.Length; i++)
        {
            total += possibilities[i];
            if (r < total) return i;
        }
        return 0;
    }

    /// <summary>One of the declared values of T, each equally likely.</summary>
    public static T randomEnum<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[SharedRandom.Range(0, values.Length)];
    }
}
