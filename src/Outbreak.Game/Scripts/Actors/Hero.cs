namespace Outbreak.Game;

/// <summary>
/// The player's character. It acts only on input: a tap becomes one action that the hero carries on over
/// its following turns. Split by concern: input and actions here and in the Hero.Input, Hero.Walk and
/// Hero.Act files; attributes, infection, levelling and the life cycle in their own.
/// </summary>
public partial class Hero : Character
{
}
