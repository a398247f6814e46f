using Outbreak.Game;
namespace RogueLevel;

public abstract partial class Room
{
    /// <summary>A point at least <paramref name="margin"/> cells in from the wall lines; margin 1 is a floor cell.</summary>
    public Vector2INT random(int margin)
    {
        var x = RandomExt.IntRange(left + margin, right - margin);
        var y = RandomExt.IntRange(top + margin, bottom - margin);
        return new Vector2INT(x, y);
    }

    public Vector2INT random() => random(1);

    /// <summary>With margin 1, a floor cell next to one of the four walls.</summary>
    public Vector2INT randomBesideWall(int margin)
    {
        var a = RandomExt.Float();
        var b = RandomExt.Float();
        if (a < 0.5f)
        {
            var y = b < 0.5f ? top + margin : bottom - margin;
            return new Vector2INT(RandomExt.IntRange(left + margin, right - margin), y);
        }
        var x = b < 0.5f ? left + margin : right - margin;
        return new Vector2INT(x, RandomExt.IntRange(top + margin, bottom - margin));
    }

    /// <summary>A floor cell just below the upper wall on screen (the wall at <c>bottom</c>).</summary>
    public Vector2INT randomBesideUpWall() => new(RandomExt.IntRange(left + 1, right - 1), bottom - 1);

    /// <summary>The middle cell; with an even number of cells across, either middle cell is equally likely.</summary>
    public Vector2INT center()
    {
        var x = (left + right) / 2 + ((right - left) % 2 != 0 ? RandomExt.Int(2) : 0);
        var y = (top + bottom) / 2 + ((bottom - top) % 2 != 0 ? RandomExt.Int(2) : 0);
        return new Vector2INT(x, y);
    }

    public bool canPlaceWater(Vector2INT p) => inside(p);

    public bool canPlaceGrass(Vector2INT p) => inside(p);

    public virtual bool canPlaceTrap(Vector2INT p) => inside(p);

    public virtual List<Vector2INT> waterPlaceablePoints() => pointsWhere(canPlaceWater);

    public virtual List<Vector2INT> grassPlaceablePoints() => pointsWhere(canPlaceGrass);

    public virtual List<Vector2INT> trapPlaceablePoints() => pointsWhere(canPlaceTrap);

    /// <summary>The points of the rectangle that pass the test, in <see cref="MyRect.getPoints"/> order; only those are made.</summary>
    private List<Vector2INT> pointsWhere(Func<Vector2INT, bool> test)
    {
        var points = new List<Vector2INT>();
        var probe = new Vector2INT();
        foreach (var (x, y) in coordinates(0))
            if (test(probe.set(x, y))) points.Add(new Vector2INT(x, y));
        return points;
    }
}
