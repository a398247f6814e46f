namespace Outbreak.Game;

/// <summary>The current floor and the hero.</summary>
public partial class World
{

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
