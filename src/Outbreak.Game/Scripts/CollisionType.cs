/*
 * Kinds as single bits, so values combine: Actor | Item is 10.
 */
namespace Outbreak.Game;

[Flags]
public enum CollisionType
{
    Object = 1,
    Actor = 2,
    Chest = 4,
    Item = 8,
}
