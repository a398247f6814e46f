using Outbreak.Engine.Diagnostics;
using Outbreak.Engine.Persistence;
using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// A room the floor is mostly made of. Its size category decides its size limits, how much of the
/// floor's room budget it uses and how strongly it draws connections.
/// </summary>
public abstract class StandardRoom : Room
{
    /// <summary>The kinds drawn by weight, in the order of the world's standard-room chances.</summary>
    public static readonly IReadOnlyList<Func<StandardRoom>> rooms = new Func<StandardRoom>[]
    {
        () => new EmptyRoom(),
        () => new RingRoom(),
        () => new PillarsRoom(),
    };

    public RoomSizeCategory sizeCat = RoomSizeCategory.NORMAL;

    protected StandardRoom() => setSizeCat();

    public override int minWidth() => Math.Max(minSide(), sizeCat.minDim);

    public override int maxWidth() => sizeCat.maxDim;

    public override int minHeight() => Math.Max(minSide(), sizeCat.minDim);

    public override int maxHeight() => sizeCat.maxDim;

    /// <summary>The smallest side, in cells, that the kind itself needs, whatever its size category allows.</summary>
    protected virtual int minSide() => 0;

    public override int minConnections(int direction) => direction == RoomSide.ALL ? 1 : 0;

    public override int maxConnections(int direction) => direction == RoomSide.ALL ? 16 : 4;

    /// <summary>One weight per size category, NORMAL first; a new array every call.</summary>
    public virtual float[] sizeCatProbs() => new float[] { 1, 0, 0 };

    public bool setSizeCat() => setSizeCat(0, RoomSizeCategory.categories.Count - 1);

    /// <summary>A category whose room value fits in what is left of the budget.</summary>
    public bool setSizeCat(int maxRoomValue) => setSizeCat(0, maxRoomValue - 1);

    public bool setSizeCat(int minOrdinal, int maxOrdinal)
    {
        var probs = sizeCatProbs();
        if (probs.Length != RoomSizeCategory.categories.Count) return false;
        for (var i = 0; i < probs.Length; i++)
            if (i < minOrdinal || i > maxOrdinal) probs[i] = 0;
        var index = RandomExt.chances(probs);
        if (index == -1) return false;
        sizeCat = RoomSizeCategory.categories[index];
        return true;
    }

    /// <summary>A new room of a kind drawn with the world's weights for this depth, or null.</summary>
    public static StandardRoom? createRoom(IGenerator generator)
    {
        var index = RandomExt.chances(generator.standardRoomChances());
        if (index < 0 || index >= rooms.Count)
        {
            Log.Error($"StandardRoom.createRoom: no room kind for index {index}");
            return null;
        }
        return rooms[index]();
    }

    public override void save(SaveWriter w)
    {
        base.save(w);
        sizeCat.save(w);
    }

    /// <summary>A loaded room owns its category object, so its limits survive whatever the statics hold.</summary>
    public override void load(SaveReader r)
    {
        base.load(r);
        sizeCat = new RoomSizeCategory();
        sizeCat.load(r);
    }
}
