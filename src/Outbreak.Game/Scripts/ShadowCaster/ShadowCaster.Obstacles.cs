namespace Outbreak.Game;

public sealed partial class ShadowCaster
{
    /// <summary>
    /// The shadow intervals of one sector, as fractions of a row's width. Intervals found in a row only
    /// shadow the rows beyond it, so each row works against the intervals of the rows before it.
    /// </summary>
    public sealed class Obstacles
    {
        /// <summary>Far above the 122 cells a sector scans at the largest distance, one interval at most each.</summary>
        public const int SIZE = (MAX_DISTANCE + 1) * (MAX_DISTANCE + 1) / 2;

        public readonly float[] a1 = new float[SIZE];
        public readonly float[] a2 = new float[SIZE];

        /// <summary>Intervals stored.</summary>
        public int length;
        /// <summary>Intervals of the earlier rows: the ones that cast shadow on the current row.</summary>
        public int limit;

        public void reset() => length = limit = 0;

        public bool isBlocked(float a)
        {
            for (var k = 0; k < limit; k++)
                if (a1[k] <= a && a <= a2[k]) return true;
            return false;
        }

        /// <summary>Neighbouring blockers of the same row merge into one interval.</summary>
        public void add(float o1, float o2)
        {
            if (limit < length && o1 <= a2[length - 1])
            {
                a2[length - 1] = o2;
                return;
            }
            a1[length] = o1;
            a2[length] = o2;
            length++;
        }

        public void nextRow() => limit = length;
    }
}
