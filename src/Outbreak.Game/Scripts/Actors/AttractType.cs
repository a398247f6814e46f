namespace Outbreak.Game;

/// <summary>The lures a character answers to; a lure draws a character when their masks share a bit.</summary>
[Flags]
public enum AttractType
{
    Light = 1,
    HumanFood = 2,
    ZombieFood = 4,
    Energy = 8,
    Sound = 16,
    Enemy = 32,
}
