namespace Outbreak.Game;

/// <summary>What a character's body is made of (blood, eating, infection); saved as the int value.</summary>
public enum BioType
{
    None = 0,
    Human = 1,
    Zombie = 2,
    Plant = 3,
    Insect = 4,
    Robot = 5,
    Animal = 6,
}
