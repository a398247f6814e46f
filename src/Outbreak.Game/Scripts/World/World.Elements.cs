namespace Outbreak.Game;

/// <summary>
/// What lies in cells for a while: the pooled spilt drinks, and fire. Fire is lit by blasts of flame and
/// by fire traps, spreads through dry grass, and leaves embers where grass burnt.
/// </summary>
public partial class World
{
    public const string BeerOnTheGround = "Beer on the ground";
    public const string BadBeerOnTheGround = "Bad Beer on the ground";
    public const string StoutOnTheGround = "Stout on the ground";
    public const string IceBeerOnTheGround = "Ice Beer on the ground";

    /// <summary>The spilt drinks come and go in numbers, so they are taken from the pool.</summary>
    public void createAndPoolECSActors()
    {
        beerLiquidTemplate = createAndPoolECSObj(BeerOnTheGround);
        badBeerLiquidTemplate = createAndPoolECSObj(BadBeerOnTheGround);
        stoutLiquidTemplate = createAndPoolECSObj(StoutOnTheGround);
        iceBeerLiquidTemplate = createAndPoolECSObj(IceBeerOnTheGround);
    }

    /// <summary>The puddle a drink of that name makes when its bottle breaks; null for anything else.</summary>
    public string? LiquidTemplateOf(string drinkName) => drinkName switch
    {
        "Beer" => beerLiquidTemplate ??= createAndPoolECSObj(BeerOnTheGround),
        "Stout" => stoutLiquidTemplate ??= createAndPoolECSObj(StoutOnTheGround),
        "Ice Beer" => iceBeerLiquidTemplate ??= createAndPoolECSObj(IceBeerOnTheGround),
        "Expired Beer" => badBeerLiquidTemplate ??= createAndPoolECSObj(BadBeerOnTheGround),
        _ => null,
    };

    /// <summary>
    /// A fire in the cell, burning at once when <paramref name="hot"/> (a bomb's flames), else catching
    /// from a fire beside it; null where nothing can burn (walls, water) or a fire burns already.
    /// </summary>
    public Fire? LightFire(int cell, bool hot)
    {
        if (level == null || !level.isCellValid(cell)) return null;
        var ground = level.map[cell];
        if (!(ground.passable || ground.type == Tiles.FIRE_TRAP) || ground.water || findInCell<Fire>(cell) != null) return null;
        var type = ground.type;
        // High grass burns down first: what was hidden in it falls out and the flames can be seen.
        if (type == Tiles.HIGH_GRASS) cutHighGrass(cell);
        if (ObjectFactory.CreatePooledElement(fireTemplate, cell) is not Fire fire) return null;
        fire.lit(hot ? FireSource.Alight(type) : FireSource.Catching(type));
        return fire;
    }

    /// <summary>Grass that burnt away is embers.</summary>
    public void BurnOut(int cell)
    {
        if (level == null || !level.isCellValid(cell) || !FireSource.BurnsOn(level.map[cell].type)) return;
        setLevelCellType(cell, Tiles.EMBERS, false);
        updateMapCell(cell);
    }
}
