/*
 * Selects how a CharAction's dst and target are to be read.
 */
namespace Outbreak.Game;

public enum ActionType
{
    Move = 0,
    Attack = 1,
    Pickup = 2,
    Interact = 3,
    Throw = 4,
}
