namespace Outbreak.Game;

/// <summary>A plain stackable thing: keys, bottles, food, parts.</summary>
public class MiscItem : Item, IStackable
{
}
