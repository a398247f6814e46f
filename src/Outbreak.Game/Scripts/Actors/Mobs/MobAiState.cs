namespace Outbreak.Game;

/// <summary>The routine a mob runs on its turn; saved as its int value.</summary>
public enum MobAiState
{
    /// <summary>No routine; as a parent state it means the state stack is empty.</summary>
    Invalid = 0,
    Wandering = 1,
    Hunting = 2,
    Sleeping = 3,
    Passive = 4,
    Pet = 5,
    TowerDefense = 6,
    Convoy = 7,
    Guardian = 8,
    Attracting = 9,
}
