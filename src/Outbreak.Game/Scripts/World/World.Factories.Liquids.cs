namespace Outbreak.Game;

/// <summary>Spilt liquids from the template pool; <see cref="ObjectFactory"/> makes them.</summary>
public partial class World
{
    /// <summary>The pooled template's path, after making sure it can be built; null when it cannot.</summary>
    public string? createAndPoolECSObj(string name) => ObjectFactory.PooledTemplate(name);

    public BaseObject? createPooledLiquidECS1(string? templatePath, int cell) => ObjectFactory.CreatePooledElement(templatePath, cell);

    /// <summary>One on the cell, then one on each neighbour one could stand on.</summary>
    public BaseObject? createPooledLiquidECS3x3(string? templatePath, int cell) => ObjectFactory.CreatePooledLiquid3x3(templatePath, cell);
}
