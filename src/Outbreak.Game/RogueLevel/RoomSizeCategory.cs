using Outbreak.Engine.Persistence;

namespace RogueLevel;

/// <summary>How big a standard room may be, and how much of the floor's room budget it uses.</summary>
public class RoomSizeCategory : ISaveRecord
{
    public static readonly RoomSizeCategory NORMAL = new(4, 10, 1);
    public static readonly RoomSizeCategory LARGE = new(10, 14, 2);
    public static readonly RoomSizeCategory GIANT = new(14, 18, 3);

    /// <summary>A category's ordinal is its index here.</summary>
    public static readonly IReadOnlyList<RoomSizeCategory> categories = new[] { NORMAL, LARGE, GIANT };

    public int minDim;
    public int maxDim;
    public int roomValue;

    public RoomSizeCategory() { }

    public RoomSizeCategory(int min, int max, int val)
    {
        minDim = min;
        maxDim = max;
        roomValue = val;
    }

    /// <summary>Bigger rooms draw connections and branches much more often than their size alone would.</summary>
    public int connectionWeight() => roomValue * roomValue;

    public void save(SaveWriter w)
    {
        w.Write(minDim);
        w.Write(maxDim);
        w.Write(roomValue);
    }

    public void load(SaveReader r)
    {
        minDim = r.ReadInt();
        maxDim = r.ReadInt();
        roomValue = r.ReadInt();
    }
}
