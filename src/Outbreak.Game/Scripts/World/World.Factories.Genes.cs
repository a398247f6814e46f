namespace Outbreak.Game;

/// <summary>Gene points dropped as gene items; <see cref="ItemFactory"/> makes them.</summary>
public partial class World
{
    public void CreateGene(int points, int cell) => ItemFactory.CreateGenes(points, cell);
}
