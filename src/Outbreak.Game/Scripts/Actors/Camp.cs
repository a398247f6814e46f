namespace Outbreak.Game;

/// <summary>The side a character is on; saved as the int value.</summary>
public enum Camp
{
    Zombie = 0,
    Human = 1,
    Hybrid = 2,
    NeutralFriendly = 3,
}
