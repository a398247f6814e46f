using System.Collections;
using Outbreak.Engine.Randomness;

namespace Outbreak.Game;

/// <summary>
/// Every chance of the game goes through here and through the one shared generator. Float draws lie in
/// [0, 1] with both ends; only <see cref="IntRange"/> includes its upper end.
/// </summary>
public static class RandomExt
{
    public static float Float() => SharedRandom.Value();

    public static float Float(float max) => SharedRandom.Value() * max;

    public static float Float(float min, float max) => (max - min) * SharedRandom.Value() + min;

    /// <summary>[0, max - 1]; 0 when max is 0 or below.</summary>
    public static int Int(int max) => max <= 0 ? 0 : SharedRandom.Range(0, max);

    /// <summary>[min, max - 1]; min when the range is empty.</summary>
    public static int Int(int min, int max) => (long)max - min <= 0 ? min : min + SharedRandom.Range(0, max - min);

    /// <summary>[min, max], both ends; min when max is below min.</summary>
    public static int IntRange(int min, int max) =>
        (long)max - min + 1 <= 0 ? min : min + SharedRandom.Range(0, max - min + 1);

    /// <summary>
    /// Triangular in [min, max]: the mean of two draws makes the middle most likely. Both draws exactly 1
    /// would land one past max; that single extreme is folded onto max, since callers index with it.
    /// </summary>
    public static int NormalIntRange(int min, int max)
    {
        var r1 = SharedRandom.Value();
        var r2 = SharedRandom.Value();
        var v = (r1 + r2) * (max - min + 1) * 0.5f;
        var result = min + (int)v;
        return max >= min && result > max ? max : result;
    }

    /// <summary>A weighted index, or -1 when there is no positive weight.</summary>
    public static int chances(float[]? chances)
    {
        if (chances == null || chances.Length == 0) return -1;
        var sum = 0f;
        foreach (var c in chances) sum += c;
        var threshold = sum * SharedRandom.Value();
        var total = 0f;
        var lastPositive = -1;
        for (var i = 0; i < chances.Length; i++)
        {
            total += chances[i];
            if (chances[i] > 0f) lastPositive = i;
            if (threshold < total) return i;
        }
        // A draw of exactly 1 (or float rounding in the running total) lands on the very end of the range,
        // which belongs to the last entry that has any weight.
        return sum > 0f ? lastPositive : -1;
    }

    /// <summary>A weighted key in the map's order, or the default of K when no key is hit.</summary>
    public static K? chances<K>(IReadOnlyDictionary<K, float>? map) where K : notnull
    {
        if (map == null || map.Count == 0) return default;
        var keys = new K[map.Count];
        var weights = new float[map.Count];
        var n = 0;
        var sum = 0f;
        foreach (var (key, weight) in map)
        {
            keys[n] = key;
            weights[n++] = weight;
            sum += weight;
        }
        if (sum <= 0f) return default;
        var a = Float(sum);
        var total = 0f;
        for (var i = 0; i < n; i++)
        {
            total += weights[i];
            if (a < total) return keys[i];
        }
        return default;
    }

    public static int index(IList? collection) =>
        collection == null || collection.Count == 0 ? 0 : SharedRandom.Range(0, collection.Count);

    public static T? element<T>(List<T>? collection) =>
        collection == null || collection.Count == 0 ? default : collection[Int(collection.Count)];

    /// <summary>One of the first <paramref name="max"/> elements; the default of T for an empty array.</summary>
    public static T? element<T>(T[]? array, int max)
    {
        if (array == null || array.Length == 0) return default;
        return array[Int(Math.Min(max, array.Length))];
    }

    public static T? element<T>(T[]? array) => element(array, array?.Length ?? 0);

    public static T? oneOf<T>(T[]? array) => element(array);

    /// <summary>Forward Fisher-Yates: every order equally likely.</summary>
    public static void shuffle<T>(List<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var j = SharedRandom.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    public static void shuffle<T>(T[] array)
    {
        for (var i = 0; i < array.Length - 1; i++)
        {
            var j = Int(i, array.Length);
            (array[i], array[j]) = (array[j], array[i]);
        }
    }

    /// <summary>Shuffles <paramref name="u"/> and makes the very same exchanges in <paramref name="v"/>.</summary>
    public static void shuffle<U, V>(U[] u, V[] v)
    {
        if (u.Length != v.Length)
        {
            Outbreak.Engine.Diagnostics.Log.Error($"shuffle of parallel arrays of different lengths {u.Length} and {v.Length}");
            return;
        }
        for (var i = 0; i < u.Length - 1; i++)
        {
            var j = Int(i, u.Length);
            (u[i], u[j]) = (u[j], u[i]);
            (v[i], v[j]) = (v[j], v[i]);
        }
    }

    /// <summary>Uniform within origin ± |origin × percentage|; a negative percentage means no variation.</summary>
    public static float variation(float origin, float percentage)
    {
        if (percentage < 0f) return origin;
        var p = MathF.Abs(origin * percentage);
        return Float(origin - p, origin + p);
    }
}
