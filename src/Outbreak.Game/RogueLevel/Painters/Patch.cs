using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// Blobs of set cells for water and grass: random noise smoothed by a majority rule, then, when asked,
/// grown or eaten back until exactly the asked share of the map is set.
/// </summary>
public static class Patch
{
    /// <summary>Enough for any floor; past it the forced fill stops drawing and walks the map in order.</summary>
    private const int MaxRandomFillStepsPerCell = 100;

    /// <summary>A map of w by h entries indexed x + y * w.</summary>
    public static bool[] generate(int w, int h, float fill, int clustering, bool forceFillRate)
    {
        var target = (int)MathF.Round(w * h * fill);
        var diff = -target;
        var p0 = forceFillRate && clustering > 0 ? fill + (0.5f - fill) * 0.5f : fill;

        var cur = new bool[w * h];
        for (var i = 0; i < cur.Length; i++)
        {
            cur[i] = RandomExt.Float() < p0;
            if (cur[i]) diff++;
        }

        var next = new bool[w * h];
        for (var pass = 0; pass < clustering; pass++)
        {
            diff += smooth(cur, next, w, h);
            (cur, next) = (next, cur);
        }

        if (forceFillRate && Math.Min(w, h) > 2) forceCount(cur, w, h, diff);
        return cur;
    }

    /// <summary>One majority pass into <paramref name="next"/>; answers how much the set count changed.</summary>
    /// <remarks>
    /// Each cell looks at the 3 × 3 block around it that lies on the map. The block's count is taken from
    /// the set cells of each column in the row band around the cell, three columns at a time, rather than
    /// from its nine cells one by one.
    /// </remarks>
    internal static int smooth(bool[] cur, bool[] next, int w, int h)
    {
        var change = 0;
        var column = w <= 256 ? stackalloc int[w] : new int[w];
        for (var y = 0; y < h; y++)
        {
            var top = Math.Max(y - 1, 0);
            var bottom = Math.Min(y + 1, h - 1);
            var rows = bottom - top + 1;
            for (var x = 0; x < w; x++)
            {
                var set = 0;
                for (var yy = top; yy <= bottom; yy++)
                    if (cur[x + yy * w]) set++;
                column[x] = set;
            }
            for (var x = 0; x < w; x++)
            {
                var left = Math.Max(x - 1, 0);
                var right = Math.Min(x + 1, w - 1);
                var s = 0;
                for (var xx = left; xx <= right; xx++) s += column[xx];
                var n = rows * (right - left + 1);
                var i = x + y * w;
                next[i] = 2 * s >= n;
                if (next[i] && !cur[i]) change++;
                else if (!next[i] && cur[i]) change--;
            }
        }
        return change;
    }

    /// <summary>Grows the patch from set cells (or eats it from clear ones) until diff is 0.</summary>
    private static void forceCount(bool[] map, int w, int h, int diff)
    {
        var growing = diff < 0;
        int[] offsets = { -w - 1, -w, -w + 1, -1, 0, 1, w - 1, w, w + 1 };
        var budget = MaxRandomFillStepsPerCell * w * h;
        while (diff != 0 && budget-- > 0)
        {
            int c;
            var k = 0;
            do
            {
                c = RandomExt.Int(1, w - 1) + w * RandomExt.Int(1, h - 1);
                k++;
            } while (map[c] != growing && 10 * k < w * h);
            foreach (var o in offsets)
            {
                if (diff == 0) break;
                if (map[c + o] == growing) continue;
                map[c + o] = growing;
                diff += growing ? 1 : -1;
            }
        }
        // A patch the random walk could not finish (it never should) is finished in cell order.
        for (var i = 0; i < map.Length && diff != 0; i++)
        {
            if (map[i] == growing) continue;
            map[i] = growing;
            diff += growing ? 1 : -1;
        }
    }
}
