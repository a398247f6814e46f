namespace Outbreak.Game;

/// <summary>What a fire burns: its fuel heats up to its fire point and is then used up, a unit a turn.</summary>
public class FireSource
{
    public const int GrassFuel = 4;
    public const int HighGrassFuel = 6;
    /// <summary>A splash of burning fuel on bare ground.</summary>
    public const int GroundFuel = 1;

    public int fireMaterialAmount;
    public int temperature;
    public int firePoint = 3;

    public FireSource()
    {
    }

    public FireSource(int fuel, int temperature)
    {
        fireMaterialAmount = fuel;
        this.temperature = temperature;
    }

    /// <summary>Fuel already alight: a bomb's flames or a fire trap's.</summary>
    public static FireSource Alight(int cellType)
    {
        var s = new FireSource(FuelOf(cellType), 0);
        s.temperature = s.firePoint;
        return s;
    }

    /// <summary>Fuel that has just caught from a fire beside it: one turn short of its fire point.</summary>
    public static FireSource Catching(int cellType)
    {
        var s = new FireSource(FuelOf(cellType), 0);
        s.temperature = s.firePoint - 1;
        return s;
    }

    /// <summary>The fuel a cell of that type offers; grass burns longest.</summary>
    public static int FuelOf(int cellType) => cellType switch
    {
        Tiles.HIGH_GRASS => HighGrassFuel,
        Tiles.GRASS => GrassFuel,
        _ => GroundFuel,
    };

    /// <summary>Whether fire can take hold in a cell of that type and pass on from it: dry growth.</summary>
    public static bool BurnsOn(int cellType) => cellType is Tiles.GRASS or Tiles.HIGH_GRASS;

    public bool IsBurning() => temperature >= firePoint;

    /// <summary>
    /// A turn in a fire of <paramref name="fireTemperature"/>: a cooler source warms by
    /// <paramref name="amount"/>; below its fire point nothing burns (false); otherwise
    /// <paramref name="amount"/> fuel goes, and the result says whether the fuel is used up.
    /// </summary>
    public bool burn(int fireTemperature, int amount)
    {
        if (temperature < fireTemperature) temperature += amount;
        if (temperature < firePoint) return false;
        fireMaterialAmount -= amount;
        return fireMaterialAmount <= 0;
    }
}
