namespace Outbreak.Game;

/// <summary>A command of the hero or the pet.</summary>
public class HeroAction : CharAction
{
}
