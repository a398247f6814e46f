namespace Outbreak.Game;

/// <summary>The design of anything that can be picked up.</summary>
public class ItemDesign : ActorDesign
{
    public int cost;
    /// <summary>The tier counted from 1 (drop lists use tier - 1); -1 when the data gives none.</summary>
    public int tire = -1;
}
