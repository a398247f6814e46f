namespace Outbreak.Game;

/// <summary>The current floor and the hero.</summary>
public partial class World
{
    /// <summary>0 the base floor, 1 to 18 the floors, -1 before the first descent of a new game.</summary>
    /// <summary>The current floor's grid.</summary>
    public Level? level;
    public int depth;
    public Hero? hero;
    /// <summary>The hero's pet object, when the scene has one; set in the scene.</summary>
    public Pet? heroBase;
    public bool[] visible = Array.Empty<bool>();
    public bool[] passable = Array.Empty<bool>();

    public int Depth => depth;

    /// <summary>The index of the floor into per-floor design tables.</summary>
    public int LevelIndex => depth - 1;

    public Hero? getHero() => hero;

    public Pet? getHeroBase() => heroBase;

    public Level? getLevel() => level;

    public bool isInBase() => depth == 0;

    public bool isHeroAdjacent(int center) => hero != null && level != null && level.adjacent(hero.pos, center);

    /// <summary>Whether the hero has ever seen the cell; false for a bad cell.</summary>
    public bool isVisitedCell(int cell) => level != null && level.isCellValid(cell) && level.map[cell].visited;
}
