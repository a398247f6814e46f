namespace Outbreak.Game;

/// <summary>
/// The distance of every cell to one target cell over a floor's passable cells (avoided cells counted in
/// for flyers), with nothing in the way: what every character heading for that cell shares. It stays good
/// while the target, the passability it was made of and the floor's cells are the same; the characters
/// in the way are each walker's own and are looked at when a step is chosen.
/// </summary>
public sealed class DistanceField
{
    /// <summary>Steps to the target; int.MaxValue where it cannot be reached. The target itself is 0, passable or not.</summary>
    public int[] distance = Array.Empty<int>();
    public int target = -1;
    public bool flying;

    private bool[]? madeOf;
    private List<LevelCell>? madeFor;
    private int madeAt;
    private int[] queue = Array.Empty<int>();

    public bool isFor(int to, bool flies, bool[] pass, List<LevelCell> map, int passStamp) =>
        target == to && flying == flies && ReferenceEquals(madeOf, pass) && ReferenceEquals(madeFor, map)
        && madeAt == passStamp && distance.Length == map.Count;

    /// <summary>Maps the whole reachable area out from <paramref name="to"/>, in the finder's step order.</summary>
    public void build(int to, bool flies, bool[] pass, List<LevelCell> map, int passStamp, int[] dir)
    {
        var size = map.Count;
        if (distance.Length != size)
        {
            distance = new int[size];
            queue = new int[size];
        }
        target = to;
        flying = flies;
        madeOf = pass;
        madeFor = map;
        madeAt = passStamp;
        Array.Fill(distance, int.MaxValue);
        var bound = Math.Min(size, pass.Length);
        var head = 0;
        var tail = 0;
        distance[to] = 0;
        queue[tail++] = to;
        while (head < tail)
        {
            var item = queue[head++];
            var next = distance[item] + 1;
            foreach (var offset in dir)
            {
                var pos = item + offset;
                if (pos < 0 || pos >= bound || next >= distance[pos]) continue;
                if (!pass[pos] && !(flies && map[pos].avoid)) continue;
                distance[pos] = next;
                queue[tail++] = pos;
            }
        }
    }

    /// <summary>Whether the cell is open in the passability the field was made of.</summary>
    public bool open(int cell, bool[] pass, List<LevelCell> map) =>
        cell < pass.Length && (pass[cell] || (flying && map[cell].avoid));

    public void forget()
    {
        target = -1;
        madeOf = null;
        madeFor = null;
    }
}
