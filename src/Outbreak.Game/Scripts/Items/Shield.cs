namespace Outbreak.Game;

/// <summary>Armour held in the second hand.</summary>
public class Shield : Armor
{
}
